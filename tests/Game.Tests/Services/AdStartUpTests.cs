/*
 * Runs the start-up path from the splash scene to the title and checks the advert work done on the
 * way: video loads and their retries, first_open, consent, the device rule and the handling of
 * keys. Tests change the settings or the platform's system information first and then call
 * StartUp, which steps frames until the title is revealed. Results are read from the events file,
 * the captured log, the preferences and the static state of the advert classes. The device and
 * layer tests need no start-up and query the rules directly.
 */
using BingoTrails.Engine;
using BingoTrails.Game.Tests.UI;
using BingoTrails.Progression;
using BingoTrails.Scenes;
using BingoTrails.Services;

namespace BingoTrails.Game.Tests.Services;

/// <summary>What start-up does for the adverts: loads with retry waits, the first-open event, the device rule.</summary>
public sealed class AdStartUpTests : MenuTestBase
{
    /// <summary>
    /// The scene counts as loaded before it can be seen, so the reveal is awaited as well.
    /// </summary>
    private bool TitleRevealed() => SceneManager.IsLoaded(SceneNames.Title) && Revealed();

    /// <summary>
    /// Settings that start-up reads must be changed before this call.
    /// </summary>
    private void StartUp()
    {
        SceneManager.LoadScene(SceneNames.Splash);
        Assert.True(Host.StepUntil(TitleRevealed, 6f), "the title never came");
    }

    [Fact]
    public void Five_failed_loads_wait_2_4_8_16_32_s_then_a_video_loads_and_the_next_failure_waits_2_s_again()
    {
        LocalAdSettings.Get().rewardedLoadFailures = 5;
        // The test's own clock, moved on by one frame per loop pass; OnLine stamps each load
        // request with it.
        float now = 0f;
        var loads = new List<float>();
        void OnLine(LogLevel level, string message)
        {
            if (message == "MAXRewarded LoadRewardedAd") loads.Add(now);
        }
        // The log event is static, so the handler is removed in the finally block; otherwise it
        // would go on recording in later tests.
        Log.LineWritten += OnLine;
        try
        {
            SceneManager.LoadScene(SceneNames.Splash);
            const float frame = 0.05f;
            // The five waits add up to 62 s, so 70 s leaves room for the loads themselves. The
            // check on loads.Count keeps the loop from ending before a first request was logged.
            for (; now < 70f && !(loads.Count > 0 && AdMediator.CanShowRewardAd()); now += frame) Host.Frame(frame);
            Assert.True(AdMediator.CanShowRewardAd(), "no video ever loaded");
            Assert.Equal(0, MaxSDKHandler.rewarded_retryAttempt);
            float load = LocalAdSettings.Get().rewardedLoadSeconds;
            // The time between two requests holds the failed load as well as the wait, so the load
            // time is taken off. Six requests give the five gaps.
            var gaps = loads.Zip(loads.Skip(1), (a, b) => b - a - load).ToArray();
            Assert.Equal(5, gaps.Length);
            // The tolerance of 0.11 s covers about two frames of 0.05 s.
            foreach (var (gap, wait) in gaps.Zip(new[] { 2f, 4f, 8f, 16f, 32f })) Assert.InRange(gap, wait - 0.11f, wait + 0.11f);

            // The success above put the attempt count back to 0, so this failure counts as the
            // first and waits 2 s, not 64.
            LocalAdSettings.Get().rewardedFill = false;
            MaxSDKHandler.LoadRewardedAd();
            float failedAt = now;
            for (float end = now + 2.1f; now < end; now += frame) Host.Frame(frame);
            Assert.Equal(1, MaxSDKHandler.rewarded_retryAttempt);
            // The request made by hand is in the list too. Without a retry it would be the last
            // entry, and the difference would be far below 1.89.
            Assert.InRange(loads[^1] - failedAt - load, 1.89f, 2.11f);
        }
        finally { Log.LineWritten -= OnLine; }
    }

    /// <summary>
    /// The wait is 2 to the power of the failures, with the power held at 6: five give 32 s, six
    /// give 64 s, and nine still give 64 s and not 512.
    /// </summary>
    [Theory]
    [InlineData(1, 2f)]
    [InlineData(5, 32f)]
    [InlineData(6, 64f)]
    [InlineData(9, 64f)]
    public void The_wait_doubles_up_to_a_minute_and_four_seconds(int failures, float seconds) =>
        Assert.Equal(seconds, MaxSDKHandler.RetryDelaySeconds(failures));

    /// <summary>
    /// Counts in the file of the first host's folder, which the second host of the next test also
    /// uses.
    /// </summary>
    private int FirstOpens() => AdEvent.Read(Host.DataPath).Count(e => e is { Service: "analytics", Event: "first_open" });

    [Fact]
    public void First_open_is_sent_on_the_first_launch_only()
    {
        StartUp();
        Assert.Equal(1, FirstOpens());
        // The stored preference marks the event as sent, and it outlasts the launch because it
        // belongs to the data folder.
        Assert.Equal(1, Preferences.GetInt(MaxSDKHandler.FirstOpenPreference));
        var advertisingId = GameVars.advertisingID;

        // The next launch, on the same data folder.
        using var second = new HeadlessHost(Host.DataPath);
        GameBoot.Boot(second.Runtime);
        SceneManager.LoadScene(SceneNames.Splash);
        Assert.True(second.StepUntil(TitleRevealed, 6f));
        Assert.Equal(1, FirstOpens());
        Assert.Equal(advertisingId, GameVars.advertisingID);
    }

    [Fact]
    public void In_the_regulated_region_the_network_s_recorded_answers_decide_the_sharing()
    {
        // The additional consent given; purposes 1, 3 and 4 given, 2 refused.
        LocalAdSettings.Get().consentGeography = 1;
        // The first letter is the additional consent and the next four are purposes 1 to 4, so the
        // n in third place is purpose 2.
        LocalAdSettings.Get().consentAnswers = "yynyy";
        StartUp();
        var sharing = Assert.Single(AdEvent.Read(Host.DataPath), e => e.Event == "third_party_sharing").Params;
        Assert.Equal(("1", "0", "1"), (sharing["eea"], sharing["ad_personalization"], sharing["ad_user_data"]));
        var consent = Assert.Single(AdEvent.Read(Host.DataPath), e => e.Event == "consent").Params;
        // The same answers go out in two forms: 1 and 0 for the sharing event, granted and denied
        // for the consent event.
        Assert.Equal(("granted", "denied"), (consent["ad_user_data"], consent["ad_personalization"]));
    }

    /// <summary>
    /// A played level suppresses the event but still stores the preference; a development build
    /// does neither.
    /// </summary>
    [Theory]
    [InlineData(1, false, true)]
    [InlineData(0, true, false)]
    public void First_open_is_not_sent_after_a_level_nor_from_a_development_build(int levelsPlayed, bool debugBuild, bool preferenceStored)
    {
        GameVars.bingo.saveState.numLevelsPlayed = levelsPlayed;
        ServiceSettings.Get().debugBuild = debugBuild;
        StartUp();
        Assert.Equal(0, FirstOpens());
        Assert.Equal(preferenceStored, Preferences.HasKey(MaxSDKHandler.FirstOpenPreference));
    }

    [Fact]
    public void On_a_machine_without_adverts_start_up_sets_up_neither_banner_nor_videos_and_no_offer_can_show_one()
    {
        // API level 28 is one below the lowest that gets adverts. It is set before StartUp,
        // because initialisation depends on it.
        Host.Platform.System = new SystemInfo("Desktop", 8192, 28, "Linux");
        var log = Log.StartCapture();
        StartUp();
        Assert.False(AdMediator.isInitialized);
        Assert.False(AdMediator.CanShowRewardAd());
        Assert.DoesNotContain(log, l => l.EndsWith("Load Ad", StringComparison.Ordinal) || l.Contains("InitializeRewardedAds"));
        Assert.DoesNotContain(AdEvent.Read(Host.DataPath), e => e.Event == "banner_created");
        // An explicit request must also have no effect, so the strip stays null after a frame.
        AdMediator.ShowBanner();
        Host.Frame();
        Assert.Null(LocalBannerStrip.Current);
        // Shows that start-up carried on to its analytics step although the adverts were left out.
        Assert.Contains(log, l => l.EndsWith("SendAnalytics", StringComparison.Ordinal));
    }

    /// <summary>
    /// Columns are model, API level, memory in MB and the expected answer. The Moto G Pure is
    /// refused in any letter case and with a suffix, while the similar Moto G Power passes. The
    /// Pixel rows mark the limits: 29 is the lowest level and 2048 the least memory that pass.
    /// </summary>
    public static TheoryData<string, int, int, bool> Devices => new()
    {
        { "Moto G Pure", 34, 8192, false },
        { "MOTO g PURE 5G", 30, 4096, false },
        { "moto g power", 30, 4096, true },
        { "Pixel 7", 28, 8192, false },
        { "Pixel 7", 29, 2047, false },
        { "Pixel 7", 29, 2048, true },
    };

    [Theory]
    [MemberData(nameof(Devices))]
    public void The_device_rule(string model, int apiLevel, int memoryMb, bool ads)
    {
        // SystemInfo takes memory before API level, the reverse of the data rows.
        Host.Platform.System = new SystemInfo(model, memoryMb, apiLevel, "Android");
        Assert.Equal(ads, SKUHelper.CanShowAds());
        Assert.Equal(ads, AdMediator.CanShowAds());
    }

    [Fact]
    public void The_settings_level_stands_in_for_the_machines_own()
    {
        Host.Platform.System = new SystemInfo("Desktop", 4096, 34, "Linux");
        // A level in the settings overrides the machine's 34, and 0 falls back to it.
        ServiceSettings.Get().osApiLevel = 28;
        Assert.False(SKUHelper.CanShowAds());
        ServiceSettings.Get().osApiLevel = 0;
        Assert.True(SKUHelper.CanShowAds());
    }

    [Fact]
    public void Layers_hide_what_this_final_build_with_adverts_does_not_show()
    {
        // The layer decides as soon as it is added, so ActiveSelf can be read without stepping a
        // frame.
        static SceneObject With<T>() where T : UI_SKULayerBase, new()
        {
            var o = new SceneObject(typeof(T).Name);
            o.AddComponent<T>();
            return o;
        }
        Assert.True(With<UI_SKULayer_Ads>().ActiveSelf);
        Assert.True(With<UI_SKULayer_Final>().ActiveSelf);
        Assert.True(With<UI_SKULayer_Mobile>().ActiveSelf);
        Assert.True(With<UI_SKULayer_FireTV>().ActiveSelf);
        Assert.True(With<UI_SKULayer_NotFireTV>().ActiveSelf);
        Assert.False(With<UI_SKULayer_NoAds>().ActiveSelf);
        Assert.False(With<UI_SKULayer_Editor>().ActiveSelf);
        Assert.False(With<UI_SKULayer_NotFinal>().ActiveSelf);
    }

    [Fact]
    public void The_shipped_keys_have_the_clients_forms_and_are_never_logged()
    {
        var settings = ServiceSettings.Get();
        Assert.True(ServiceSettings.IsSdkKey(settings.sdkKey));
        Assert.True(ServiceSettings.IsAdUnitId(settings.bannerAdUnitId));
        Assert.True(ServiceSettings.IsAdUnitId(settings.rewardedAdUnitId));
        var log = Log.StartCapture();
        StartUp();
        // The key must stay out of both the log and the events file, so each is searched after a
        // full start-up.
        Assert.DoesNotContain(log, l => l.Contains(settings.sdkKey));
        Assert.DoesNotContain(settings.sdkKey, File.ReadAllText(Path.Combine(Host.DataPath, LocalEventLog.FileName)));

        settings.sdkKey = "short";
        settings.WarnOfMalformedIds();
        // The warning names the setting but must not repeat its value.
        Assert.Contains(log, l => l.Contains("'sdkKey' in ServiceSettings is not 86") && !l.Contains("short"));
    }
}
