/*
 * Tests the navigator, GlobalUIController, with minimal scenes in place of the game's own. Screens
 * and Overlays register those scenes, the tests request changes and closings, and the host is
 * stepped until the scenes load or unload. The results are read from the navigator's static state:
 * the stacks of screens, overlays and owners, the current name and the press flag. CountingScreen
 * and CountingOverlay also record which closings were reported to them.
 */
using BingoTrails.Engine;
using BingoTrails.UI;

namespace BingoTrails.Game.Tests.UI;

public sealed class NavigatorTests : GameTestBase
{
    /// <summary>
    /// Call this before asking for a change: it adds the SceneLoader and registers each name with a
    /// loader of its own, whose alpha is the cover.
    /// </summary>
    private void Screens(params string[] names)
    {
        new SceneObject("Loader").AddComponent<SceneLoader>();
        foreach (var n in names) Host.Runtime.Scenes.Register(n, _ => new SceneObject(n + "Root").AddComponent<TestLoader>());
    }

    private sealed class TestLoader : SceneLoaderBase { }

    /// <summary>An overlay page that counts its set-ups and the overlays closed over it.</summary>
    private sealed class CountingOverlay : UI_Overlay_Base
    {
        public int inits;
        public readonly List<string> popped = new();

        public override void InitOverlay()
        {
            // A repeated call returns here, so inits can only be 0 or 1.
            if (overlayHasBeenInitialised) return;
            inits++;
            overlayHasBeenInitialised = true;
        }

        public override void OverlayPopped(string overlayName) => popped.Add(overlayName);
    }

    private void Overlays(params string[] names)
    {
        // The root object takes the scene's name, which is how OverlayPage finds it; that lookup
        // needs the overlay to be loaded already.
        foreach (var n in names) Host.Runtime.Scenes.Register(n, _ => new SceneObject(n).AddComponent<CountingOverlay>());
    }

    private static CountingOverlay OverlayPage(string name) => SceneObject.Find(name)!.GetComponent<CountingOverlay>()!;

    [Fact]
    public void A_change_covers_then_loads_and_a_second_request_in_the_same_frame_is_dropped()
    {
        Screens("A", "B", "C");
        SceneManager.LoadScene("A");
        GlobalUIController.screenName = "A";
        GlobalUIController.StartScreen("B", 0.3f, true);
        // The first request has already shut presses off, so this one is dropped whole: C is not
        // loaded and A is pushed only once.
        GlobalUIController.StartScreen("C", 0.3f, true);
        Assert.True(Host.StepUntil(() => SceneManager.IsLoaded("B"), 3f));
        Assert.False(SceneManager.IsLoaded("C"));
        Assert.Equal(new[] { "A" }, GlobalUIController.screenStack);
        Assert.True(GlobalUIController.canPressButton);

        GlobalUIController.PopScreen(0.3f);
        Assert.True(Host.StepUntil(() => SceneManager.IsLoaded("A"), 3f));
        Assert.Empty(GlobalUIController.screenStack);
        // screenList records the screens entered through the navigator, in order. The first visit
        // to A is absent because LoadScene and a direct assignment made it.
        Assert.Equal(new[] { "B", "A" }, GlobalUIController.screenList);
    }

    [Fact]
    public void After_a_reset_to_the_title_a_change_without_push_leaves_the_title_to_go_back_to()
    {
        Screens("UI_TitleScreen", "Over", "Map");
        SceneManager.LoadScene("Over");
        GlobalUIController.screenName = "Over";
        // The reset leaves the title as the entry to return to. The change to Map pushes nothing,
        // so "Over" is not stacked and the pop goes straight to the title.
        GlobalUIController.ResetStack("UI_TitleScreen");
        GlobalUIController.StartScreen("Map", 0.3f, false);
        Assert.True(Host.StepUntil(() => SceneManager.IsLoaded("Map"), 3f));
        GlobalUIController.PopScreen(0.3f);
        Assert.True(Host.StepUntil(() => SceneManager.IsLoaded("UI_TitleScreen"), 3f));
        Assert.Empty(GlobalUIController.screenStack);
    }

    [Fact]
    public void A_back_press_during_a_change_loses_the_name_it_popped_and_changes_nothing_else()
    {
        Screens("A", "B", "C");
        SceneManager.LoadScene("A");
        GlobalUIController.screenName = "A";
        // With "Root" below, the change to B makes the stack A over Root. The pop during the
        // change removes A, leaves Root, and does not stop B from loading.
        GlobalUIController.PushScreenName("Root");
        GlobalUIController.StartScreen("B", 0.3f, true);
        GlobalUIController.PopScreen(0.3f);
        Assert.Equal(new[] { "Root" }, GlobalUIController.screenStack);
        Assert.True(Host.StepUntil(() => SceneManager.IsLoaded("B"), 3f));
        Assert.Equal("B", GlobalUIController.screenName);
    }

    [Fact]
    public void A_screen_the_build_lacks_is_refused_without_covering()
    {
        Screens("A");
        SceneManager.LoadScene("A");
        var captured = Log.StartCapture();
        GlobalUIController.StartScreen("UI_Nowhere", 0.3f, true);
        // A full second gives a cover time to appear, so an alpha of 0 afterwards shows that the
        // refusal came before any covering.
        Host.Step(1f);
        Assert.True(GlobalUIController.canPressButton);
        Assert.Equal(0f, SceneObject.FindObjectOfType<SceneLoaderBase>()!.alpha);
        Assert.Contains(captured, l => l.Contains("UI_Nowhere"));
        Assert.Empty(GlobalUIController.screenStack);
    }

    [Fact]
    public void Nested_overlays_report_their_closing_to_whoever_opened_them()
    {
        Screens("A");
        Overlays("Outer", "Inner");
        SceneManager.LoadScene("A");
        var screen = new SceneObject("ScreenPage").AddComponent<CountingScreen>();
        screen.StartOverlay("Outer");
        Assert.True(Host.StepUntil(() => SceneManager.IsLoaded("Outer"), 1f));
        var outer = OverlayPage("Outer");
        outer.StartOverlay("Inner");
        Assert.True(Host.StepUntil(() => SceneManager.IsLoaded("Inner"), 1f));
        // A stack enumerates from the top, so the overlay opened last comes first.
        Assert.Equal(new[] { "Inner", "Outer" }, GlobalUIController.overlayStack);

        GlobalUIController.PopOverlay();
        // The closing is checked after a frame has run: the scene is gone and the opener has been
        // told.
        Host.Frame();
        Assert.False(SceneManager.IsLoaded("Inner"));
        Assert.Equal(new[] { "Inner" }, outer.popped);
        // After a closing, ownerScreen is the page that had opened the closed overlay: outer for
        // "Inner", then the screen for "Outer".
        Assert.Same(outer, GlobalUIController.ownerScreen);

        GlobalUIController.PopOverlay();
        Host.Frame();
        Assert.Equal(new[] { "Outer" }, screen.popped);
        Assert.Same(screen, GlobalUIController.ownerScreen);
        Assert.Empty(GlobalUIController.overlayOwnerStack);
    }

    private sealed class CountingScreen : UI_Screen_Base
    {
        public readonly List<string> popped = new();
        public override void OverlayPopped(string overlayName) => popped.Add(overlayName);
    }

    [Fact]
    public void An_overlay_without_an_owner_closes_without_telling_anyone()
    {
        Screens("A");
        Overlays("Help");
        SceneManager.LoadScene("A");
        var screen = new SceneObject("ScreenPage").AddComponent<CountingScreen>();
        // Opening once with an owner leaves something behind in ownerScreen, so the later opening
        // with null must clear it and not inherit it.
        screen.StartOverlay("Help");
        Assert.True(Host.StepUntil(() => SceneManager.IsLoaded("Help"), 1f));
        GlobalUIController.PopOverlay();
        GlobalUIController.StartOverlayDontCallThisDirectly("Help", null);
        Assert.True(Host.StepUntil(() => SceneManager.IsLoaded("Help") && GlobalUIController.canPressButton, 1f));
        // Drops the report of the first closing, so the list can only show one from the ownerless
        // overlay.
        screen.popped.Clear();
        GlobalUIController.PopOverlay();
        Host.Frame();
        Assert.Null(GlobalUIController.ownerScreen);
        Assert.Empty(screen.popped);
    }

    [Fact]
    public void A_second_overlay_asked_for_while_the_first_loads_is_accepted_and_each_is_set_up_once()
    {
        Screens("A");
        Overlays("First", "Second");
        SceneManager.LoadScene("A");
        GlobalUIController.StartOverlayDontCallThisDirectly("First", null);
        // Unlike a second screen change, a second overlay request in the same frame is not
        // dropped.
        GlobalUIController.StartOverlayDontCallThisDirectly("Second", null);
        Assert.True(Host.StepUntil(() => SceneManager.IsLoaded("First") && SceneManager.IsLoaded("Second"), 1f));
        Host.Step(0.1f);
        Assert.Equal(1, OverlayPage("First").inits);
        Assert.Equal(1, OverlayPage("Second").inits);
        Assert.Null(SceneObject.Find("UI_OverlayLoader"));
    }

    [Fact]
    public void A_base_overlay_that_sets_nothing_up_says_so()
    {
        Screens("A");
        Host.Runtime.Scenes.Register("Plain", _ => new SceneObject("Plain").AddComponent<UI_Overlay_Base>());
        SceneManager.LoadScene("A");
        var captured = Log.StartCapture();
        GlobalUIController.StartOverlayDontCallThisDirectly("Plain", null);
        Assert.True(Host.StepUntil(() => SceneManager.IsLoaded("Plain"), 1f));
        Host.Frame();
        // This overload compares whole log lines, so the text must match exactly, unlike the
        // substring search used for the refused screen.
        Assert.Contains("InitOverlay UI Overlay Base", captured);
    }
}
