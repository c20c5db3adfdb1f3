namespace BingoTrails.Round;

/// <summary>The menu screens that carry a help button; each help page belongs to one of them.</summary>
public enum HelpScreen
{
    Title = 0,
    LevelSelect = 1,
    LevelOver = 2,
    Powerups = 3,
    Spinner = 4,
    Gallery = 5,
    LandSelect = 6,
}
