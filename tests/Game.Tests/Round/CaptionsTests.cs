/*
 * Checks the captions that show the called balls as text. The wording is tested alone through
 * CallText, then the panel is followed through a running round, where it must mirror the rack
 * after each call and obey the player's preference.
 */
using BingoTrails.Engine;
using BingoTrails.Progression;
using BingoTrails.Round;

namespace BingoTrails.Game.Tests.Round;

[Collection("Engine")]
public sealed class CaptionsTests
{
    /// <summary>
    /// Each letter covers 15 numbers and the index starts at 0: index 44 is number 45, and 44 / 15
    /// = 2 picks the third letter, N.
    /// </summary>
    [Theory]
    [InlineData(0, "B 1")]
    [InlineData(6, "B 7")]
    [InlineData(14, "B 15")]
    [InlineData(15, "I 16")]
    [InlineData(44, "N 45")]
    [InlineData(74, "O 75")]
    public void A_call_is_captioned_by_its_columns_letter_and_its_number(int index, string caption) =>
        Assert.Equal(caption, HUD_Captions.CallText(index));

    [Fact]
    public void With_captions_on_the_current_call_and_the_last_five_follow_the_rack_from_the_first_call()
    {
        using var f = new RoundFixture(beforeLoad: () =>
        {
            GameVars.bingo.saveState.currentCallSpeedIndex = 3;
            PlayPreferences.Get().captions = true;
        });
        // Nothing to caption during the countdown.
        f.Host.Step(2f);
        var captions = SceneObject.FindObjectOfType<HUD_Captions>()!;
        var rack = f.Controller.ballsHolder!.ballsInRack;
        Assert.Empty(rack);
        Assert.False(captions.panelGO!.ActiveSelf);
        f.StepToPlay();

        // One and three calls leave blanks at the end of the strip; by seven the oldest calls have
        // dropped off it.
        foreach (int calls in new[] { 1, 3, 7 })
        {
            Assert.True(f.Host.StepUntil(() => rack.Count == calls, 30f));
            f.Host.Frame();
            Assert.True(captions.panelGO.ActiveInHierarchy);
            // The newest ball is at the front of the rack.
            Assert.Equal(HUD_Captions.CallText(rack[0].ballNumberIndex), captions.currentText!.Value);
            var expected = rack.Take(HUD_Captions.StripLength).Select(b => HUD_Captions.CallText(b.ballNumberIndex))
                .Concat(Enumerable.Repeat("", Math.Max(0, HUD_Captions.StripLength - calls)));
            Assert.Equal(expected, captions.stripTexts.Select(t => t.Value));
        }
        Assert.Equal("Last calls", captions.panelGO.GetComponentsInChildren<Text>().Single(t => t.SceneObject.Name == "LastCallsTitle").Value);

        // The preference takes effect on the next frame, with no reload of the level.
        PlayPreferences.Get().captions = false;
        f.Host.Frame();
        Assert.False(captions.panelGO.ActiveSelf);
    }
}
