/*
 * Drives the promotion widgets with simulated frames and presses, then compares the addresses the
 * host's platform recorded as opened. Some tests open a whole screen and look the widget up as a
 * page, while others build a bare SceneObject and set the component's fields in the AddComponent
 * callback. Settings and the games record are reached through static accessors and changed in
 * place before the press or screen that depends on them. Waits are in seconds of host time, chosen
 * to land inside one phase of a widget's cycle.
 */
using BingoTrails.Engine;
using BingoTrails.Game.Tests.Screens;
using BingoTrails.Game.Tests.UI;
using BingoTrails.Progression;
using BingoTrails.Round;
using BingoTrails.Scenes;
using BingoTrails.Services;

namespace BingoTrails.Game.Tests.Services;

/// <summary>The cross-promotion on the screens: the more-games button's cycle and link, the banners, the house advert, the logo.</summary>
public sealed class CrossPromotionTests : MenuTestBase
{
    /// <summary>
    /// %3D is an encoded equals sign, which keeps utm_source=com.fernhollow.bingotrails together as
    /// the single value of referrer.
    /// </summary>
    private const string OwnReferrer = "&referrer=utm_source%3Dcom.fernhollow.bingotrails";
    private List<string> Opened => Host.Platform.OpenedUrls;

    private static OtherGamesButtonLink Link(string id, int groups, bool active = true, string google = "g") =>
        new() { id = id, groups = groups, active = active, id_googlePlay = google, displayText = "loctxt_promo_wordwood" };

    private UI_ButtonMoregamesScript Title()
    {
        OpenScreen(SceneNames.Title);
        return MenuScreens.Page<UI_ButtonMoregamesScript>();
    }

    /// <summary>
    /// Groups are bit flags, and the link's 66 is 64 + 2. Including 2 matches it, excluding 64 then
    /// drops it, and including 4 finds no common bit (66 &amp; 4 = 0).
    /// </summary>
    [Theory]
    [InlineData(2, 64, false)]  // Puzzle + Wordsearch with Wordsearch left out
    [InlineData(2, 0, true)]
    [InlineData(4, 0, false)]   // shares no group with the button
    public void The_button_keeps_links_of_its_groups_that_share_none_with_the_excluded(int include, int exclude, bool shown)
    {
        OtherGamesAsset.asset = new OtherGamesAsset { link_googlePlay = "https://store.example/?id=" };
        OtherGamesAsset.asset.buttonLinks.Add(Link("wordsearch_x", 66));
        var o = new SceneObject("MoreGames");
        var button = o.AddComponent<UI_ButtonMoregamesScript>(m => { m.includeGroups = include; m.excludeGroups = exclude; });
        Host.Frame();
        Host.Frame();
        Assert.True(button.isInitialised);
        Assert.Equal(shown, button.listToUse.Count == 1);
    }

    [Fact]
    public void The_title_button_cycles_through_the_shuffled_games_with_its_fades_and_opens_the_store_page_on_show()
    {
        var more = Title();
        var asset = OtherGamesAsset.GetAsset()!;
        // The button's list is shuffled, so both sides are sorted by id and only their contents
        // are compared.
        Assert.Equal(asset.GetPlatformList().Select(l => l.id).OrderBy(i => i), more.listToUse.Select(l => l.id).OrderBy(i => i));
        var first = more.currentLink!;
        Assert.Same(more.listToUse[0], first);

        // About 100 frames of fade, 2 s, 70 frames of caption, 7 s on show, 100 frames out and 0.5 s off.
        Host.Step(1.8f);
        // 1.8 s is just past the fade of about 100 frames, at some 60 frames a second, so the
        // picture is fully in while the caption has yet to start.
        Assert.Equal(1f, more.innerCanvasGroup!.Alpha, 0.02f);
        Assert.Equal(0f, more.textCanvasGroup!.Alpha);
        // At 5.3 s the 1.7 s fade, the 2 s wait and the 1.2 s caption fade are over. The caption
        // rests at 0.7, and the first game is still on show for the press.
        Host.Step(3.5f);
        Assert.Equal(0.7f, more.textCanvasGroup.Alpha, 0.02f);
        Host.Press("ButtonMoreGames");
        Assert.Equal(new[] { asset.link_googlePlay + first.id_googlePlay }, Opened);

        // This makes 14.3 s in all, just over one cycle of about 14 s, so the second game has come
        // on. Index 1 needs a record with at least two games for the platform.
        Host.Step(9f);
        Assert.Same(more.listToUse[1], more.currentLink);
        // Each game in turn, about 14 s apart, then back to the first.
        for (int i = 2; i <= more.listToUse.Count; i++)
        {
            // The remainder wraps the last pass to the start: with 3 games, i = 3 gives index 0.
            var next = more.listToUse[i % more.listToUse.Count];
            Assert.True(Host.StepUntil(() => more.currentLink == next, 14.5f), $"game {i} never came on");
        }
    }

    [Theory]
    [InlineData("http://store.example/details?id=")]
    [InlineData("file:///etc/")]
    [InlineData("javascript:alert(1)//")]
    [InlineData("store.example/details?id=")]
    public void A_store_address_that_is_not_https_is_refused_with_a_log_line(string prefix)
    {
        var more = Title();
        // The address is replaced after the title has opened, so the check has to take place at
        // the press, and the log line must name the link that was refused.
        OtherGamesAsset.GetAsset()!.link_googlePlay = prefix;
        var log = Log.StartCapture();
        Host.Press("ButtonMoreGames");
        Assert.Empty(Opened);
        Assert.Contains(log, l => l.Contains("not an https address", StringComparison.Ordinal) && l.Contains("moregames_" + more.currentLink!.id, StringComparison.Ordinal));
    }

    [Fact]
    public void The_banner_with_only_its_second_flag_set_always_shows_it_and_opens_its_store_page_with_the_referrer()
    {
        OpenScreen(SceneNames.Title);
        var o = new SceneObject("Banner");
        var pictures = Enumerable.Range(0, 3).Select(i => new SceneObject("Pic" + i, o.Transform)).ToArray();
        var button = o.AddComponent<Button>();
        var banner = o.AddComponent<CrossPromoBannerAd>(b =>
        {
            b.adsToUse = new[] { false, true, false };
            b.adsGOs = pictures;
            b.adLinkIds = new[] { "com.a", "com.b", "com.c" };
            b.button = button;
        });
        // Twelve looks a second apart would catch a turn to either picture whose flag is false.
        for (int i = 0; i < 12; i++)
        {
            Host.Step(1f);
            Assert.Equal(1, banner.adIndex);
            Assert.Equal(new[] { false, true, false }, pictures.Select(p => p.ActiveSelf));
        }
        banner.ButtonClicked();
        Assert.Equal(new[] { "https://store.fernhollow.example/details?id=com.b" + OwnReferrer }, Opened);
    }

    [Fact]
    public void The_Thornvale_strip_takes_turns_every_six_seconds_and_opens_the_page_of_the_picture_on_show()
    {
        Title();
        var strip = MenuScreens.Page<Thornvale>();
        // Either of the two pictures may come first, so the other one is found as 1 - first.
        int first = strip.adIndex;
        Assert.True(strip.adsGOs[first].ActiveSelf);
        Assert.False(strip.adsGOs[1 - first].ActiveSelf);
        float turned = strip.toRotate!.LocalRotationZ;
        // 6.1 s passes exactly one turn of six seconds. The rotation grows by 10 a second
        // meanwhile, hence 61, with a tolerance of 2.
        Host.Step(6.1f);
        Assert.Equal(1 - first, strip.adIndex);
        Assert.Equal(turned + 61f, strip.toRotate.LocalRotationZ, 2f);

        // Setting the index by hand makes the expected addresses independent of which picture came
        // first. One goes through the button and the other through the click handler itself.
        strip.adIndex = 0;
        Host.Press("ThornvaleBanner");
        strip.adIndex = 1;
        strip.TaskOnClick();
        Assert.Equal(new[]
        {
            "https://store.fernhollow.example/details?id=com.fernhollow.thornvale" + OwnReferrer,
            "https://store.fernhollow.example/details?id=com.fernhollow.bingotrails" + OwnReferrer,
        }, Opened);
    }

    [Fact]
    public void The_studio_logo_keeps_its_brands_mark_only_and_opens_that_brands_listing()
    {
        Title();
        var logo = MenuScreens.Page<UI_ButtonMainLogoScript>();
        Host.Frame();
        Assert.NotNull(SceneObject.Find("ButtonOrvanta"));
        Assert.Null(SceneObject.Find("ButtonFablewing"));
        Assert.Null(SceneObject.Find("ButtonBrightmere"));
        Host.Press("ButtonOrvanta");
        // The brand is read when the button is pressed, so changing the field reaches another
        // listing even though that brand's mark is no longer found.
        logo.brand = UI_ButtonMainLogoScript.Brand.Brightmere;
        logo.buttonPressed();
        Assert.Equal(new[] { CrossPromoSettings.Get().orvantaStoreSearch, CrossPromoSettings.Get().brightmereStoreSearch }, Opened);
    }

    [Fact]
    public void After_a_round_without_a_video_to_offer_the_level_over_shows_a_house_advert_that_closes()
    {
        MenuScreens.StandIn(Host, SceneNames.LevelSelect);
        // Both switches are set before the level-over screen opens: no fill means there is no
        // video to offer, and shouldShowAd lets an advert appear.
        LocalAdSettings.Get().rewardedFill = false;
        LevelCompleteStats.shouldShowAd = true;
        MenuScreens.Open(Host, SceneNames.LevelOver);
        var ad = MenuScreens.Page<UI_LevelOverHouseAds>();
        Assert.True(Host.StepUntil(() => ad.SceneObject.ActiveSelf, 2f));
        Assert.NotNull(ad.adImage!.Sprite);
        var log = Log.StartCapture();
        Host.Press("ButtonInstall");
        // Pressing install logs the advert's address and opens no page, unlike the banners and the
        // more-games button.
        Assert.Contains("Pressed " + ad.adDefs[ad.adIndex].url_GooglePlay, log);
        Assert.Empty(Opened);
        Host.PressKey(KeyCode.Escape);
        Host.Frame();
        Assert.False(ad.SceneObject.ActiveSelf);
        Host.Press("ButtonNextLevel");
        MenuScreens.WaitForScreen(Host, SceneNames.LevelSelect);
    }
}
