using BingoTrails.Content;
using BingoTrails.Engine;
using BingoTrails.Progression;

namespace BingoTrails.Round;

/// <summary>One powerup: what it does, its pictures (by resource name), its name key and its weight in random picks.</summary>
public sealed class PowerupDatabaseItem
{
    public PowerupType type;
    public string uiSmallSprite = "";
    public string gameBoardSprite = "";
    public string uiLargeSprite = "";
    public string displayName = "";
    public int frequency = 1;

    public string GetDisplayName() => LocalizationDatabase.TranslateString(displayName);
    public Sprite? GetUiLargeSprite() => Load(string.IsNullOrEmpty(uiLargeSprite) ? uiSmallSprite : uiLargeSprite);
    public Sprite? GetGameBoardSprite() => Load(string.IsNullOrEmpty(gameBoardSprite) ? uiSmallSprite : gameBoardSprite);

    private static Sprite? Load(string name) => string.IsNullOrEmpty(name) ? null : Resources.LoadSprite(name);

    public override string ToString() => $"{type} : {frequency}";
}
