namespace BingoTrails.Scenes;

/// <summary>Scene names the game loads.</summary>
public static class SceneNames
{
    public const string Game = "pop_scene_game_traditional";
    public const string Hud = "Hud";
    public const string RequiredLevelStuff = "RequiredLevelStuff";
    public const string LevelOver = "UI_LevelOver";
    public const string Title = "UI_TitleScreen";
}
