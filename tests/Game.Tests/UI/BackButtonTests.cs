/*
 * Drives the back buttons of screens and overlays in small scenes made by the tests themselves.
 * Each scene factory places a button through BackButton and attaches the component under test; the
 * test then opens the scene through GlobalUIController, presses the button by path and checks what
 * is still loaded. A ClickSound is created before the press, because it supplies the click player
 * and the log capture that the click count is read from.
 */
using System.Numerics;
using BingoTrails.Engine;
using BingoTrails.Scenes;
using BingoTrails.UI;

namespace BingoTrails.Game.Tests.UI;

public sealed class BackButtonTests : GameTestBase
{
    private sealed class TestLoader : SceneLoaderBase { }

    private static Button BackButton(string canvasName, int sortingOrder)
    {
        var canvas = SceneKit.OverlayCanvas(canvasName, sortingOrder);
        return SceneKit.Button("Back", canvas.Transform, "", new Vector2(0.5f, 0.5f), new Vector2(300, 200), Vector2.Zero);
    }

    [Fact]
    public void The_screen_back_button_returns_to_the_screen_it_came_from_with_a_click()
    {
        var click = new ClickSound();
        // This class does not call GameBoot, so the test adds the SceneLoader that carries out the
        // screen change.
        new SceneObject("Loader").AddComponent<SceneLoader>();
        foreach (var name in new[] { "ScreenA", "ScreenB" })
            Host.Runtime.Scenes.Register(name, _ =>
            {
                new SceneObject(name + "Loader").AddComponent<TestLoader>();
                BackButton(name + "Canvas", 0).SceneObject.AddComponent<UI_Generic_Screen_BackButton>();
            });
        SceneManager.LoadScene("ScreenA");
        // LoadScene leaves the navigator's name alone. With it set, StartScreen can push
        // "ScreenA", the entry that the back button pops.
        GlobalUIController.screenName = "ScreenA";
        GlobalUIController.StartScreen("ScreenB", 0.3f, true);
        Assert.True(Host.StepUntil(() => SceneManager.IsLoaded("ScreenB"), 3f));
        Host.Frame();

        // Both screens name their button "Back", so the canvas name in the path tells them apart.
        Host.Press("ScreenBCanvas/Back");

        Assert.True(Host.StepUntil(() => SceneManager.IsLoaded("ScreenA"), 3f));
        Assert.Empty(GlobalUIController.screenStack);
        Assert.Equal(1, click.Count);
    }

    /// <summary>
    /// With the standard controls on, the press closes the overlay and empties the stack; with them
    /// off, the overlay stays and the stack keeps 1 entry. The click is heard once in both cases.
    /// </summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void The_overlay_back_button_closes_the_overlay_only_with_the_standard_controls(bool standard, bool staysOpen)
    {
        var click = new ClickSound();
        Host.Runtime.Scenes.Register("TestOverlay", _ =>
            BackButton("OverlayCanvas", 10).SceneObject.AddComponent<UI_Generic_Overlay_BackButton>(b => b.doStandardControls = standard));
        GlobalUIController.StartOverlayDontCallThisDirectly("TestOverlay", null);
        Assert.True(Host.StepUntil(() => SceneManager.IsLoaded("TestOverlay"), 1f));
        Host.Frame();

        Host.Press("OverlayCanvas/Back");
        Host.Frame();

        Assert.Equal(staysOpen, SceneManager.IsLoaded("TestOverlay"));
        Assert.Equal(staysOpen ? 1 : 0, GlobalUIController.overlayStack.Count);
        Assert.Equal(1, click.Count);
    }

    [Fact]
    public void A_page_that_takes_the_closing_over_gets_the_press_and_the_overlay_stays()
    {
        var click = new ClickSound();
        int ownCloses = 0;
        Host.Runtime.Scenes.Register("TestOverlay", _ =>
        {
            var back = BackButton("OverlayCanvas", 10).SceneObject.AddComponent<UI_Generic_Overlay_BackButton>();
            back.DisableStandardControls();
            // Passing false keeps this handler silent, so the single click counted below comes
            // from the back button component and not from the page's own handler.
            UIHelper.AddButton(back.GetButton(), () => ownCloses++, false);
        });
        GlobalUIController.StartOverlayDontCallThisDirectly("TestOverlay", null);
        Assert.True(Host.StepUntil(() => SceneManager.IsLoaded("TestOverlay"), 1f));
        Host.Frame();

        Host.Press("OverlayCanvas/Back");
        Host.Frame();

        Assert.Equal(1, ownCloses);
        Assert.True(SceneManager.IsLoaded("TestOverlay"));
        Assert.Equal(1, click.Count);
    }
}
