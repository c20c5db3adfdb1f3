using BingoTrails.Engine;
using BingoTrails.UI;

namespace BingoTrails.Game.Tests.UI;

public sealed class NavigatorTests : GameTestBase
{
    private void Screens(params string[] names)
    {
        new SceneObject("Loader").AddComponent<SceneLoader>();
        foreach (var n in names) Host.Runtime.Scenes.Register(n, _ => new SceneObject(n + "Root").AddComponent<TestLoader>());
    }

    private sealed class TestLoader : SceneLoaderBase { }

    [Fact]
    public void A_change_covers_then_loads_and_a_second_request_in_the_same_frame_is_dropped()
    {
        Screens("A", "B", "C");
        SceneManager.LoadScene("A");
        GlobalUIController.screenName = "A";
        GlobalUIController.StartScreen("B", 0.3f, true);
        GlobalUIController.StartScreen("C", 0.3f, true);
        Assert.True(Host.StepUntil(() => SceneManager.IsLoaded("B"), 3f));
        Assert.False(SceneManager.IsLoaded("C"));
        Assert.Equal(new[] { "A" }, GlobalUIController.screenStack);
        Assert.True(GlobalUIController.canPressButton);

        GlobalUIController.PopScreen(0.3f);
        Assert.True(Host.StepUntil(() => SceneManager.IsLoaded("A"), 3f));
        Assert.Empty(GlobalUIController.screenStack);
    }

    [Fact]
    public void A_screen_the_build_lacks_is_refused_without_covering()
    {
        Screens("A");
        SceneManager.LoadScene("A");
        var captured = Log.StartCapture();
        GlobalUIController.StartScreen("UI_Nowhere", 0.3f, true);
        Host.Step(1f);
        Assert.True(GlobalUIController.canPressButton);
        Assert.Equal(0f, SceneObject.FindObjectOfType<SceneLoaderBase>()!.alpha);
        Assert.Contains(captured, l => l.Contains("UI_Nowhere"));
        Assert.Empty(GlobalUIController.screenStack);
    }
}
