/*
 * Checks the format, rotation and contents of the local events file. Format is called directly for
 * the exact text of a line, while the rotation tests log through OvAnalytics and inspect the
 * current and rotated files on disk. The size limit comes from EventLogSettings, which those tests
 * lower before they log. The last test runs the start-up scenes, sends the attribution events and
 * searches the resulting file for values that must not be in it.
 */
using System.Text.Json;
using BingoTrails.Engine;
using BingoTrails.Game.Tests.Content;
using BingoTrails.Game.Tests.UI;
using BingoTrails.Scenes;
using BingoTrails.Services;

namespace BingoTrails.Game.Tests.Services;

/// <summary>The local events file: one readable object a line, bounded in size, and free of keys and tokens.</summary>
public sealed class EventLogTests : MenuTestBase
{
    private string Current => Path.Combine(Host.DataPath, LocalEventLog.FileName);
    private string Rotated => Path.Combine(Host.DataPath, LocalEventLog.RotatedFileName);

    [Fact]
    public void A_line_holds_time_service_event_and_params_in_order_with_numbers_as_numbers_and_text_as_written()
    {
        var line = LocalEventLog.Format(new DateTime(2027, 1, 1, 0, 30, 0, DateTimeKind.Utc), "analytics", "ad_impression",
            new[] { AnalyticsParameter.Of("ad_source", "Fernhollow & Co. \"Ads\""), AnalyticsParameter.Of("value", 0.5), AnalyticsParameter.Of("name", "Vesnička é 한") });
        Assert.Equal("{\"time\":\"2027-01-01T00:30:00.0000000Z\",\"service\":\"analytics\",\"event\":\"ad_impression\"," +
            "\"params\":{\"ad_source\":\"Fernhollow & Co. \\\"Ads\\\"\",\"value\":0.5,\"name\":\"Vesnička é 한\"}}", line);
        Assert.EndsWith("\"params\":null}", LocalEventLog.Format(DateTime.UnixEpoch, "social", "init", null));
    }

    [Fact]
    public void At_its_size_limit_the_file_moves_to_events_1_replacing_the_older_one_and_no_line_is_split_or_lost()
    {
        EventLogSettings.Get().maxBytes = 2000;
        // A line of this event takes roughly 100 bytes, so 2000 bytes hold about 20 lines and 120
        // events rotate the file several times.
        const int n = 120;
        for (int i = 0; i < n; i++) OvAnalytics.LogEvent_Firebase("tick", "i", i.ToString());

        Assert.True(File.Exists(Rotated));
        var current = File.ReadAllLines(Current);
        var rotated = File.ReadAllLines(Rotated);
        Assert.All(new[] { Current, Rotated }, f => Assert.InRange(new FileInfo(f).Length, 1, 2000));
        // The two files hold the newest lines, consecutive and whole.
        var numbers = rotated.Concat(current).Select(l => int.Parse(JsonDocument.Parse(l).RootElement.GetProperty("params").GetProperty("i").GetString()!)).ToList();
        // The expected range ends at 119 whatever the count: 39 surviving lines must be 81 to 119
        // in order, so a gap or a repeat fails.
        Assert.Equal(Enumerable.Range(n - numbers.Count, numbers.Count), numbers);
        Assert.True(numbers.Count > 20);
    }

    [Fact]
    public void A_file_left_by_an_earlier_run_counts_towards_the_limit()
    {
        EventLogSettings.Get().maxBytes = 500;
        // 480 letters and a newline make 481 bytes, leaving 19 under the limit. The next line
        // cannot fit, so the old text moves over whole and the new line starts a fresh file.
        File.WriteAllText(Current, new string('x', 480) + "\n");
        OvAnalytics.LogEvent_Firebase("first_open");
        Assert.Equal(481, new FileInfo(Rotated).Length);
        Assert.Single(File.ReadAllLines(Current));
    }

    [Fact]
    public void After_start_up_and_a_played_level_the_file_holds_no_key_app_token_or_bare_event_token()
    {
        SceneManager.LoadScene(SceneNames.Splash);
        Assert.True(Host.StepUntil(() => SceneManager.IsLoaded(SceneNames.Title), 10f));
        Host.Step(1f);
        for (int n = 1; n <= 5; n++)
        {
            AppsFlyerController.SendRewardAdCountEvent(n);
            AppsFlyerController.SendLevelCompleteEvent(n);
            AppsFlyerController.SendTotalLevelsPlayedCountEvent(n);
        }
        AppsFlyerController.SendRewardAdCompleteEvent();

        var text = File.ReadAllText(Current);
        var attribution = AttributionSettings.Get();
        Assert.Contains("\"attribution\",\"event\":\"start\"", text);
        Assert.DoesNotContain(attribution.appToken, text);
        Assert.DoesNotContain(ServiceSettings.Get().sdkKey, text);
        // An event token is only ever the name of the analytics event that mirrors its attribution event.
        var tokens = attribution.adsWatchedTokens.Values.Concat(attribution.levelCompleteTokens.Values)
            .Concat(attribution.levelsPlayedTokens.Values).Append(attribution.rewardAdCompleteToken);
        // A token may stand only after the prefix and at the very end of the line, so a bare
        // token, or one among the parameters, fails the pattern.
        foreach (var token in tokens)
            foreach (var line in ReportedEvents.Lines(Host).Where(l => l.Contains(token)))
                Assert.Matches("^(analytics|social) " + AppsFlyerController.AttributionEventPrefix + token + "$", line);
        // Without at least one mirrored event the loop above would pass with nothing to check.
        Assert.Contains(ReportedEvents.Lines(Host), l => l.StartsWith("analytics " + AppsFlyerController.AttributionEventPrefix, StringComparison.Ordinal));
    }
}
