/*
 * Lets PlaythroughDriver play one level from the splash screen under each ad mode and compares its
 * video tally with RewardedVideoFigures. Settings must be in place before the scene loads, and the
 * driver then acts on its own while the host steps.
 */
using BingoTrails.DevTools;
using BingoTrails.Engine;
using BingoTrails.Game.Tests.UI;
using BingoTrails.Scenes;
using BingoTrails.Services;

namespace BingoTrails.Game.Tests.Services;

/// <summary>A playthrough under each of the ad network's cases takes the offers it meets and reports them.</summary>
public sealed class UnattendedAdsTests : MenuTestBase
{
    [Theory]
    [InlineData(LocalAdMode.Always)]
    [InlineData(LocalAdMode.Never)]
    [InlineData(LocalAdMode.Fail)]
    public void A_level_played_from_the_title_counts_its_videos(LocalAdMode mode)
    {
        LocalAdSettings.Get().Use(mode);
        LocalAdSettings.Get().rewardedSeconds = 1f;
        // Nothing here looks at the picture, so the long run goes without drawing.
        Host.Runtime.RenderingEnabled = false;
        var lines = new List<string>();
        var driver = Host.Runtime.AddSystem(new PlaythroughDriver(1, lines.Add));
        SceneManager.LoadScene(SceneNames.Splash);
        Assert.True(Host.StepUntil(() => driver.Finished, 600f), "the playthrough never finished");
        Assert.Null(driver.Failure);
        var v = driver.Videos;
        // Each offer ends in one way per mode: shown and rewarded, or failed, while Never leaves
        // all three at zero.
        var expected = mode switch
        {
            LocalAdMode.Always => (Shown: RewardedVideoFigures.Offered, Rewarded: RewardedVideoFigures.Offered, Failed: 0),
            LocalAdMode.Fail => (Shown: 0, Rewarded: 0, Failed: RewardedVideoFigures.Offered),
            _ => (Shown: 0, Rewarded: 0, Failed: 0),
        };
        Assert.Equal(expected, (v.Shown, v.Rewarded, v.Failed));
        // Keeps the comparison above from passing on zeros: offers must occur under Always and
        // Fail, and none under Never.
        Assert.Equal(mode != LocalAdMode.Never, RewardedVideoFigures.Offered > 0);
        Assert.Contains(lines, l => l.Contains("videos offered"));
    }
}
