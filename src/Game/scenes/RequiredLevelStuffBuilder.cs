namespace BingoTrails.Scenes;

/// <summary>
/// Objects every level shares. The banner along the bottom is no longer one of them: the ad client draws it
/// (<see cref="LocalBannerAdSceneBuilder"/>) and the round only shows it; the scene stays, as the level loader adds it.
/// </summary>
public static class RequiredLevelStuffBuilder
{
    [SceneBuilder(SceneNames.RequiredLevelStuff)]
    public static void Build(Engine.Scene scene) { }
}
