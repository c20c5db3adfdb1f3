using BingoTrails.App.EngineCheck;
using BingoTrails.Engine;
using BingoTrails.Scenes;

namespace BingoTrails.App;

/// <summary>The scenes the program can start at, and the one it starts at by default.</summary>
public static class SceneCatalog
{
    public const string DefaultStartScene = SceneNames.Splash;

    public static void RegisterAll(Runtime runtime)
    {
        runtime.Scenes.Register(EngineCheckScene.Name, EngineCheckScene.Build);
        GameBoot.Boot(runtime);
    }
}
