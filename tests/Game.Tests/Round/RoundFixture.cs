using BingoTrails.Engine;
using BingoTrails.Progression;
using BingoTrails.Round;
using BingoTrails.Scenes;

namespace BingoTrails.Game.Tests.Round;

/// <summary>A booted game on the headless host with the game scene opened directly, as a developer would.</summary>
public sealed class RoundFixture : IDisposable
{
    public HeadlessHost Host { get; }

    /// <param name="firstRound">Plays the player's first round, with its tutorial; otherwise the tutorial counts as seen.</param>
    public RoundFixture(QuickStart? quickStart = null, Action? beforeLoad = null, int width = 540, int height = 960, bool firstRound = false)
    {
        Host = new HeadlessHost(width: width, height: height);
        GameBoot.Boot(Host.Runtime);
        QuickStart.Current = quickStart ?? new QuickStart { powerupSelectMode = 0 };
        GameVars.bingo.saveState.hasShownIngameHelp = !firstRound;
        beforeLoad?.Invoke();
        SceneManager.LoadScene(SceneNames.Game);
        Host.Frame();
    }

    public LevelController_Bingo Controller => LevelController_Bingo.Inst() ?? throw new InvalidOperationException("no round controller");

    /// <summary>Runs frames until play has begun: the cover gone, the countdown over, the free centres daubed.</summary>
    public void StepToPlay()
    {
        Assert.True(Host.StepUntil(() => Controller.state == LevelController_Bingo.State.InPlay && Controller.hasGivenFreeNumber, 15f), "the round never reached play");
    }

    public static GameplaySettings Settings => GameVars.bingo.GameplaySettings();

    public void Dispose() => Host.Dispose();
}
