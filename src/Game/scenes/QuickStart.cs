using BingoTrails.Engine;
using BingoTrails.Round;

namespace BingoTrails.Scenes;

/// <summary>
/// The developer settings for opening the game scene directly: editor data in "QuickStart.json", which the program's
/// options may override (four cards, unattended rounds).
/// </summary>
public sealed class QuickStart
{
    public int zoneIndex;
    public int questPathIndex;
    public int questSetIndex;
    public int numLandTokensPerCard = 3;
    public bool useLuckyCharm;
    public List<int> powerups = new();
    public int numBalls;
    public int powerupSelectMode = 1;
    public int autoplayRounds;

    private static QuickStart? _current;

    static QuickStart() => Statics.Register(() => _current = null);

    /// <summary>The settings in force: the JSON record, or the defaults when it is missing.</summary>
    public static QuickStart Current
    {
        get => _current ??= Resources.LoadJson<QuickStart>("QuickStart") ?? new QuickStart();
        set => _current = value;
    }

    public static void Apply(LevelController_Bingo c)
    {
        var q = Current;
        c.quickStart_zoneIndex = q.zoneIndex;
        c.quickStart_questPathIndex = q.questPathIndex;
        c.quickStart_questSetIndex = q.questSetIndex;
        c.quickStart_numLandTokensPerCard = q.numLandTokensPerCard;
        c.quickStart_useLuckyCharm = q.useLuckyCharm;
        c.quickStart_powerups = new List<int>(q.powerups);
        c.quickStart_numBalls = q.numBalls;
        c.quickStart_powerupSelectMode = q.powerupSelectMode;
        c.useAutoPlay = q.autoplayRounds > 0;
        c.autoPlay_MaxRounds = q.autoplayRounds;
    }
}
