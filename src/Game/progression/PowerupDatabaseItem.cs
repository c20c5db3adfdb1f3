using BingoTrails.Content;
using BingoTrails.Engine;

namespace BingoTrails.Progression;

/// <summary>One powerup: what it does, the key of its name, and its weight in random picks.</summary>
public sealed class PowerupDatabaseItem
{
    public PowerupType type;
    public string displayName = "";

    /// <summary>How many times the powerup's index enters the pool of picks.</summary>
    public int frequency;

    /// <summary>Pictures by resource name: the small one stands in for the other two when they are not set.</summary>
    public string uiSmallSprite = "";
    public string gameBoardSprite = "";
    public string uiLargeSprite = "";

    public string GetDisplayName() => LocalizationDatabase.TranslateString(displayName);
    public Sprite? GetUiLargeSprite() => LoadSprite(uiLargeSprite.Length > 0 ? uiLargeSprite : uiSmallSprite);
    public Sprite? GetGameBoardSprite() => LoadSprite(gameBoardSprite.Length > 0 ? gameBoardSprite : uiSmallSprite);

    private static Sprite? LoadSprite(string name) => name.Length == 0 ? null : Resources.LoadSprite(name);

    public override string ToString() => $"{type} : {frequency}";
}
