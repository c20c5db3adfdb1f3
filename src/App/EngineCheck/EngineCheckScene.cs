using BingoTrails.Engine;

namespace BingoTrails.App.EngineCheck;

/// <summary>
/// The program's own check of the platform, shown until the game's splash takes over: text in three scripts, a
/// sprite, and a button that answers a click with a new colour, a new label and a sound.
/// </summary>
public static class EngineCheckScene
{
    public const string Name = "EngineCheck";

    public static void Build(Scene scene)
    {
        var root = new SceneObject("EngineCheck");
        root.AddComponent<EngineCheckPanel>(panel =>
        {
            panel.Font = CheckAssets.LoadFont("fonts/Main.font.json");
            panel.BoldFont = CheckAssets.LoadFont("fonts/Bold.font.json") ?? panel.Font;
            panel.Ball = CheckAssets.LoadTexture("sprites/bingo_ball.png");
            panel.Click = CheckAssets.LoadWav("sounds/click.wav");
        });
    }
}
