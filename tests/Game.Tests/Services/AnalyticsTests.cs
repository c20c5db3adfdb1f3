/*
 * Calls the analytics, attribution, social and push code and compares the events it writes, line
 * by line and in order. Lines gives the reported events as text: service, event, then name=value
 * pairs. The social client reports nothing until InitExternally is called, which is why several
 * tests start it at a chosen moment. Attribution tokens come from the shared settings object, so
 * expected lines are built from it and not from fixed text. The last class finishes levels in a
 * round and checks crash keys and milestones together.
 */
using BingoTrails.Engine;
using BingoTrails.Game.Tests.Content;
using BingoTrails.Services;

namespace BingoTrails.Game.Tests.Services;

/// <summary>What the analytics calls put into the local events file, and the social client's half of them.</summary>
public sealed class AnalyticsTests : GameTestBase
{
    private List<string> Lines() => ReportedEvents.Lines(Host);

    /// <summary>
    /// Adding the component is not enough; InitExternally starts the client and writes its init and
    /// activate_app lines.
    /// </summary>
    private static void StartSocial() => new SceneObject("Services").AddComponent<OvFacebook>().InitExternally();

    /// <summary>
    /// Both texts are cut out wherever they stand, and the rest is kept as it is, including a
    /// leading underscore. A name that is used up completely is still reported, with an empty
    /// item_id.
    /// </summary>
    [Theory]
    [InlineData("UI_Gallery", "Gallery")]
    [InlineData("pop_scene_wheeloffortune", "_wheeloffortune")]
    [InlineData("Languages_French", "Languages_French")]
    [InlineData("UI_pop_scene", "")]          // "pop_scene" goes first, then the "UI_" it leaves
    [InlineData("pop_sUI_cene", "pop_scene")] // one pass each: a "pop_scene" that only appears later stays
    public void A_screen_is_reported_as_select_content_under_its_name_without_pop_scene_and_UI(string screen, string reported)
    {
        OvAnalytics.LogScreen(screen);
        Assert.Equal(new[] { "analytics select_content item_id=" + reported }, Lines());
    }

    [Fact]
    public void Before_the_social_client_is_up_an_event_reaches_analytics_only_and_after_it_the_social_client_first()
    {
        OvAnalytics.LogEvent_Firebase("first_open");
        StartSocial();
        OvAnalytics.LogEvent_Firebase("first_open");
        OvAnalytics.LogEvent_Firebase("Facebook", "LikePressed", "true");
        // The first event appears once, since the social client was not up yet. Each later one
        // appears twice, social before analytics.
        Assert.Equal(new[]
        {
            "analytics first_open",
            "social init", "social activate_app",
            "social first_open", "analytics first_open",
            "social Facebook LikePressed=true", "analytics Facebook LikePressed=true",
        }, Lines());
    }

    [Fact]
    public void Currencies_and_parameter_lists_give_one_event_per_parameter_and_crash_keys_go_to_the_crash_reporter()
    {
        OvAnalytics.GainCurrency(OvAnaltyicsCurrency.Gems, "level_over", 12);
        OvAnalytics.SpendCurrency(OvAnaltyicsCurrency.Coins, "x", 5);
        OvAnalytics.LogEventWithParameters_Firebase("rich", new Dictionary<string, string> { ["a"] = "1", ["b"] = "2" });
        OvAnalytics.LogCrashlyticsCustomKey("scene_name", "Title");
        // The calls differ in shape: a gain puts the currency into the event name, a spend writes
        // three events with one parameter each, and a parameter list stays one event with all its
        // pairs.
        Assert.Equal(new[]
        {
            "analytics gain_currency_Gems level_over=12",
            "analytics spend_virtual_currency item_name=x",
            "analytics spend_virtual_currency virtual_currency_name=Coins",
            "analytics spend_virtual_currency value=5",
            "analytics rich a=1 b=2",
            "crash custom_key scene_name=Title",
        }, Lines());
    }

    /// <summary>
    /// A null name means that the count sends nothing at all. Count 7 of played levels is the case
    /// in between: it reaches analytics but has no attribution event.
    /// </summary>
    [Theory]
    [InlineData("ads", 2, null, false)]
    [InlineData("ads", 5, "ads_watched_5", true)]
    [InlineData("ads", 50, "ads_watched_50", true)]
    [InlineData("played", 7, "levels_7", false)]
    [InlineData("played", 20, "levels_20", true)]
    [InlineData("complete", 4, null, false)]
    [InlineData("complete", 1, "level_complete_1", true)]
    [InlineData("complete", 2000, "level_complete_2000", true)]
    [InlineData("reward", 0, "reward_ad_complete", true)]
    public void Milestones_send_their_analytics_event_and_at_the_listed_counts_an_attribution_event_with_its_token(string kind, int count, string? name, bool attributed)
    {
        var s = AttributionSettings.Get();
        // Looked up in the settings for the same count, so the expected lines follow the tokens
        // when they change. It goes unused in the rows without attribution.
        string token;
        switch (kind)
        {
            case "ads": AppsFlyerController.SendRewardAdCountEvent(count); token = AttributionSettings.TokenFor(s.adsWatchedTokens, count); break;
            case "played": AppsFlyerController.SendTotalLevelsPlayedCountEvent(count); token = AttributionSettings.TokenFor(s.levelsPlayedTokens, count); break;
            case "complete": AppsFlyerController.SendLevelCompleteEvent(count); token = AttributionSettings.TokenFor(s.levelCompleteTokens, count); break;
            default: AppsFlyerController.SendRewardAdCompleteEvent(); token = s.rewardAdCompleteToken; break;
        }
        var expected = new List<string>();
        if (name != null) expected.Add("analytics " + name);
        // At a listed count three lines follow each other; for 5 adverts they are ads_watched_5,
        // the attribution event with that milestone, and an analytics event named after the token.
        if (attributed) expected.AddRange(new[] { "attribution track_event milestone=" + name, "analytics attribution_" + token });
        Assert.Equal(expected, Lines());
    }

    [Fact]
    public void Every_milestone_of_the_settings_has_a_token_of_six_lowercase_letters_and_digits_and_the_app_token_twelve()
    {
        var s = AttributionSettings.Get();
        Assert.Matches("^[a-z0-9]{12}$", s.appToken);
        Assert.Matches("^[a-z0-9]{6}$", s.rewardAdCompleteToken);
        // Pairs each token table with the counts it must hold. A milestone added to the settings
        // has to be added here as well, because missing and extra keys both fail.
        var counts = new[] { (s.adsWatchedTokens, new[] { 1, 5, 10, 15, 25, 30, 50 }), (s.levelsPlayedTokens, new[] { 5, 10, 20, 30, 50 }),
            (s.levelCompleteTokens, new[] { 1, 3, 10, 15, 25, 50, 75, 100, 200, 250, 300, 400, 500, 600, 700, 800, 900, 1000, 1200, 1400, 1600, 1800, 2000 }) };
        foreach (var (tokens, listed) in counts)
        {
            // Both sides are sorted as text, so "10" comes before "5" in each and the order of the
            // table does not matter.
            Assert.Equal(listed.Select(n => n.ToString()).Order(), tokens.Keys.Order());
            Assert.All(tokens.Values, t => Assert.Matches("^[a-z0-9]{6}$", t));
        }
        var all = counts.SelectMany(c => c.Item1.Values).Append(s.rewardAdCompleteToken).ToList();
        // Two milestones sharing a token would send the same attribution_ event to analytics, so
        // repeats are refused across all three tables and the completion token.
        Assert.Equal(all.Count, all.Distinct().Count());
    }

    [Fact]
    public void A_token_of_the_wrong_form_is_dropped_with_a_warning_that_does_not_show_it_and_its_milestone_is_not_sent()
    {
        var s = AttributionSettings.Get();
        // Count 3 normally has a valid token, so the missing attribution event below is due to the
        // dropped one.
        s.levelCompleteTokens["3"] = "NOT-A-TOKEN";
        s.appToken = "short";
        // Capture starts before DropMalformed, because the warnings are written during that call.
        var log = Log.StartCapture();
        s.DropMalformed();
        AppsFlyerController.SendLevelCompleteEvent(3);

        Assert.Equal("", s.appToken);
        Assert.Contains(log, l => l.Contains("'level_complete_3'"));
        Assert.DoesNotContain(log, l => l.Contains("NOT-A-TOKEN") || l.Contains("short"));
        // Losing the token stops only the attribution half; the analytics milestone is still sent.
        Assert.Equal(new[] { "analytics level_complete_3" }, Lines());
    }

    [Fact]
    public void Ad_revenue_reaches_the_attribution_client_in_dollars_with_its_network_unit_and_placement()
    {
        AdjustHandler.SendAdRevenue(new AdInfo(0.0125, "LocalNetwork", "0123456789abcdef", "REWARDED", "extra_balls"));
        // The amount goes out unchanged as 0.0125 with the currency beside it, not scaled to a
        // smaller unit.
        Assert.Equal(new[] { "attribution ad_revenue source=local_mediation revenue=0.0125 currency=USD network=LocalNetwork ad_unit=0123456789abcdef placement=extra_balls" }, Lines());
    }

    [Fact]
    public void Coming_back_to_the_window_activates_the_social_app_again_once_started_and_leaving_does_nothing()
    {
        var facebook = new SceneObject("Services").AddComponent<OvFacebook>();
        Host.Frame();
        Host.Runtime.SetFocus(true);
        // Gaining focus before the client has started must write nothing.
        Assert.Empty(Lines());

        facebook.InitExternally();
        Host.Runtime.SetFocus(false);
        Host.Runtime.SetFocus(true);
        // The second activate_app comes from regaining focus; losing it adds no line of its own.
        Assert.Equal(new[] { "social init", "social activate_app", "social activate_app" }, Lines());
    }

    private sealed class Check(DependencyStatus status) : IAnalyticsDependencyCheck
    {
        /// <summary>
        /// Wait() returns only when the handler has run, so the status has been delivered by the
        /// time this call ends.
        /// </summary>
        public void CheckAndFixDependencies(Action<DependencyStatus> onComplete) =>
            // A real platform answers on a worker thread; the handler must only store its reference there.
            Task.Run(() => onComplete(status)).Wait();
    }

    [Theory]
    [InlineData(DependencyStatus.Available, true)]
    [InlineData(DependencyStatus.UnavailableMissing, false)]
    public void Push_messaging_keeps_the_default_app_only_when_the_check_passes_and_else_logs_the_status(DependencyStatus status, bool kept)
    {
        // Replaced before the component is added, so the handler asks this check and not the
        // default one.
        ServiceClients.Dependencies = new Check(status);
        var log = Log.StartCapture();
        new SceneObject("Push").AddComponent<PushNotificationHandler>();
        Host.Frame();
        Assert.Equal(kept, PushNotificationHandler.app == AnalyticsApp.DefaultInstance);
        // The status is logged only on failure; a passing check must leave no such line.
        Assert.Equal(!kept, log.Any(l => l.Contains("UnavailableMissing")));
    }
}

/// <summary>The crash keys and milestones a finished level sets.</summary>
[Collection("Engine")]
public sealed class LevelAnalyticsTests
{
    [Fact]
    public void Each_finished_level_sets_the_saved_level_count_and_this_runs_count_as_crash_keys()
    {
        // Classes in one xUnit collection do not run in parallel, which matters here because the
        // save set below is static.
        using var f = new BingoTrails.Game.Tests.Round.RoundFixture();
        BingoTrails.Progression.GameVars.bingo.saveState.numLevelsPlayed = 9;
        f.Controller.SetLevelCompleted();
        f.Controller.SetLevelCompleted();
        // The saved count goes on from 9 to 10 and 11, while the count for this run starts at 1
        // whatever the save holds.
        Assert.Equal(new[] { "10", "11" }, ReportedEvents.CrashKeys(f.Host, "current_level"));
        Assert.Equal(new[] { "1", "2" }, ReportedEvents.CrashKeys(f.Host, "session_level"));
        var lines = ReportedEvents.Lines(f.Host);
        Assert.Contains("analytics levels_10", lines);
        Assert.Contains("analytics level_complete_10", lines);
        // Level 11 still sets its crash keys but is no milestone, so neither event is sent for it.
        Assert.DoesNotContain(lines, l => l.Contains("level_complete_11") || l.Contains("levels_11"));
    }
}
