/*
 * Tests the page of play options: how it is reached, how its switches look and change, and what
 * the preferences hold afterwards. Tests that need the page go through OpenFromOptions, which
 * takes the same way as a player, from the title over the options menu. The last test leaves the
 * page out and reads stored text straight through PlayPreferences.
 */
using System.Numerics;
using BingoTrails.Engine;
using BingoTrails.Progression;
using BingoTrails.Scenes;
using BingoTrails.UI;

namespace BingoTrails.Game.Tests.UI;

public sealed class PlayOptionsTests : MenuTestBase
{
    public PlayOptionsTests() => OpenScreen(SceneNames.Title);

    private UI_PlayOptions OpenFromOptions()
    {
        var menu = PressToOpen<UI_OptionsMenuOverlay>("ButtonOptions");
        Assert.True(Host.StepUntil(() => Vector3.Distance(menu.sliderGO!.Transform.Position, menu.onPosition) < 1f, 2f));
        return PressToOpen<UI_PlayOptions>("ButtonPlayOptions");
    }

    private static UI_PlayToggle Toggle(string name) => SceneObject.Find(name)!.GetComponent<UI_PlayToggle>()!;

    [Fact]
    public void The_page_opens_from_the_options_its_switches_start_off_and_each_press_is_saved_for_the_next_run()
    {
        OpenFromOptions();
        Host.Frame();
        string[] rows = { "ToggleWaitForMe", "ToggleAutoDaub", "ToggleCaptions" };
        Assert.All(rows, r => Assert.False(Toggle(r).IsOn));
        Assert.Equal("Off", Toggle("ToggleCaptions").stateText!.Value);
        // The rows stand one under another in the order they were added.
        var ys = rows.Select(r => SceneObject.Find(r)!.Transform.Position.Y).ToArray();
        // Y grows upwards, so the first row added has the largest value and the list must already
        // be in descending order.
        Assert.Equal(ys.OrderDescending(), ys);

        Host.Press("ToggleWaitForMe");
        Host.Press("ToggleCaptions");
        Host.Press("ToggleAutoDaub");
        // The second press turns auto daub off again, so the middle value read back below must be
        // false although its switch was used.
        Host.Press("ToggleAutoDaub");
        Assert.Equal("On", Toggle("ToggleCaptions").stateText!.Value);
        // The knob's position is measured from its anchor, and a positive X puts it on the right,
        // the side for on.
        Assert.True(Toggle("ToggleCaptions").knob!.AnchoredPosition.X > 0);

        Statics.ResetAll(); // a new run reads the preferences file again
        var read = PlayPreferences.Get();
        Assert.Equal((true, false, true), (read.waitForMe, read.autoDaub, read.captions));
    }

    [Fact]
    public void Escape_closes_the_page_and_leaves_the_options_menu_open()
    {
        OpenFromOptions();
        Host.Frame();
        Host.PressKey(KeyCode.Escape);
        StepUntilClosed(SceneNames.PlayOptionsOverlay);
        Assert.True(SceneManager.IsLoaded(SceneNames.ControlsOverlay));
        // One entry is left on the stack, the options menu, so Escape closed just the top page.
        Assert.Single(GlobalUIController.overlayStack);
    }

    /// <summary>
    /// The cases include text that is not JSON, a string where a yes-or-no value belongs and a
    /// field the preferences do not have. None may throw or turn a choice on.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("not json")]
    [InlineData("{\"waitForMe\":\"yes\"}")]
    [InlineData("{\"someoneElsesField\":3}")]
    public void A_missing_or_damaged_value_reads_as_every_choice_off(string stored)
    {
        Preferences.SetString(PlayPreferences.PreferenceKey, stored);
        var read = PlayPreferences.Get();
        Assert.Equal((false, false, false), (read.waitForMe, read.autoDaub, read.captions));
    }
}
