using BingoTrails.Engine;
using BingoTrails.Scenes;
using BingoTrails.UI;

namespace BingoTrails.Game.Tests.Screens;

/// <summary>Opening a menu screen on a booted headless game, and stand-ins for screens other work provides.</summary>
public static class MenuScreens
{
    /// <summary>Loads the screen as the navigator would and runs frames until its loader has revealed it (its set-up done).</summary>
    public static void Open(HeadlessHost host, string scene)
    {
        SceneManager.LoadScene(scene);
        host.Frame();
        Assert.True(host.StepUntil(Revealed, 5f), $"{scene} was never revealed");
    }

    /// <summary>Runs frames, pausing between them, until every content read in the background has come back.</summary>
    public static void SettleContent(HeadlessHost host)
    {
        var data = host.Runtime.GetSystem<DataSystem>()!;
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (data.PendingRequests > 0)
        {
            Assert.True(clock.ElapsedMilliseconds < 5000, "content reads never finished");
            host.Frame();
            Thread.Sleep(1);
        }
        host.Frame();
    }

    /// <summary>True once the screen's loader has uncovered it.</summary>
    public static bool Revealed() => SceneObject.FindObjectOfType<UILoader>() is { } l && !l.IsBlocking() && !l.IsFading();

    /// <summary>Registers an empty screen under <paramref name="name"/> unless the build has it.</summary>
    public static void StandIn(HeadlessHost host, string name)
    {
        if (!host.Runtime.Scenes.IsRegistered(name)) host.Runtime.Scenes.Register(name, _ => new SceneObject(name + "StandIn"));
    }

    /// <summary>Runs frames until the navigator has loaded <paramref name="name"/>.</summary>
    public static void WaitForScreen(HeadlessHost host, string name, float seconds = 5f) =>
        Assert.True(host.StepUntil(() => SceneManager.IsLoaded(name), seconds), $"{name} was never loaded (the navigator shows {GlobalUIController.screenName})");

    public static T Page<T>() where T : Component => SceneObject.FindObjectOfType<T>() ?? throw new InvalidOperationException($"no {typeof(T).Name} in the loaded scenes");

    public static string SaveFile(HeadlessHost host) => Path.Combine(host.DataPath, "SaveGame", "GameVars_1.txt");

    public static void Boot(HeadlessHost host)
    {
        GameBoot.Boot(host.Runtime);
        // The daily wheel is not due, so screens that lead into the quests go straight on.
        var save = BingoTrails.Progression.GameVars.bingo.saveState;
        save.dailyBingoNumberLastDay = BingoTrails.Progression.GameVars_Bingo.GetUTCDayIndex();
        // The first round's tutorial counts as seen, so a round goes straight to its countdown.
        save.hasShownIngameHelp = true;
    }
}
