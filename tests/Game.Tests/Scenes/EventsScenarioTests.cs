using System.Globalization;
using System.Text.Json;
using BingoTrails.Engine;
using BingoTrails.Game.Tests.Content;
using BingoTrails.Game.Tests.Screens;
using BingoTrails.Progression;
using BingoTrails.Round;
using BingoTrails.Scenes;
using BingoTrails.Services;

namespace BingoTrails.Game.Tests.Scenes;

/// <summary>
/// A first session as a player plays it, from the splash through the title and the map to one round that takes the
/// extra-balls video and a level over screen that doubles its rewards with another: the events file holds every
/// service's events in order with their parameters, line by line as listed here (the time of each line apart).
/// </summary>
public sealed class EventsScenarioTests : GameTestBase
{
    private static bool VideoShown => SceneManager.IsLoaded(LocalRewardedVideo.SceneName);

    private void Reach(string screen)
    {
        MenuScreens.WaitForScreen(Host, screen, 10f);
        if (screen != SceneNames.Game) Assert.True(Host.StepUntil(MenuScreens.Revealed, 5f), $"{screen} was never revealed");
        Host.Step(0.1f);
    }

    private void WatchVideo(string button)
    {
        Host.Press(button);
        Host.Frame();
        Assert.True(VideoShown, "no video after pressing " + button);
        Assert.True(Host.StepUntil(() => !VideoShown, 3f), "the video never ended");
    }

    /// <summary>Daubs every called number, as a quick player would, until <paramref name="until"/> holds.</summary>
    private void PlayUntil(Func<bool> until, string what)
    {
        var controller = LevelController_Bingo.Inst()!;
        Assert.True(Host.StepUntil(() =>
        {
            var balls = controller.ballsHolder!;
            foreach (var card in controller.bingoCards)
                foreach (var cell in card.cardNumbers)
                    if (!cell.isDaubed && balls.IsInRack(cell.cardNumberIndex)) cell.OnPointerDown(new PointerEventData());
            return until();
        }, 200f, 0.05f), what);
    }

    [Fact]
    public void A_first_session_through_one_round_with_both_videos_writes_the_catalogues_events_in_order()
    {
        MenuScreens.Boot(Host);
        var db = GlobalDatabase.GetAsset().bingoGlobalDatabase;
        db.TimeForNextBall = 2.3f;
        db.LevelEndTimer = 10f;
        LocalAdSettings.Get().rewardedSeconds = 1f;
        GameVars.bingo.saveState.currentCallSpeedIndex = 3;

        SceneManager.LoadScene(SceneNames.Splash);
        Reach(SceneNames.Title);
        Host.Press("ButtonPlay");
        Reach(SceneNames.LandSelection);
        Host.Press("Land1Button");
        Reach(SceneNames.LevelSelect);
        Host.Press("Level1");
        Reach(SceneNames.Powerups);
        Host.Press("ButtonPlay");
        Reach(SceneNames.Game);
        PlayUntil(() => LevelController_Bingo.Inst()!.oneMoreBallBox!.SceneObject.ActiveSelf, "the balls ran out without the extra-balls offer");
        WatchVideo("OffersCanvas/OneMoreBallBox/ButtonWatchVideo");
        PlayUntil(() => SceneManager.IsLoaded(SceneNames.LevelOver), "the round never ended on the level over screen");
        Reach(SceneNames.LevelOver);
        // What the round's completion reported, before the doubling changes the results.
        string coins = LevelCompleteStats.levelCash.ToString(CultureInfo.InvariantCulture);
        string gems = LevelCompleteStats.levelGems.ToString(CultureInfo.InvariantCulture);
        Host.Step(1f);
        WatchVideo("ButtonDoubleRewards");
        Host.Step(1f);

        var services = ServiceSettings.Get();
        var ads = LocalAdSettings.Get();
        var tokens = AttributionSettings.Get();
        string banner = services.bannerAdUnitId, video = services.rewardedAdUnitId, network = LocalAdMediationClient.NetworkName;
        string Revenue(double usd) => usd.ToString("R", CultureInfo.InvariantCulture);
        string[] Both(string e) => new[] { "social " + e, "analytics " + e };
        string[] Screen(string name, string? crashKey = null) =>
            Both("select_content item_id=" + name).Concat(crashKey == null ? Array.Empty<string>() : new[] { "crash custom_key scene_name=" + crashKey }).ToArray();
        string[] Milestone(string name, string token) =>
            Both(name).Append("attribution track_event milestone=" + name).Concat(Both(AppsFlyerController.AttributionEventPrefix + token)).ToArray();
        string[] Paid(string unit, string format, double usd) => new[]
        {
            $"attribution ad_revenue source={AdjustHandler.MediationSource} revenue={Revenue(usd)} currency=USD network={network} ad_unit={unit} placement=",
            $"analytics ad_impression ad_platform={MaxSDKHandler.AdPlatformName} ad_source={network} ad_unit_name={unit} ad_format={format} value={Revenue(usd)} currency=USD",
        };

        var expected = new List<string>
        {
            // Start-up behind the splash: attribution, social client, consent (with the first open), advertising id, adverts.
            "ads initialize",
            "attribution start environment=production app_token=set",
            "social init",
            "social activate_app",
            "attribution third_party_sharing eea=0 ad_personalization=1 ad_user_data=1",
            "analytics consent ad_user_data=granted ad_personalization=granted ad_storage=granted analytics_storage=granted",
        };
        expected.AddRange(Both("first_open"));
        expected.Add($"ads banner_created ad_unit={banner} position=BottomCenter");
        expected.Add($"ads rewarded_load ad_unit={video}");
        // The menus to the round.
        expected.AddRange(Screen("Title", "Title"));
        expected.AddRange(Screen("Quests", "Quests"));
        expected.AddRange(Screen("LevelSelect", "LevelSelect"));
        expected.AddRange(Screen("Powerups", "Powerups"));
        // The round: its banner, the level it joins, its screens.
        expected.Add("ads banner_shown");
        expected.AddRange(Paid(banner, "BANNER", ads.bannerRevenueUsd));
        expected.AddRange(Both("join_group group_id=0"));
        expected.AddRange(Screen("PlayBingo_0"));
        expected.AddRange(Screen("PlayBingo"));
        // The balls run out: the banner goes, the extra-balls video is watched.
        expected.Add("ads banner_hidden");
        expected.Add($"ads rewarded_displayed ad_unit={video}");
        expected.AddRange(Paid(video, "REWARDED", ads.rewardedRevenueUsd));
        expected.Add("crash custom_key session_ads_count=1");
        expected.AddRange(Milestone("ads_watched_1", AttributionSettings.TokenFor(tokens.adsWatchedTokens, 1)));
        expected.Add($"ads rewarded_reward ad_unit={video}");
        expected.AddRange(Milestone("reward_ad_complete", tokens.rewardAdCompleteToken));
        expected.Add($"ads rewarded_load ad_unit={video}");
        // The level is complete.
        expected.AddRange(Both("gain_currency_Coins level_over=" + coins));
        expected.AddRange(Both("gain_currency_Gems level_over=" + gems));
        expected.AddRange(Milestone("level_complete_1", AttributionSettings.TokenFor(tokens.levelCompleteTokens, 1)));
        expected.Add("crash custom_key current_level=1");
        expected.Add("crash custom_key session_level=1");
        // The level over screen and its doubling video: the second request is no milestone.
        expected.AddRange(Screen("LevelOver"));
        expected.Add($"ads rewarded_displayed ad_unit={video}");
        expected.AddRange(Paid(video, "REWARDED", ads.rewardedRevenueUsd));
        expected.Add("crash custom_key session_ads_count=2");
        expected.Add($"ads rewarded_reward ad_unit={video}");
        expected.AddRange(Milestone("reward_ad_complete", tokens.rewardAdCompleteToken));
        expected.Add($"ads rewarded_load ad_unit={video}");

        var actual = ReportedEvents.Lines(Host);
        for (int i = 0; i < Math.Min(expected.Count, actual.Count); i++)
            Assert.True(expected[i] == actual[i], $"line {i + 1}: expected\n  {expected[i]}\nbut the file has\n  {actual[i]}");
        Assert.Equal(expected.Count, actual.Count);

        // Every line carries its UTC time, in the order written; no key, app token or advertising id is in the file.
        var text = File.ReadAllText(Path.Combine(Host.DataPath, LocalEventLog.FileName));
        var times = text.Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(l => DateTime.Parse(JsonDocument.Parse(l).RootElement.GetProperty("time").GetString()!, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind)).ToList();
        Assert.All(times, t => Assert.Equal(DateTimeKind.Utc, t.Kind));
        Assert.Equal(times.Order(), times);
        Assert.DoesNotContain(services.sdkKey, text);
        Assert.DoesNotContain(tokens.appToken, text);
        Assert.False(string.IsNullOrEmpty(GameVars.advertisingID));
        Assert.DoesNotContain(GameVars.advertisingID, text);
    }
}
