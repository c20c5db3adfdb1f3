/*
 * Drives the options menu and the overlays around it through button and key presses, starting from
 * a revealed title screen. Most tests open an overlay with PressToOpen or OpenOverlay from the
 * base class, act on it, and then check the game state in GameVars and the overlay stack. Where a
 * change has to reach the disk, Saved reads it back from the save file. The overlays run over many
 * frames, so the tests step the host until a page has opened or closed before they look further.
 */
using System.Numerics;
using BingoTrails.Content;
using BingoTrails.Engine;
using BingoTrails.Progression;
using BingoTrails.Scenes;
using BingoTrails.Screens;
using BingoTrails.Services;
using BingoTrails.UI;

namespace BingoTrails.Game.Tests.UI;

public sealed class OptionsOverlayTests : MenuTestBase
{
    public OptionsOverlayTests() => OpenScreen(SceneNames.Title);

    /// <summary>The value as the save file holds it: the state in memory is spoilt first, then the file is loaded.</summary>
    private static T Saved<T>(Func<SaveState_GameVars, T> read, Action<SaveState_GameVars> spoil)
    {
        // Were the state left as it was, a load that changed nothing would still give the expected
        // value. The spoil action must therefore write something other than the value the test
        // expects.
        spoil(GameVars.bingo.saveState);
        Assert.Equal(SaveLoadResult.Loaded, GameVars.LoadLocal());
        return read(GameVars.bingo.saveState);
    }

    [Fact]
    public void The_menu_slides_in_and_its_back_button_slides_it_out_before_the_overlay_closes_within_one_unit_of_the_marker()
    {
        var menu = PressToOpen<UI_OptionsMenuOverlay>("ButtonOptions");
        var panel = menu.sliderGO!.Transform;
        Assert.True(Host.StepUntil(() => Vector3.Distance(panel.Position, menu.onPosition) < 1f, 2f), "the panel never slid in");

        Host.Press("ButtonBack");
        Host.Frame();
        // The menu's state is 1 while the panel slides out and 2 once the slide is over, which the
        // loop below uses to find the frame in which it ends.
        Assert.Equal(1, menu.state);
        Assert.True(SceneManager.IsLoaded(SceneNames.ControlsOverlay), "the back button closed the menu at once");
        float lastDistance = float.MaxValue;
        while (!menu.IsDestroyed && menu.state == 1)
        {
            // The distance is taken before each frame, so after the loop it holds where the panel
            // stood at the start of the closing frame. If that was already below one unit, the
            // menu missed the moment and stayed open a frame too long.
            lastDistance = Vector3.Distance(panel.Position, menu.offPosition);
            Assert.True(SceneManager.IsLoaded(SceneNames.ControlsOverlay));
            Host.Frame();
        }
        Assert.True(lastDistance >= 1f, "the menu stayed open after the panel reached its marker");
        Assert.Equal(2, menu.state);
        StepUntilClosed(SceneNames.ControlsOverlay, 0.2f);
        Assert.Empty(GlobalUIController.overlayStack);
    }

    [Fact]
    public void Each_menu_button_opens_its_page_over_the_menu()
    {
        (string Button, string Scene)[] pages =
        {
            ("ButtonHelp", HelpOverlaySceneBuilder.SceneName), ("ButtonControls", SceneNames.ControlsSelectOverlay),
            ("ButtonAwards", SceneNames.AwardsOverlay), ("ButtonCredits", SceneNames.CreditsOverlay), ("ButtonClearSave", SceneNames.ClearSaveOverlay),
        };
        var menu = PressToOpen<UI_OptionsMenuOverlay>("ButtonOptions");
        Assert.True(Host.StepUntil(() => Vector3.Distance(menu.sliderGO!.Transform.Position, menu.onPosition) < 1f, 2f));
        foreach (var (button, scene) in pages)
        {
            Host.Press(button);
            // Waiting for canPressButton as well makes sure that the navigator is ready for the
            // PopOverlay and the next button press.
            Assert.True(Host.StepUntil(() => SceneManager.IsLoaded(scene) && GlobalUIController.canPressButton, 2f), $"{button} did not open {scene}");
            // The top of the owner stack is the page the newest overlay was opened from: the
            // options menu, not the title under it.
            Assert.Same(menu, GlobalUIController.overlayOwnerStack.Peek());
            GlobalUIController.PopOverlay();
            StepUntilClosed(scene);
        }
    }

    [Fact]
    public void Pressing_the_call_speed_with_index_2_stores_it_moves_the_tick_to_the_fourth_button_and_saves()
    {
        Assert.Equal(1, GameVars.bingo.saveState.currentCallSpeedIndex);
        var overlay = OpenOverlay<UI_ControlsSelectOverlay>(SceneNames.ControlsSelectOverlay);
        Assert.Equal(new[] { false, false, true, false, false }, overlay.callSpeedButtons.Select(b => b.isSet));
        // The stored index is one less than the button's position in the row, so it runs from -1
        // to 3. The starting index 1 belongs to the third button, and CallSpeed3, the fourth,
        // stores 2.
        Assert.Equal(new[] { -1, 0, 1, 2, 3 }, overlay.callSpeedButtons.Select(b => b.index));

        Host.Press("CallSpeed3");
        Assert.Equal(2, GameVars.bingo.saveState.currentCallSpeedIndex);
        Assert.Equal(new[] { false, false, false, true, false }, overlay.callSpeedButtons.Select(b => b.tickGO!.ActiveSelf));
        // Memory is spoilt to 0 first, so the 2 can only have come from the file.
        Assert.Equal(2, Saved(s => s.currentCallSpeedIndex, s => s.currentCallSpeedIndex = 0));
    }

    [Fact]
    public void A_saved_fastest_speed_ticks_the_fifth_button_and_the_first_button_stores_the_slowest()
    {
        // Set before the overlay opens, because the ticks are expected to be right from the start:
        // index 3 is position 4, the last of the five.
        GameVars.bingo.saveState.currentCallSpeedIndex = 3;
        var overlay = OpenOverlay<UI_ControlsSelectOverlay>(SceneNames.ControlsSelectOverlay);
        Assert.Equal(new[] { false, false, false, false, true }, overlay.callSpeedButtons.Select(b => b.tickGO!.ActiveSelf));
        Host.Press("CallSpeed0");
        Assert.Equal(-1, GameVars.bingo.saveState.currentCallSpeedIndex);
        Assert.Equal(new[] { true, false, false, false, false }, overlay.callSpeedButtons.Select(b => b.tickGO!.ActiveSelf));
    }

    [Fact]
    public void The_volume_sliders_start_at_the_saved_volumes_apply_each_change_and_save_when_the_overlay_closes()
    {
        GameVars.bingo.saveState.musicVolume = 0.4f;
        OpenOverlay<UI_ControlsSelectOverlay>(SceneNames.ControlsSelectOverlay);
        Host.Frame();
        var holder = SceneObject.FindObjectOfType<UI_ControlsSelectHolder>()!;
        Assert.Equal(0.4f, holder.musicSlider!.Value);

        // No frame runs between this change and the two checks, so setting the value has to update
        // both the save state and the mixer at once.
        holder.sfxSlider!.Value = 0.25f;
        Assert.Equal(0.25f, GameVars.bingo.saveState.sfxVolume);
        Assert.Equal(GameVars.VolumeToDecibels(0.25f), GameVars.MixerVolumes[GameVars.MixerParameterSfx]);

        Host.Press("ControlsBack");
        StepUntilClosed(SceneNames.ControlsSelectOverlay);
        // The file is read only after the overlay has gone, as closing it is what has to write the
        // volume. The 1 put in memory is replaced by the loaded 0.25.
        Assert.Equal(0.25f, Saved(s => s.sfxVolume, s => s.sfxVolume = 1f));
    }

    [Fact]
    public void The_links_open_only_https_addresses_from_the_settings()
    {
        OpenOverlay<UI_ControlsSelectOverlay>(SceneNames.ControlsSelectOverlay);
        Host.Press("ButtonPrivacyPolicy");
        Host.Press("ButtonSupportPage");
        // The platform lists the addresses in the order of the presses, the privacy policy first
        // and the social page second.
        Assert.Equal(new[] { LinkSettings.Get().privacyPolicy, LinkSettings.Get().socialPage }, Host.Platform.OpenedUrls);

        // Each of these must make Open return false without handing anything to the platform, so
        // the count below stays at the two addresses opened by the buttons.
        foreach (var address in new[] { "http://plain.example/", "file:///etc/passwd", "javascript:alert(1)", "" })
            Assert.False(OvLinks.Open("test", address), address);
        Assert.Equal(2, Host.Platform.OpenedUrls.Count);
    }

    [Fact]
    public void The_settings_clear_save_button_asks_before_anything_is_lost()
    {
        GameVars.bingo.saveState.currentCallSpeedIndex = 3;
        OpenOverlay<UI_ControlsSelectOverlay>(SceneNames.ControlsSelectOverlay);
        PressToOpen<UI_ClearSaveGame>("ButtonClearSaveGame");
        // The index was set to 3, which differs from the 1 of a fresh save, so a reset done by
        // merely opening the page would show here.
        Assert.Equal(3, GameVars.bingo.saveState.currentCallSpeedIndex);
    }

    [Fact]
    public void Clear_save_confirmed_resets_the_save_shows_the_message_for_two_seconds_then_closes()
    {
        GameVars.SetCurrentLanguage(Localization_Language.German);
        GameVars.bingo.saveState.cash = GameVars.initialCash + 500;
        // Saving now puts the extra cash and the German language in the file too, so the reset has
        // something to undo on disk as well as in memory.
        SaveData.LocalSaveAll();
        var page = OpenOverlay<UI_ClearSaveGame>(SceneNames.ClearSaveOverlay);
        Host.Press("ButtonYes");

        Assert.Equal(GameVars.initialCash, GameVars.bingo.saveState.cash);
        // Loading replaces the 99 with what the file holds, which shows that the reset was written
        // out and not only made in memory.
        Assert.Equal(GameVars.initialCash, Saved(s => s.cash, s => s.cash = 99));
        Assert.False(page.buttonYes!.SceneObject.ActiveSelf);
        Assert.False(page.buttonNo!.SceneObject.ActiveSelf);
        // The message is in the cleared save's language, which the reset puts back to English.
        Assert.Equal(Localization_Language.English, GameVars.GetCurrentLanguage());
        Assert.Equal("Your saved game has been cleared.", page.textInfo!.Value);
        // At 1.9 seconds the page must still be there, and it gets 0.2 more to go, which brackets
        // the two seconds from both sides.
        Host.Step(1.9f);
        Assert.True(SceneManager.IsLoaded(SceneNames.ClearSaveOverlay));
        StepUntilClosed(SceneNames.ClearSaveOverlay, 0.2f);
    }

    [Fact]
    public void Clear_save_refused_closes_at_once_and_keeps_the_save()
    {
        GameVars.bingo.AddStat(GlobalStat.Daubs, 50);
        OpenOverlay<UI_ClearSaveGame>(SceneNames.ClearSaveOverlay);
        Host.Press("ButtonNo");
        // The limit of 0.1 seconds is far below the two seconds of the confirmed path, so a
        // refusal that waited for a message would fail.
        StepUntilClosed(SceneNames.ClearSaveOverlay, 0.1f);
        Assert.Equal(50, GameVars.bingo.saveState.statsLevels[(int)GlobalStat.Daubs]);
    }

    [Fact]
    public void The_awards_list_every_lifetime_statistic_by_its_translated_name()
    {
        GameVars.SetCurrentLanguage(Localization_Language.Korean);
        GameVars.bingo.AddStat(GlobalStat.Daubs, 1234);
        var page = OpenOverlay<UI_Awards>(SceneNames.AwardsOverlay);
        // Both sides are sorted, so the order of the rows does not matter, but a statistic that is
        // missing or listed twice fails. A new GlobalStat value needs a row of its own for this to
        // pass.
        Assert.Equal(Enum.GetValues<GlobalStat>().Order(), UI_Awards.Rows.Select(r => r.Stat).Order());
        int daubs = Array.FindIndex(UI_Awards.Rows, r => r.Stat == GlobalStat.Daubs);
        Assert.Equal("표시한 숫자", page.nameTexts[daubs].Value);
        Assert.Equal("1,234", page.valueTexts[daubs].Value);
        Assert.All(page.nameTexts, t => Assert.DoesNotContain("loctxt_", t.Value));
    }

    [Fact]
    public void The_notice_shows_the_navigators_texts_and_closes_itself_when_its_time_is_up()
    {
        // The notice takes its texts and its time from these static fields, so they have to be set
        // before it opens.
        GlobalUIController.genericNotificationTitle = "Title";
        GlobalUIController.genericNotificationMessage = "Message";
        GlobalUIController.genericNotificationTime = 1.5f;
        var notice = OpenOverlay<UI_GenericNotificationOverlay>(SceneNames.GenericNotificationOverlay);
        Assert.Equal(("Title", "Message", 1), (notice.titleText!.Value, notice.messageText!.Value, notice.state));
        // After 1.2 of its 1.5 seconds the notice is still open; the 0.5 seconds allowed next
        // cover the rest and the closing. Its state goes from 1 to 2 on the way.
        Host.Step(1.2f);
        Assert.True(SceneManager.IsLoaded(SceneNames.GenericNotificationOverlay));
        StepUntilClosed(SceneNames.GenericNotificationOverlay, 0.5f);
        Assert.Equal(2, notice.state);
    }

    [Fact]
    public void The_popup_options_button_opens_the_options_menu_over_its_page()
    {
        var canvas = SceneObject.Find("UI_TitleScreen/Canvas")!.Transform;
        MenuKit.OptionsButton(canvas, MenuKit.Centre, new Vector2(0, 300));
        Host.Frame();
        PressToOpen<UI_OptionsMenuOverlay>("ButtonPopupOptions");
    }

    /// <summary>
    /// Only the scene name decides what is opened. The class name is plain text for the failure
    /// message, so a wrong one would not make a test fail.
    /// </summary>
    public static TheoryData<string, string> BackKeyPages => new()
    {
        { SceneNames.ControlsOverlay, nameof(UI_OptionsMenuOverlay) },
        { SceneNames.ControlsSelectOverlay, nameof(UI_ControlsSelectOverlay) },
        { SceneNames.ClearSaveOverlay, nameof(UI_ClearSaveGame) },
        { SceneNames.CreditsOverlay, nameof(UI_Credits) },
        { SceneNames.AwardsOverlay, nameof(UI_Awards) },
    };

    [Theory]
    [MemberData(nameof(BackKeyPages))]
    public void Back_closes_the_page_on_top_and_leaves_the_title_alone(string scene, string page)
    {
        // Each page is opened straight over the title, even one normally reached through the
        // options menu, so after Escape the stack must be empty.
        GlobalUIController.StartOverlayDontCallThisDirectly(scene, SceneObject.FindObjectOfType<UI_TitleScreen>());
        Assert.True(Host.StepUntil(() => GlobalUIController.canPressButton && SceneManager.IsLoaded(scene), 2f), $"{page} never opened");
        Host.Frame();
        Host.PressKey(KeyCode.Escape);
        StepUntilClosed(scene);
        // The title answers to the same key with its backToQuitOverlay, so if that is still
        // inactive the press was used up by the page on top.
        Assert.False(SceneObject.FindObjectOfType<UI_TitleScreen>()!.backToQuitOverlay!.SceneObject.ActiveSelf);
        Assert.Empty(GlobalUIController.overlayStack);
    }
}
