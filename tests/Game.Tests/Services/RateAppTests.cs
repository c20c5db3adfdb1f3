/*
 * Follows the rating prompt from the title's start counter to the store page, and the social link
 * beside it. The counter and the rated flag live in the saved game variables, so tests set them
 * before opening the title and read them back afterwards, in memory and in the save file. The
 * prompt is looked up afresh in the current scene, while its inner panel tells whether it is
 * actually showing. Waits are placed just before and just after the 2 s delays to pin them down.
 */
using BingoTrails.Content;
using BingoTrails.Engine;
using BingoTrails.Game.Tests.Content;
using BingoTrails.Game.Tests.Screens;
using BingoTrails.Game.Tests.UI;
using BingoTrails.Progression;
using BingoTrails.Scenes;
using BingoTrails.Services;
using BingoTrails.UI;

namespace BingoTrails.Game.Tests.Services;

/// <summary>The rating prompt at the title's starts, the rate screen, and the social page button.</summary>
public sealed class RateAppTests : MenuTestBase
{
    private static SaveState_GameVars Save => GameVars.bingo.saveState;
    private static UI_RateApp? Prompt => SceneObject.FindObjectOfType<UI_RateApp>();
    /// <summary>
    /// The prompt can exist while its panel is still hidden during the delay, so finding the
    /// component is not enough.
    /// </summary>
    private static bool Visible => Prompt is { } p && p.innerGO!.ActiveInHierarchy;
    private static string En(string key) => LocalizationDatabase.TranslateString(key, Localization_Language.English);

    private string SavedFile => File.ReadAllText(MenuScreens.SaveFile(Host));

    /// <summary>Runs until the prompt has appeared and grown to full size, so its buttons stand still under the pointer.</summary>
    private void WaitShown()
    {
        Assert.True(Host.StepUntil(() => Visible, 3f), "the prompt never showed");
        Host.Step(0.3f);
    }

    /// <summary>Opens the title as the <paramref name="start"/>-th start of the prompt.</summary>
    private void OpenTitleAtStart(int start)
    {
        // Opening the title adds one itself, so the counter is set one lower: for start 12 it
        // holds 11 beforehand.
        Save.numRatingStarts = start - 1;
        OpenScreen(SceneNames.Title);
    }

    /// <summary>
    /// The second number is the index into the title and info keys, with -1 for no prompt: start 3
    /// uses text 0, start 12 text 1 and start 25 text 2.
    /// </summary>
    [Theory]
    [InlineData(1, -1)]
    [InlineData(2, -1)]
    [InlineData(3, 0)]
    [InlineData(11, -1)]
    [InlineData(12, 1)]
    [InlineData(25, 2)]
    [InlineData(26, -1)]
    public void The_title_counts_a_start_saves_it_and_shows_the_prompt_2_s_later_only_at_the_3rd_12th_and_25th(int start, int shown)
    {
        Save.numRatingStarts = start - 1;
        SceneManager.LoadScene(SceneNames.Title);
        Host.Frame();
        Assert.Equal(start, Save.numRatingStarts);
        // The count is already in the file after the first frame, long before the prompt could
        // appear.
        Assert.Contains($"\"numRatingStarts\":{start}", SavedFile);
        // 1.9 s and then 2.1 s lie on either side of the 2 s delay, so a prompt that comes early
        // fails as surely as one that comes late.
        Host.Step(1.9f);
        Assert.False(Visible);
        Host.Step(0.2f);
        Assert.Equal(shown >= 0, Visible);
        if (shown < 0)
        {
            Assert.Null(Prompt);
            return;
        }
        Assert.Equal(En(UI_RateApp.rateAppTitleKeys[shown]), Prompt!.textTitle!.Value);
        Assert.Equal(En(UI_RateApp.rateAppInfoKeys[shown]), Prompt.textInfo!.Value);
    }

    [Fact]
    public void The_panel_grows_from_a_tenth_to_full_size_by_a_tenth_each_fixed_step()
    {
        OpenTitleAtStart(3);
        Assert.True(Host.StepUntil(() => Visible, 3f));
        var inner = Prompt!.innerGO!.Transform;
        // The panel may have grown a step or two by the time it is first seen, for instance to
        // 0.3, so the start is checked as a range.
        Assert.InRange(inner.LocalScale.X, 0.1f, 0.35f);
        Host.Step(0.3f);
        // Nine steps of 0.1 lead from 0.1 to 1 and fit within 0.3 s. The comparison is exact, so
        // the growth must stop on full size.
        Assert.Equal(1f, inner.LocalScale.X);
    }

    [Fact]
    public void Once_rated_the_prompt_never_shows_and_the_starts_stop_counting()
    {
        Save.beenRated = true;
        OpenTitleAtStart(12);
        Host.Step(2.5f);
        Assert.Null(Prompt);
        // The counter keeps the 11 set beforehand, which shows that a rated game skips the
        // counting as well as the prompt.
        Assert.Equal(11, Save.numRatingStarts);
    }

    [Fact]
    public void Not_now_at_the_3rd_start_hides_it_and_Escape_at_the_12th_does_too_without_asking_to_quit()
    {
        OpenTitleAtStart(3);
        WaitShown();
        var prompt = Prompt!;
        Host.Press("ButtonNo");
        Assert.False(prompt.SceneObject.ActiveSelf);
        Assert.False(Save.beenRated);

        OpenTitleAtStart(12);
        WaitShown();
        // Opening the title again brings a new prompt, so the earlier reference must not be
        // reused.
        prompt = Prompt!;
        Host.PressKey(KeyCode.Escape);
        Assert.False(prompt.SceneObject.ActiveSelf);
        // The title listens for Escape too, so the key must be used up by the prompt and not reach
        // the quit overlay.
        Assert.False(SceneObject.FindObjectOfType<UI_TitleScreen>()!.backToQuitOverlay!.SceneObject.ActiveSelf);
        Assert.False(Host.Platform.QuitCalled);
    }

    [Fact]
    public void Rate_now_opens_the_games_store_page_keeps_the_rating_removes_the_buttons_thanks_for_2_s_then_hides_and_never_comes_back()
    {
        OpenTitleAtStart(12);
        WaitShown();
        var prompt = Prompt!;
        Host.Press("ButtonYes");
        Assert.Equal(new[] { CrossPromoSettings.Get().storeDetailsPage + CrossPromoSettings.Get().ownPackageId }, Host.Platform.OpenedUrls);
        Assert.True(Save.beenRated);
        Assert.Contains("\"beenRated\":true", SavedFile);
        // The search covers inactive objects, so the buttons must be gone and not merely hidden.
        Assert.Null(SceneObject.FindIncludingInactive("ButtonYes"));
        Assert.Null(SceneObject.FindIncludingInactive("ButtonNo"));
        Assert.Equal(En(UI_RateApp.loctxt_rateapp_thank_you), prompt.textInfo!.Value);
        Host.Step(1.8f);
        Assert.True(prompt.SceneObject.ActiveSelf);
        Host.Step(0.3f);
        Assert.False(prompt.SceneObject.ActiveSelf);

        // Start 25 would normally bring the third prompt, so its absence is due to the kept rating
        // alone.
        OpenTitleAtStart(25);
        Host.Step(2.5f);
        Assert.Null(Prompt);
    }

    [Fact]
    public void The_rate_button_opens_the_prompt_at_once_without_counting_a_start_and_Not_now_or_Escape_goes_back_to_the_title()
    {
        OpenTitleAtStart(1);
        foreach (var leave in new Action[] { () => Host.Press("ButtonNo"), () => Host.PressKey(KeyCode.Escape) })
        {
            Host.Press("ButtonRateApp");
            // Seeing the panel is not enough for a press: buttons must be accepted again after the
            // change of screen.
            Assert.True(Host.StepUntil(() => Visible && GlobalUIController.canPressButton, 3f), "the rate screen never showed its prompt");
            Assert.Equal(UI_RateAppButton.RateAppScreen, GlobalUIController.screenName);
            Assert.Contains("select_content item_id=Title", string.Join("\n", ReportedEvents.Lines(Host)));
            // Taken while the prompt is open, so the one start added on the way out is the title's
            // own. The passes end at 2 and 3 starts.
            int starts = Save.numRatingStarts;
            Host.Step(0.3f);
            leave();
            Assert.True(Host.StepUntil(() => SceneManager.IsLoaded(SceneNames.Title) && Revealed(), 3f), "did not go back to the title");
            Assert.Equal(starts + 1, Save.numRatingStarts);
        }
    }

    [Fact]
    public void The_social_page_button_reports_the_like_and_opens_the_social_page_which_is_also_the_support_page()
    {
        OpenTitleAtStart(1);
        Host.Press("ButtonFacebookLike");
        Assert.Contains("analytics Facebook LikePressed=true", ReportedEvents.Lines(Host));
        OvLinks.DoSupportPageLink();
        // Two identical entries are expected, one from the button and one from the support link.
        Assert.Equal(new[] { LinkSettings.Get().socialPage, LinkSettings.Get().socialPage }, Host.Platform.OpenedUrls);
    }

    /// <summary>
    /// The plain http, other-scheme and empty cases must all be refused, and each of the two
    /// methods logs its own line, hence the count of 2.
    /// </summary>
    [Theory]
    [InlineData("http://social.example/bingotrails")]
    [InlineData("market://details?id=bingotrails")]
    [InlineData("file:///etc/passwd")]
    [InlineData("")]
    public void A_setting_that_is_not_an_https_address_is_refused_with_a_log_line_and_opens_nothing(string address)
    {
        LinkSettings.Get().socialPage = address;
        var log = Log.StartCapture();
        OvLinks.DoFacebookLike();
        OvLinks.DoSupportPageLink();
        Assert.Empty(Host.Platform.OpenedUrls);
        Assert.Equal(2, log.Count(l => l.Contains("is not an https address and was not opened")));
    }
}
