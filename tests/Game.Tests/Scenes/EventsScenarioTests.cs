using BingoTrails.Engine;
using BingoTrails.Game.Tests.Content;
using BingoTrails.Game.Tests.Screens;
using BingoTrails.Progression;
using BingoTrails.Round;
using BingoTrails.Scenes;
using BingoTrails.UI;
using Xunit.Abstractions;

namespace BingoTrails.Game.Tests.Scenes;

public sealed class EventsScenarioTests(ITestOutputHelper output) : GameTestBase
{
    private void Reach(string screen)
    {
        MenuScreens.WaitForScreen(Host, screen, 10f);
        if (screen != SceneNames.Game) Assert.True(Host.StepUntil(MenuScreens.Revealed, 5f), $"{screen} was never revealed");
        Host.Step(0.1f);
    }

    [Fact]
    public void Dump()
    {
        MenuScreens.Boot(Host);
        var db = GlobalDatabase.GetAsset().bingoGlobalDatabase;
        db.TimeForNextBall = 2.3f;
        db.LevelEndTimer = 0.5f;
        GameVars.bingo.saveState.currentCallSpeedIndex = 3;
        SceneManager.LoadScene(SceneNames.Splash);
        Reach(SceneNames.Title);
        Host.Press("ButtonPlay");
        Reach(SceneNames.LandSelection);
        Host.Press("Land1Button");
        Reach(SceneNames.LevelSelect);
        Host.Press("Level1");
        Reach(SceneNames.Powerups);
        Host.Press("ButtonPlay");
        Reach(SceneNames.Game);
        var controller = LevelController_Bingo.Inst()!;
        Assert.True(Host.StepUntil(() =>
        {
            var balls = controller.ballsHolder!;
            foreach (var card in controller.bingoCards)
                foreach (var cell in card.cardNumbers)
                    if (!cell.isDaubed && balls.IsInRack(cell.cardNumberIndex)) cell.OnPointerDown(new PointerEventData());
            return SceneManager.IsLoaded(SceneNames.LevelOver);
        }, 200f, 0.05f));
        Reach(SceneNames.LevelOver);
        Host.Step(3f);
        foreach (var l in ReportedEvents.Lines(Host)) output.WriteLine(l);
    }
}
