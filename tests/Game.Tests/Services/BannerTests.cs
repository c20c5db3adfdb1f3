/*
 * Follows the banner from start-up through a round, the level-over screen and back to the title.
 * The constructor runs the whole splash sequence, so each test begins on the title with the banner
 * already created but hidden. Strip and BannerOnScreen look at the current local strip, while the
 * log and the events file show which banner calls and payments took place. The last test covers
 * the in-house banners inside the strip, which change with time and react to a tap.
 */
using BingoTrails.Engine;
using BingoTrails.Game.Tests.UI;
using BingoTrails.Round;
using BingoTrails.Scenes;
using BingoTrails.Services;
using BingoTrails.UI;

namespace BingoTrails.Game.Tests.Services;

/// <summary>The round's banner: created at start-up, shown in a round, hidden on the title, rotating its in-house banners.</summary>
public sealed class BannerTests : MenuTestBase
{
    private static SceneObject? Strip => LocalBannerStrip.Current?.stripGO;
    /// <summary>
    /// False both when no strip exists and when it is inactive, so tests that need the strip to
    /// exist check Current as well.
    /// </summary>
    private static bool BannerOnScreen => Strip is { ActiveInHierarchy: true };

    public BannerTests()
    {
        // Set before the splash loads, so that it already holds when a test enters a round.
        QuickStart.Current = new QuickStart { powerupSelectMode = 0 };
        SceneManager.LoadScene(SceneNames.Splash);
        Assert.True(Host.StepUntil(() => SceneManager.IsLoaded(SceneNames.Title) && Revealed(), 6f), "the title never came");
    }

    [Fact]
    public void The_banner_is_made_once_hidden_on_the_title_shown_in_a_round_and_pays_an_impression()
    {
        Assert.NotNull(LocalBannerStrip.Current);
        Assert.False(BannerOnScreen);

        var log = Log.StartCapture();
        SceneManager.LoadScene(SceneNames.Game);
        Assert.True(Host.StepUntil(() => BannerOnScreen, 2f), "the round did not show the banner");
        Assert.NotNull(LevelController_Bingo.Inst());
        Assert.Contains("MAXBanner ShowBanner", log);
        Assert.Contains("MAXBanner OnBannerAdRevenuePaidEvent", log);
        // The event dates from start-up; entering the round must show that banner and not create a
        // second one.
        Assert.Single(AdEvent.Read(Host.DataPath), e => e.Event == "banner_created");
        var impression = Assert.Single(AdEvent.Read(Host.DataPath), e => e.Event == "ad_impression");
        Assert.Equal("BANNER", impression.Params["ad_format"]);
        // Along the bottom of the view, over the round.
        var point = Host.ScreenPointOf(Strip!);
        // Screen height is counted from the bottom, so the strip's point has to lie in the lowest
        // tenth.
        Assert.InRange(point.Y, 0f, Application.ScreenHeight * 0.1f);
        Assert.Equal(Color.Black, LocalBannerStrip.Current!.background!.Color);

        GlobalUIController.StartScreen(SceneNames.Title, 0.3f, false);
        Assert.True(Host.StepUntil(() => SceneManager.IsLoaded(SceneNames.Title) && Revealed(), 4f));
        Assert.False(BannerOnScreen);
        Assert.Contains("MAXBanner HideBanner", log);
        // Leaving the round hides the strip but keeps it, ready for the next one.
        Assert.NotNull(LocalBannerStrip.Current);
    }

    [Fact]
    public void Leaving_the_level_over_screen_hides_the_banner()
    {
        // Shown by hand, because this test opens the level-over screen without playing a round.
        AdMediator.ShowBanner();
        Assert.True(BannerOnScreen);
        BingoTrails.Game.Tests.Screens.MenuScreens.Open(Host, SceneNames.LevelOver);
        Assert.True(BannerOnScreen);
        Host.Press("ButtonNextLevel");
        Assert.True(Host.StepUntil(() => !SceneManager.IsLoaded(SceneNames.LevelOver), 4f));
        Assert.False(BannerOnScreen);
    }

    [Fact]
    public void The_in_house_banners_take_turns_every_three_seconds_and_a_tap_leads_to_the_title()
    {
        SceneManager.LoadScene(SceneNames.Game);
        Host.Step(0.2f);
        var holder = SceneObject.FindObjectOfType<BannerAdHolder>()!;
        Assert.Equal(new[] { "BannerAd1", "BannerAd2" }, holder.adsGOs.Select(g => g.Name));
        // Both are active until the first change. The checks fall at about 0.2, 3.2 and 6.2 s,
        // shortly after each three-second turn, and find both, then the second, then the first.
        Assert.All(holder.adsGOs, g => Assert.True(g.ActiveSelf));
        Host.Step(3f);
        Assert.Equal(new[] { false, true }, holder.adsGOs.Select(g => g.ActiveSelf));
        Host.Step(3f);
        Assert.Equal(new[] { true, false }, holder.adsGOs.Select(g => g.ActiveSelf));

        var log = Log.StartCapture();
        Host.Press("LocalBannerAd/Strip");
        Assert.Contains("MAXBanner OnBannerAdClickedEvent", log);
        // The tap leads to the title like any other way out of the round, so the banner must be
        // hidden again.
        Assert.True(Host.StepUntil(() => SceneManager.IsLoaded(SceneNames.Title) && Revealed(), 4f), "the tap did not lead to the title");
        Assert.False(BannerOnScreen);
    }
}
