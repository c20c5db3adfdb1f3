/*
 * Holds the names that tie scene builders to the scenes they build. They are constants because
 * SceneBuilder attributes take them as arguments, which must be known at compile time. The values
 * follow no single pattern (Game is "pop_scene_game_traditional"), so refer to the constant rather
 * than deriving the text.
 */
namespace BingoTrails.Scenes;

/// <summary>Scene names the game loads.</summary>
public static class SceneNames
{
    public const string Splash = "UI_SplashScreen";
    public const string Title = "UI_TitleScreen";
    public const string LandSelection = "UI_LandSelection";
    public const string LevelSelect = "UI_BingoGameLevelSelect";
    public const string Powerups = "UI_Powerups";
    public const string Game = "pop_scene_game_traditional";
    public const string LevelOver = "UI_LevelOver";
    public const string Languages = "UI_Languages";
    public const string Hud = "Hud";
    public const string RequiredLevelStuff = "RequiredLevelStuff";
    public const string BackgroundScene = "UI_BackgroundScene";
    public const string RequiredObjects = "UI_RequiredObjects";
    public const string ControlsOverlay = "pop_scene_controls_overlay";
    public const string ClearSaveOverlay = "UI_ClearSaveGameOverlay";
    public const string CreditsOverlay = "UI_CreditsOverlay";
    public const string ControlsSelectOverlay = "UI_ControlsSelectOverlay";
    public const string AwardsOverlay = "UI_AwardsOverlay";
    public const string PlayOptionsOverlay = "UI_PlayOptionsOverlay";
    public const string HelpOverlay = "UI_HelpOverlay";
    public const string GenericNotificationOverlay = "UI_GenericNotificationOverlay";

    /// <summary>The zone backgrounds are this name followed by the zone number from 1.</summary>
    public const string ZoneBase = "ZoneBackground_";
    /// <summary>
    /// It has its own prefix, so ZoneBase plus a number can never produce it; its builder is
    /// registered under this full name.
    /// </summary>
    public const string ZoneMegaBingo = "ZoneOverlay_MegaBingo";
}
