using System.Text.Json.Serialization;
using BingoTrails.Engine;
using BingoTrails.Round;

namespace BingoTrails.Progression;

/// <summary>Round settings shared by both card counts, and the two per-card-count settings records.</summary>
public sealed class BingoGlobalDatabase
{
    /// <summary>Seconds the round stays open after the last ball.</summary>
    public float LevelEndTimer;

    /// <summary>Coins for watching a coin video.</summary>
    public int CoinsForVideo;

    /// <summary>Coins won per coin on a daubed cell.</summary>
    public int CoinCollectAmt;

    /// <summary>Base seconds between two calls, before the call-speed adjustment.</summary>
    public float TimeForNextBall;

    [JsonConverter(typeof(RecordByNameConverter<GameplaySettings>))]
    public GameplaySettings settings_2cards = new();

    [JsonConverter(typeof(RecordByNameConverter<GameplaySettings>))]
    public GameplaySettings settings_4cards = new();

    /// <summary>Dauber pictures by resource name: sprites 0 to 19 for the two-card quests, 20 to 39 for the four-card ones.</summary>
    public List<string> defaultDauberSprites = new();

    /// <summary>The treasure chests' contents.</summary>
    public List<TreasureRewardItem> treasureRewards = new();

    /// <summary>Colour of each segment of the powerup pot.</summary>
    public Color[] powerupSegmentColors = Array.Empty<Color>();

    /// <summary>The printed number of each number index, by resource name.</summary>
    public List<string> ballTextSprites = new();

    /// <summary>The face of every ball.</summary>
    public string ballPlainBackgroundSprite = "";

    /// <summary>The tint of each letter group.</summary>
    public Color[] numberBallBackTints = Array.Empty<Color>();

    /// <summary>One caller voice per spoken language, each a record by name.</summary>
    public List<string> callersSFX = new();

    private Sprite?[]? _ballTextSprites;
    private CallerSFX?[]? _callers;

    /// <summary>The printed number for a number index; the first one for an index outside the list.</summary>
    public Sprite? GetBallTextSprite(int index)
    {
        if (ballTextSprites.Count == 0) return null;
        _ballTextSprites ??= new Sprite?[ballTextSprites.Count];
        if (index < 0 || index >= ballTextSprites.Count) index = 0;
        return _ballTextSprites[index] ??= Resources.LoadSprite(ballTextSprites[index]);
    }

    public Sprite? GetBallPlainBackgroundSprite() =>
        ballPlainBackgroundSprite.Length == 0 ? null : Resources.LoadSprite(ballPlainBackgroundSprite);

    /// <summary>The caller of the current language: Portuguese 4, Spanish 3, French 2, German 1, every other language 0.</summary>
    public CallerSFX? GetCallerSFX()
    {
        int index = GameVars.bingo.saveState.currentLanguage switch
        {
            Localization_Language.Portuguese => 4,
            Localization_Language.Spanish => 3,
            Localization_Language.French => 2,
            Localization_Language.German => 1,
            _ => 0,
        };
        if (index >= callersSFX.Count) return null;
        _callers ??= new CallerSFX?[callersSFX.Count];
        return _callers[index] ??= Resources.LoadJson<CallerSFX>(callersSFX[index]);
    }
}
