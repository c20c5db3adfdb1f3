/*
 * Follows one screen change through the menu loader on a booted game. Two registered screens each
 * carry a CountingPage and a loader; the test goes from one to the other and checks the order of
 * events: presses accepted, support scenes loaded, page set up once, cover gone.
 */
using BingoTrails.Engine;
using BingoTrails.Scenes;
using BingoTrails.UI;

namespace BingoTrails.Game.Tests.UI;

public sealed class MenuLoaderTests : GameTestBase
{
    private sealed class CountingPage : UI_Screen_Base
    {
        public int inits;
        public override void InitScreen() => inits++;
    }

    [Fact]
    public void A_new_screen_takes_presses_while_still_covered_and_is_revealed_after_its_support_scenes_and_a_second()
    {
        GameBoot.Boot(Host.Runtime);
        foreach (var name in new[] { "From", "To" })
            Host.Runtime.Scenes.Register(name, _ =>
            {
                var (root, _) = MenuKit.PageRoot(name + "Page");
                root.AddComponent<CountingPage>();
                MenuKit.Loader();
            });
        SceneManager.LoadScene("From");
        GlobalUIController.screenName = "From";
        // The first screen's cover must be gone before the change, so that the loader and page
        // looked up later belong to the second.
        Assert.True(Host.StepUntil(() => SceneObject.FindObjectOfType<UILoader>()!.alpha == 0f, 5f));

        GlobalUIController.StartScreen("To", 0.3f, true);
        Assert.False(GlobalUIController.canPressButton);
        // The request shuts presses off, and they come back before the cover lifts: the loader
        // still blocks and InitScreen has not run.
        Assert.True(Host.StepUntil(() => GlobalUIController.canPressButton, 2f));
        Host.Frame();
        var loader = SceneObject.FindObjectOfType<UILoader>()!;
        var page = SceneObject.Find("ToPage")!.GetComponent<CountingPage>()!;
        Assert.True(loader.IsBlocking());
        Assert.Equal(0, page.inits);

        Assert.True(Host.StepUntil(() => page.inits > 0, 3f));
        // Set-up has just run, so both support scenes must already be loaded by then.
        Assert.True(SceneManager.IsLoaded(SceneNames.BackgroundScene) && SceneManager.IsLoaded(SceneNames.RequiredObjects));
        Assert.Equal(1, page.inits);
        Assert.True(Host.StepUntil(() => loader.alpha == 0f, 1f));
        Assert.False(loader.IsFading());
        Assert.Equal(new[] { "From" }, GlobalUIController.screenStack);
    }
}
