/*
 * Pins down how UIHelper.AddButton attaches handlers and the click sound to a button. Each test
 * wires a button from MakeButton, or null, then presses it by name and compares the handler calls
 * with the clicks that ClickSound logged.
 */
using System.Numerics;
using BingoTrails.Engine;
using BingoTrails.Scenes;
using BingoTrails.UI;

namespace BingoTrails.Game.Tests.UI;

public sealed class ButtonWiringTests : GameTestBase
{
    private static Button MakeButton(string name)
    {
        var canvas = SceneKit.OverlayCanvas("Canvas", 0);
        return SceneKit.Button(name, canvas.Transform, "", new Vector2(0.5f, 0.5f), new Vector2(300, 200), Vector2.Zero);
    }

    [Fact]
    public void No_button_is_no_wiring_and_no_error()
    {
        Assert.Null(Record.Exception(() =>
        {
            // The three calls cover the handler without an argument, the handler taking the
            // object, and the form that leaves out the sound flag.
            UIHelper.AddButton(null, () => { }, true);
            UIHelper.AddButton(null, _ => { }, true);
            UIHelper.AddButton(null, _ => { });
        }));
    }

    [Fact]
    public void Wiring_twice_calls_the_handler_twice_with_the_buttons_object_and_clicks_twice()
    {
        var click = new ClickSound();
        var button = MakeButton("Twice");
        var seen = new List<SceneObject>();
        // This call omits the flag and the next passes true; two clicks in total show that the
        // sound is on by default.
        UIHelper.AddButton(button, seen.Add);
        UIHelper.AddButton(button, seen.Add, true);

        Host.Press("Twice");

        Assert.Equal(new[] { button.SceneObject, button.SceneObject }, seen);
        Assert.Equal(2, click.Count);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void The_click_sound_is_added_only_when_asked(bool playClickSound, int clicks)
    {
        var click = new ClickSound();
        var button = MakeButton("Quiet");
        int calls = 0;
        UIHelper.AddButton(button, () => calls++, playClickSound);
        UIHelper.AddButton(button, _ => calls++, playClickSound);

        Host.Press("Quiet");

        Assert.Equal(2, calls);
        // Both overloads are wired to the one button, so a press gives 2 handler calls and either
        // 2 x 1 or 2 x 0 clicks.
        Assert.Equal(2 * clicks, click.Count);
    }

    [Fact]
    public void A_handler_that_disables_its_own_button_silences_its_click()
    {
        var click = new ClickSound();
        var button = MakeButton("Once");
        // The sound is on by default here, so zero clicks means that the handler runs first and
        // that the sound is skipped once the button is not interactable.
        UIHelper.AddButton(button, () => button.Interactable = false);

        Host.Press("Once");

        Assert.False(button.Interactable);
        Assert.Equal(0, click.Count);
    }
}
