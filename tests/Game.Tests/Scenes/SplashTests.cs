/*
 * Runs the splash against ordinary, silent and failing service clients and checks that the title
 * still follows. The fakes are put into the static ServiceClients before the splash is loaded,
 * since loading it starts the services. Progress is judged from outside: by the loaded scenes, the
 * captured log, the local event file and the time of the intro animation. The last test boots a
 * second host on the same data folder to prove that the save survives into a new run.
 */
using BingoTrails.Engine;
using BingoTrails.Game.Tests.UI;
using BingoTrails.Progression;
using BingoTrails.Scenes;
using BingoTrails.Services;
using BingoTrails.UI;

namespace BingoTrails.Game.Tests.Scenes;

public sealed class SplashTests : MenuTestBase
{
    /// <summary>
    /// Initialize never calls onInitialized, so start-up gets no answer from the ads and has to
    /// rely on its own timeout. The other members do nothing and no rewarded ad is ever ready.
    /// </summary>
    private sealed class SilentAds : IAdMediationClient
    {
        public AdCallbacks Rewarded { get; } = new();
        public AdCallbacks Banner { get; } = new();
        public void Initialize(string sdkKey, Action<SdkConfiguration> onInitialized) { }
        public void CreateBanner(string adUnitId, BannerPosition position) { }
        public void SetBannerExtraParameter(string adUnitId, string key, string value) { }
        public void SetBannerBackgroundColor(string adUnitId, Color color) { }
        public void ShowBanner(string adUnitId) { }
        public void HideBanner(string adUnitId) { }
        public void LoadRewardedAd(string adUnitId) { }
        public bool IsRewardedAdReady(string adUnitId) => false;
        public void ShowRewardedAd(string adUnitId) { }
    }

    /// <summary>
    /// Answers at once with the given status; a null answer means that the callback is never
    /// called, which stands for a check that hangs.
    /// </summary>
    private sealed class Dependencies(DependencyStatus? answer) : IAnalyticsDependencyCheck
    {
        public void CheckAndFixDependencies(Action<DependencyStatus> onComplete)
        {
            if (answer is DependencyStatus status) onComplete(status);
        }
    }

    /// <summary>
    /// Both parts are needed: the title scene can be loaded before its reveal has finished.
    /// </summary>
    private bool TitleRevealed() => SceneManager.IsLoaded(SceneNames.Title) && Revealed();

    [Fact]
    public void Start_up_runs_the_services_in_order_then_the_title_replaces_the_splash()
    {
        // Capture starts before the splash loads, so that the first service lines are included.
        var log = Log.StartCapture();
        SceneManager.LoadScene(SceneNames.Splash);
        Assert.True(Host.StepUntil(TitleRevealed, 5f), "the title never came");
        Assert.False(SceneManager.IsLoaded(SceneNames.Splash));
        Assert.Equal(60, Time.TargetFrameRate);
        Assert.True(AdMediator.isInitialized);

        string[] steps = { "Check", "Check complete", "Init", "FB", "SendAnalytics", "Load Ad", "MAXRewarded LoadRewardedAd", "MAXBanner HideBanner" };
        // Takes the index of the first log line ending in each step; matching the end keeps
        // "Check" apart from "Check complete". Indices such as 2, 5, 9 pass the order check and 5,
        // 2, 9 fail it. Missing steps are ruled out first, because a -1 at the front would still
        // count as sorted.
        var found = steps.Select(s => log.ToList().FindIndex(l => l.EndsWith(s, StringComparison.Ordinal))).ToArray();
        Assert.DoesNotContain(-1, found);
        Assert.Equal(found.Order(), found);

        var events = File.ReadAllText(Path.Combine(Host.DataPath, LocalEventLog.FileName));
        foreach (var e in new[] { "\"attribution\",\"event\":\"start\"", "\"social\",\"event\":\"init\"", "\"event\":\"consent\"", "\"banner_created\"" })
            Assert.Contains(e, events);
        Assert.True(Guid.TryParse(GameVars.advertisingID, out _), "no advertising id was kept");
        // Offline the region has no consent rules: partner sharing outside the regulated region.
        Assert.Contains("\"eea\":\"0\",\"ad_personalization\":\"1\",\"ad_user_data\":\"1\"", events);
    }

    /// <summary>
    /// Each row gives the situation, the answer of the dependency check (null for none) and a piece
    /// of the expected log line. Only the first row also needs silent ads, which the test picks by
    /// the situation's text.
    /// </summary>
    public static TheoryData<string, DependencyStatus?, string> Failures => new()
    {
        { "ads never answer", DependencyStatus.Available, "The ad-mediation client did not answer" },
        { "check never answers", null, "The analytics dependency check did not answer" },
        { "check fails", DependencyStatus.UnavailableMissing, "Could not resolve all analytics dependencies: UnavailableMissing" },
    };

    [Theory]
    [MemberData(nameof(Failures))]
    public void A_service_that_fails_or_never_answers_does_not_hold_the_splash(string situation, DependencyStatus? check, string logged)
    {
        if (situation == "ads never answer") ServiceClients.Ads = new SilentAds();
        ServiceClients.Dependencies = new Dependencies(check);
        var log = Log.StartCapture();
        SceneManager.LoadScene(SceneNames.Splash);
        float timeout = ServiceSettings.Get().answerTimeoutSeconds;
        // Stops short of the timeout: with 10 seconds it looks at 8. A silent service must still
        // hold the splash then, while a check that fails has already answered, so that row is
        // exempt.
        Host.Step(timeout * 0.8f);
        if (check != DependencyStatus.UnavailableMissing) Assert.True(SceneManager.IsLoaded(SceneNames.Splash), "the splash left before the wait was up");
        Assert.True(Host.StepUntil(TitleRevealed, timeout + 3f), $"{situation}: the title never came");
        Assert.Contains(log, l => l.Contains(logged));
        // Ads are loaded even after a failure or a timeout, so one bad service does not cut off
        // the rest of start-up.
        Assert.Contains(log, l => l.EndsWith("Load Ad", StringComparison.Ordinal));
    }

    [Fact]
    public void The_intro_loops_its_middle_stretch_until_start_up_releases_the_splash()
    {
        ServiceClients.Ads = new SilentAds();
        // Silent ads keep start-up waiting, and the longer timeout keeps the splash up for all the
        // frames stepped below.
        ServiceSettings.Get().answerTimeoutSeconds = 10f;
        SceneManager.LoadScene(SceneNames.Splash);
        var anim = SceneObject.FindObjectOfType<UI_SplashScreen>()!.anim!;
        float previous = 0f;
        int loops = 0;
        for (int i = 0; i < 450; i++)
        {
            Host.Frame();
            var state = anim.GetState(0)!;
            Assert.True(state.Enabled, "the intro stopped");
            // The first frames are the lead-in before the loop and are not checked. After them the
            // time must stay in the loop, with 0.05 seconds allowed for a frame that runs past the
            // end.
            if (i > 90) Assert.InRange(state.Time, SplashSceneBuilder.LoopStart, SplashSceneBuilder.LoopEnd + 0.05f);
            // Time that goes backwards between two frames means the animation jumped back to the
            // loop's start, which counts as one loop.
            if (state.Time < previous) loops++;
            previous = state.Time;
        }
        Assert.Equal(3, loops);
        Assert.True(SceneManager.IsLoaded(SceneNames.Splash));
        Assert.InRange(SceneObject.FindObjectOfType<UI_SplashScreen>()!.animLoopTime, SplashSceneBuilder.LoopStart, SplashSceneBuilder.LoopStart + 0.05f);
    }

    /// <summary>
    /// Saves a language and a call speed, then boots a second host on the same folder. The speed is
    /// checked straight after Boot, before any scene is loaded, and again on the title, so a splash
    /// that reset it would be caught.
    /// </summary>
    [Fact]
    public void The_save_is_loaded_once_before_the_first_scene_and_the_title_reads_it()
    {
        GameVars.SetCurrentLanguage(Localization_Language.German);
        GameVars.bingo.saveState.currentCallSpeedIndex = 3;
        Assert.True(SaveData.LocalSaveAll());

        // A new run on the same data folder.
        using var host = new HeadlessHost(Host.DataPath);
        GameBoot.Boot(host.Runtime);
        Assert.Equal(3, GameVars.bingo.saveState.currentCallSpeedIndex);
        SceneManager.LoadScene(SceneNames.Splash);
        Assert.True(host.StepUntil(TitleRevealed, 5f));
        // The German label shows that the title took its language from the loaded save.
        Assert.Equal("Spielen", SceneObject.Find("UI_TitleScreen/Canvas/ButtonPlay/Label")!.GetComponent<Text>()!.Value);
        Assert.Equal(3, GameVars.bingo.saveState.currentCallSpeedIndex);
        Assert.Single(SceneObject.FindObjectsOfType<PlatformObjectCreatorScript>());
    }
}
