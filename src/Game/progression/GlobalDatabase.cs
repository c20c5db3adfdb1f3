using System.Text.Json.Serialization;
using BingoTrails.Engine;

namespace BingoTrails.Progression;

/// <summary>The master data record, loaded by name on first use; it leads to every other record of the game.</summary>
public sealed class GlobalDatabase
{
    public const string AssetName = "GlobalDatabase";

    [JsonConverter(typeof(RecordByNameConverter<BingoGlobalDatabase>))]
    public BingoGlobalDatabase bingoGlobalDatabase = new();

    [JsonConverter(typeof(RecordByNameConverter<PowerupDatabase>))]
    public PowerupDatabase powerupDatabase = new();

    /// <summary>Per picture index, the pieces along each side of the picture-reveal grid.</summary>
    public List<int> pictureRevealSizes = new();

    /// <summary>The mixer record (by resource name) whose exposed volumes the options set.</summary>
    public string audioMixer = "audio/MainMixer";

    /// <summary>The menus' music (by resource name).</summary>
    public string uiMusicClip = "audio/music/menu_loop";

    /// <summary>The treasure's icon (by resource name), shown in a chest that held one.</summary>
    public string treasureSprite = "sprites/treasures/treasure_gem";

    private AudioMixer? _mixer;
    private AudioClip? _uiMusic;

    public AudioClip? GetUiMusicClip() => _uiMusic ??= Resources.LoadClip(uiMusicClip);

    private Sprite? _treasure;

    public Sprite? GetTreasureSprite() => _treasure ??= Resources.LoadSprite(treasureSprite);

    public AudioMixer? GetAudioMixer() => _mixer ??= Resources.LoadMixer(audioMixer);

    private static GlobalDatabase? asset;

    static GlobalDatabase() => Statics.Register(() => asset = null);

    /// <summary>The record; a required asset, so its absence is an error rather than a quiet default.</summary>
    public static GlobalDatabase GetAsset()
    {
        if (asset != null) return asset;
        asset = Resources.LoadJson<GlobalDatabase>(AssetName)
                ?? throw new InvalidOperationException($"The data record '{AssetName}' is missing from the resources");
        var bingo = asset.bingoGlobalDatabase;
        bingo.settings_2cards.ApplyLimits("settings_2cards", GameVars_Bingo.NumLandTokensPerCard);
        if (!ReferenceEquals(bingo.settings_4cards, bingo.settings_2cards))
            bingo.settings_4cards.ApplyLimits("settings_4cards", GameVars_Bingo.NumLandTokensPerCard);
        return asset;
    }
}
