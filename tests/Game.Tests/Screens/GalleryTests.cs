/*
 * Runs the gallery on a headless host whose content folder is built for each test, covering locks,
 * picture loading, looks, sliding bars, keyboard use, large menus and saving. Tests set the number
 * of finished pictures in the save, call Open, which waits for content to settle, and then press
 * controls and compare pixels with the known colours. Picture reads finish in the background, so a
 * press that changes a picture is followed by SettleContent, and thumbnails are awaited with
 * Until. Control names count from 1 while indices count from 0: Picture1 is index 0.
 */
using BingoTrails.Engine;
using BingoTrails.Progression;
using BingoTrails.Scenes;
using BingoTrails.Screens;
using BingoTrails.UI;

namespace BingoTrails.Game.Tests.Screens;

/// <summary>
/// The gallery over a content folder of small solid-colour pictures: Set1's first five are colours 0 to 4, Set3's
/// first three colour 5, so what a thumbnail or the large picture shows tells which file it came from.
/// </summary>
[Collection("Engine")]
public sealed class GalleryTests : IDisposable
{
    private static readonly (byte R, byte G, byte B)[] Colours =
        { (0xe0, 0x40, 0x30), (0x30, 0xa0, 0x50), (0x30, 0x60, 0xe0), (0xf0, 0xc0, 0x20), (0xa0, 0x40, 0xc0), (0x20, 0xc0, 0xc0) };

    /// <summary>
    /// A fresh folder name per test instance keeps one test's pictures from mixing with another's.
    /// </summary>
    private readonly string _assets = Path.Combine(Path.GetTempPath(), "bingotrails-gallery-" + Guid.NewGuid().ToString("N"));
    private readonly HeadlessHost _host;

    /// <summary>
    /// The folder has to be complete before the host starts on it. Resources is a link to the real
    /// assets, while Content holds nothing but the eight copied pictures, so other picture files
    /// are absent.
    /// </summary>
    public GalleryTests()
    {
        Directory.CreateDirectory(_assets);
        Directory.CreateSymbolicLink(Path.Combine(_assets, "Resources"), Path.Combine(RuntimeOptions.AssetsPath(), "Resources"));
        var fixtures = Path.Combine(AppContext.BaseDirectory, "Fixtures", "gallery");
        for (int i = 0; i < 5; i++) Put("Sets/Set1/" + i + ".jpg", Path.Combine(fixtures, $"c{i}.jpg"));
        for (int i = 0; i < 3; i++) Put("Sets/Set3/" + i + ".jpg", Path.Combine(fixtures, "c5.jpg"));
        _host = new HeadlessHost(assetsPath: _assets);
        MenuScreens.Boot(_host);
    }

    /// <summary>
    /// The folders are made on demand. File.Copy throws if the target exists, so each relative path
    /// can be put once.
    /// </summary>
    private void Put(string relative, string from)
    {
        var path = Path.Combine(_assets, "Content", relative);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.Copy(from, path);
    }

    /// <summary>
    /// The host shuts down before its folder is taken away from under it.
    /// </summary>
    public void Dispose()
    {
        _host.Dispose();
        // The link first, on its own, so nothing behind it is touched.
        Directory.Delete(Path.Combine(_assets, "Resources"));
        Directory.Delete(_assets, true);
    }

    private static SaveState_GameVars Save => GameVars.bingo.saveState;

    /// <summary>
    /// Progress has to be in the save before this call, because the gallery picks its opening
    /// picture and locks from it.
    /// </summary>
    private UI_Gallery Open()
    {
        MenuScreens.Open(_host, UI_Gallery.SceneName);
        MenuScreens.SettleContent(_host);
        return MenuScreens.Page<UI_Gallery>();
    }

    /// <summary>Runs frames, letting the background reads finish, until the condition holds.</summary>
    private void Until(Func<bool> condition)
    {
        // The limit is wall-clock time, not frames: the reads run beside the frame loop, and the
        // short sleep gives them time to finish.
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(clock.ElapsedMilliseconds < 5000, "the pictures never came");
            _host.Frame();
            Thread.Sleep(1);
        }
    }

    /// <summary>
    /// The group hands out its items as a more general type, so the cast is needed to reach the
    /// picture, text and selection mark.
    /// </summary>
    private static UI_Gallery_Selection Thumb(UI_Gallery g, int i) => (UI_Gallery_Selection)g.imageGroup.GetItem(i)!;

    /// <summary>
    /// The pictures are one solid colour, so the first pixel speaks for all of them. JPEG is lossy,
    /// hence a tolerance of 9 over the three channels together: (226, 63, 50) against (224, 64, 48)
    /// differs by 5 and passes.
    /// </summary>
    private static void AssertColour((byte R, byte G, byte B) expected, Texture2D? tex)
    {
        Assert.NotNull(tex);
        var px = tex!.Pixels;
        Assert.InRange(Math.Abs(px[0] - expected.R) + Math.Abs(px[1] - expected.G) + Math.Abs(px[2] - expected.B), 0, 9);
    }

    [Fact]
    public void With_no_finished_picture_the_notice_shows_every_thumbnail_is_locked_and_nothing_responds()
    {
        var g = Open();
        Assert.True(g.noPicturesBoxGO!.ActiveSelf);
        Assert.Equal(20, g.imageGroup.GetItems().Count);
        Assert.All(g.imageGroup.GetItems(), t => Assert.True(t.GetLockActive()));
        // With nothing finished there is no current picture, which shows as -1 rather than index
        // 0.
        Assert.Equal(-1, g.currentImage);
        Assert.False(g.mainImage!.Enabled);

        // Neither a locked picture nor a look does anything without a picture.
        _host.Press("Picture1");
        // The panel is switched on directly so that a look can be pressed; the press must then
        // leave the look at 0.
        g.effectsGO!.SetActive(true);
        _host.Press("Effect2");
        MenuScreens.SettleContent(_host);
        Assert.Equal(-1, g.currentImage);
        Assert.Equal(0, g.currentEffectIndex);
        Assert.False(g.mainImage.Enabled);
        Assert.Null(g.mainImage.Sprite);
    }

    [Fact]
    public void With_five_finished_pictures_the_first_five_are_open_and_the_gallery_opens_on_the_fifth()
    {
        // This is a count: 5 means indices 0 to 4 are finished, index 5 is the first locked one,
        // and the gallery opens on 4.
        Save.currentImageBeingRevealed = 5;
        var g = Open();

        for (int i = 0; i < 20; i++) Assert.Equal(i >= 5, Thumb(g, i).GetLockActive());
        // The wait is on the last of the five; the loop below relies on the earlier thumbnails
        // being there by then.
        Until(() => Thumb(g, 4).rawImage!.Texture != null);
        for (int i = 0; i < 5; i++) AssertColour(Colours[i], Thumb(g, i).rawImage!.Texture);
        // Thumbnails are small copies; the full pictures they came from are not held.
        Assert.Equal((2, 4), (Thumb(g, 0).rawImage!.Texture!.Width, Thumb(g, 0).rawImage!.Texture!.Height));
        // Loaded pictures are keyed by their path without the extension. The missing key shows
        // that the full file behind the thumbnail was released.
        Assert.False(BingoTrails.Content.ImageLoader.Inst().textureDictionary.ContainsKey("Sets/Set1/0"));
        Assert.Equal("5", Thumb(g, 4).text!.Value);
        Assert.False(g.noPicturesBoxGO!.ActiveSelf);
        Assert.Equal(4, g.currentImage);
        Assert.True(g.mainImage!.Enabled);
        AssertColour(Colours[4], g.mainImage.Sprite!.Texture);
        // The large picture keeps its full 18 by 32 size, against 2 by 4 for the thumbnail.
        Assert.Equal((18, 32), ((int)g.mainImage.Sprite.Rect.Width, (int)g.mainImage.Sprite.Rect.Height));
        Assert.True(Save.imageHasBeenViewed[4]);
        Assert.True(Thumb(g, 4).selectedGO!.ActiveSelf);

        _host.Press("Picture2");
        MenuScreens.SettleContent(_host);
        Assert.Equal(1, g.currentImage);
        AssertColour(Colours[1], g.mainImage.Sprite!.Texture);
        // The large picture no longer shown is let go; its thumbnail stays.
        Assert.False(BingoTrails.Content.ImageLoader.Inst().textureDictionary.ContainsKey("Sets/Set1/4"));
        Assert.NotNull(Thumb(g, 4).rawImage!.Texture);
        // Picture7 is index 6, beyond the five finished ones, so the press must leave the current
        // picture alone.
        _host.Press("Picture7");
        Assert.Equal(1, g.currentImage);

        // With the bars hidden the arrows page through the finished ones and stop at either end.
        _host.Press("ButtonHideBars");
        _host.PressKey(KeyCode.LeftArrow);
        // The first press goes from 1 to 0 and the second has nowhere to go. Six presses to the
        // right from 0 likewise end at 4, not at a locked picture and not back at the start.
        _host.PressKey(KeyCode.LeftArrow);
        Assert.Equal(0, g.currentImage);
        for (int i = 0; i < 6; i++) _host.PressKey(KeyCode.RightArrow);
        Assert.Equal(4, g.currentImage);
        Assert.True(Thumb(g, 4).selectedGO!.ActiveSelf);
    }

    [Fact]
    public void Quest_button_3_shows_land_2s_two_card_pictures_and_marks_them_viewed_in_that_slot()
    {
        Save.currentImageBeingRevealed = 5;
        // The two quests get different counts, 5 and 3, so locks that still belonged to the first
        // quest would show at indices 3 and 4.
        Save.currentImageBeingRevealed_path3 = 3;
        var g = Open();

        _host.Press("QuestButton3");
        MenuScreens.SettleContent(_host);
        // The third quest button means set index 1, path 0. Its pictures come from the Set3
        // folder, which is why the thumbnails below are colour 5.
        Assert.Equal((1, 0), (g.currentSet, g.currentPath));
        for (int i = 0; i < 20; i++) Assert.Equal(i >= 3, Thumb(g, i).GetLockActive());
        Until(() => Thumb(g, 2).rawImage!.Texture != null);
        for (int i = 0; i < 3; i++) AssertColour(Colours[5], Thumb(g, i).rawImage!.Texture);
        // The large picture stays until a thumbnail is chosen, and a look still applies to it.
        AssertColour(Colours[4], g.mainImage!.Sprite!.Texture);
        // The large picture is still index 4 of the other quest, so the thumbnail at index 4 of
        // this one must not be marked as selected.
        Assert.False(Thumb(g, 4).selectedGO!.ActiveSelf);
        g.effectsGO!.SetActive(true);
        _host.Press("Effect1");
        MenuScreens.SettleContent(_host);
        Assert.Equal(4, g.currentImage);
        // The third byte is blue, which is 0xc0 in both colour 4 and colour 5, so a different
        // value is the sign that the look changed the picture.
        Assert.NotEqual(Colours[5].B, g.mainImage.Sprite!.Texture.Pixels[2]);

        _host.Press("Picture2");
        MenuScreens.SettleContent(_host);
        Assert.Equal(1, g.currentImage);
        // Index 1 is marked in the land 2 list and stays unmarked in the first quest's, so the two
        // lists are kept apart.
        Assert.True(Save.imageHasBeenViewed_path3[1]);
        Assert.False(Save.imageHasBeenViewed[1]);
    }

    [Fact]
    public void A_look_is_made_from_the_shown_picture_and_look_0_gives_the_picture_back_untouched()
    {
        Save.currentImageBeingRevealed = 5;
        var g = Open();
        // Cloned so that the comparison at the end is against the pixels as they were before a
        // look was applied.
        var before = (byte[])g.mainImage!.Sprite!.Texture.Pixels.Clone();

        _host.Press("ButtonEffects");
        Assert.True(g.effectsGO!.ActiveSelf);
        _host.Press("Effect2");
        MenuScreens.SettleContent(_host);
        Assert.Equal(2, g.currentEffectIndex);
        var grey = g.mainImage.Sprite!.Texture.Pixels;
        // The source is (0xa0, 0x40, 0xc0), three different values, so equal channels must come
        // from the look.
        Assert.Equal(grey[0], grey[1]);
        Assert.Equal(grey[1], grey[2]);
        // Look 0 has no component of its own, so look n uses component n - 1, and just one may be
        // enabled at a time.
        Assert.True(g.effectComponents[1].Enabled);
        Assert.Equal(1, g.effectComponents.Count(e => e.Enabled));

        // The chosen look stays on for the next picture.
        _host.Press("Picture1");
        MenuScreens.SettleContent(_host);
        var next = g.mainImage.Sprite!.Texture.Pixels;
        // Picture1 is (0xe0, 0x40, 0x30); its red and blue match only when the grey look was
        // applied to it too.
        Assert.Equal(next[0], next[2]);

        // Back to the fifth picture first, since the pixels kept at the start are of that one.
        _host.Press("Picture5");
        _host.Press("Effect0");
        MenuScreens.SettleContent(_host);
        Assert.Equal(0, g.currentEffectIndex);
        Assert.All(g.effectComponents, e => Assert.False(e.Enabled));
        // The loaded picture itself, its pixels as they came from the file.
        Assert.Same(BingoTrails.Content.ImageLoader.Inst().textureDictionary["Sets/Set1/4"], g.mainImage.Sprite!.Texture);
        Assert.Equal(before, g.mainImage.Sprite.Texture.Pixels);
    }

    [Fact]
    public void The_bars_hide_and_show_by_their_buttons_and_by_a_tap_on_the_picture()
    {
        Save.currentImageBeingRevealed = 1;
        var g = Open();
        var top = SceneObject.Find("TopBar")!;
        var bottom = SceneObject.Find("BottomBar")!;

        _host.Press("ButtonHideBars");
        Assert.False(g.showBars);
        Assert.True(top.ActiveSelf, "the bars slide away before they go");
        // Half a second outlasts the slide, after which the bars are switched off altogether.
        _host.Step(0.5f);
        Assert.False(top.ActiveSelf);
        Assert.False(bottom.ActiveSelf);
        Assert.NotNull(SceneObject.Find("ButtonShowBars"));
        var hiddenAt = top.RectTransform!.AnchoredPosition;
        _host.Press("ButtonShowBars");
        Assert.True(g.showBars);
        Assert.True(top.ActiveSelf && bottom.ActiveSelf);
        _host.Step(0.5f);
        // Minus half the bar's height is its resting place when shown, compared to one decimal so
        // the end of the slide may be off by a hair.
        Assert.Equal(-GalleryLayout.TopBarHeight / 2, top.RectTransform.AnchoredPosition.Y, 1);
        Assert.NotEqual(hiddenAt, top.RectTransform.AnchoredPosition);
        Assert.Null(SceneObject.Find("ButtonShowBars"));

        // A hide pressed again halfway through the slide turns the bars back.
        _host.PressAt(new System.Numerics.Vector2(270, 480));
        Assert.False(g.showBars);
        // A tenth of a second ends partway through the slide. The second tap must win: the bars
        // return to rest and are not switched off by the hide already under way.
        _host.Step(0.1f);
        _host.PressAt(new System.Numerics.Vector2(270, 480));
        Assert.True(g.showBars);
        _host.Step(0.5f);
        Assert.True(top.ActiveSelf && bottom.ActiveSelf);
        Assert.Equal(-GalleryLayout.TopBarHeight / 2, top.RectTransform.AnchoredPosition.Y, 1);
    }

    /// <summary>Tabs until the focus is on the named control; Tab alone, so the walk shows every control is in reach.</summary>
    private void TabTo(string name)
    {
        // Focus is checked before each press, so a control that already has it costs no Tab. The
        // limit of 40 turns an unreachable control into a failure instead of an endless loop.
        for (int i = 0; i < 40; i++)
        {
            if (KeyboardFocus.Current!.Focused?.SceneObject.Name == name) return;
            _host.PressKey(KeyCode.Tab);
        }
        Assert.Fail($"Tab never reached {name} (focus on {KeyboardFocus.Current!.Focused?.SceneObject.Name ?? "nothing"})");
    }

    private string? FocusedName => KeyboardFocus.Current!.Focused?.SceneObject.Name;

    [Fact]
    public void Keys_alone_open_pictures_from_the_thumbnails_switch_quests_give_a_look_page_with_the_bars_hidden_and_go_back()
    {
        Save.currentImageBeingRevealed = 5;
        Save.currentImageBeingRevealed_path3 = 3;
        MenuScreens.StandIn(_host, "GalleryOpener");
        var g = Open();
        GlobalUIController.screenName = UI_Gallery.SceneName;
        GlobalUIController.PushScreenName("GalleryOpener");

        // The arrows walk the thumbnails' grid; Enter opens a finished picture and does nothing on a locked one.
        TabTo("Picture1");
        _host.PressKey(KeyCode.RightArrow);
        Assert.Equal("Picture2", FocusedName);
        // Moving the focus does not open a picture: the large one is still index 4 until Return is
        // pressed.
        Assert.Equal(4, g.currentImage);
        _host.PressKey(KeyCode.Return);
        MenuScreens.SettleContent(_host);
        Assert.Equal(1, g.currentImage);
        AssertColour(Colours[1], g.mainImage!.Sprite!.Texture);
        _host.PressKey(KeyCode.DownArrow);
        // Down moves from 2 to 12, so a row holds ten thumbnails. Picture12 is index 11 and
        // locked, which is why Space leaves the picture at 1.
        Assert.Equal("Picture12", FocusedName);
        _host.PressKey(KeyCode.Space);
        Assert.Equal(1, g.currentImage);
        // Up returns to Picture2 and two steps right reach Picture4, which is index 3.
        _host.PressKey(KeyCode.UpArrow);
        _host.PressKey(KeyCode.RightArrow);
        _host.PressKey(KeyCode.RightArrow);
        _host.PressKey(KeyCode.Space);
        MenuScreens.SettleContent(_host);
        Assert.Equal(3, g.currentImage);

        // A look from the panel the Effects button opens.
        TabTo("ButtonEffects");
        _host.PressKey(KeyCode.Return);
        Assert.True(g.effectsGO!.ActiveSelf);
        TabTo("Effect2");
        _host.PressKey(KeyCode.Return);
        MenuScreens.SettleContent(_host);
        Assert.Equal(2, g.currentEffectIndex);

        // The picture on its own: the ring waits on the button that brings the bars back while the arrows page.
        TabTo("ButtonHideBars");
        _host.PressKey(KeyCode.Return);
        Assert.False(g.showBars);
        _host.Step(0.5f);
        Assert.Equal("ButtonShowBars", FocusedName);
        _host.PressKey(KeyCode.LeftArrow);
        MenuScreens.SettleContent(_host);
        // From index 3 the left arrow pages back to 2 while the focus stays put, so Return can
        // still bring the bars back.
        Assert.Equal(2, g.currentImage);
        Assert.Equal("ButtonShowBars", FocusedName);
        _host.PressKey(KeyCode.UpArrow);
        Assert.Equal("ButtonShowBars", FocusedName);
        _host.PressKey(KeyCode.Return);
        Assert.True(g.showBars);
        // The button just used disappears with the bars' return, so the focus passes to its
        // counterpart instead of being lost.
        Assert.Equal("ButtonHideBars", FocusedName);
        _host.Step(0.5f);

        // With the bars up the arrows are the focus's again, not the pages'.
        _host.PressKey(KeyCode.LeftArrow);
        Assert.Equal(2, g.currentImage);

        TabTo("QuestButton3");
        _host.PressKey(KeyCode.Return);
        MenuScreens.SettleContent(_host);
        Assert.Equal((1, 0), (g.currentSet, g.currentPath));
        // Picture3 is the last of this quest's three finished ones, and its viewed flag goes to
        // the land 2 list.
        TabTo("Picture3");
        _host.PressKey(KeyCode.Return);
        MenuScreens.SettleContent(_host);
        Assert.Equal(2, g.currentImage);
        Assert.True(Save.imageHasBeenViewed_path3[2]);

        _host.PressKey(KeyCode.Escape);
        MenuScreens.WaitForScreen(_host, "GalleryOpener");
        // Leaving by key must not leave a press hanging in the event system.
        Assert.Null(EventSystem.Current!.CurrentPress);
    }

    [Fact]
    public void At_the_largest_menu_size_the_looks_stand_in_two_rows_under_the_top_bar_and_the_bars_still_slide()
    {
        // The scale is set before the gallery opens, so the layout is built at 1.5 times the size.
        PlayPreferences.Get().uiScale = 150;
        Save.currentImageBeingRevealed = 1;
        var g = Open();
        var size = SceneObject.FindObjectOfType<UI_MenuScale>()!;
        _host.Press("ButtonEffects");
        _host.Frame();
        Assert.Equal(1.5f, size.Applied, 3);
        Assert.Empty(size.Offscreen());
        var looks = g.effectGroup.GetItems().Select(l => Box(l.RectTransform)).ToList();
        // Looks in one row share a Y, so two distinct rounded values mean two rows.
        Assert.Equal(2, looks.Select(b => MathF.Round(b.Y)).Distinct().Count());
        var topBar = Box(SceneObject.Find("TopBar")!.RectTransform!);
        Assert.False(Covers(Box(g.effectsGO!.RectTransform!), topBar), "the looks panel runs under the top bar");
        for (int i = 0; i < looks.Count; i++)
            for (int j = i + 1; j < looks.Count; j++)
                Assert.False(Covers(looks[i], looks[j]), $"look {i} covers look {j}");

        // One full slide out and back at the large scale; the bar must settle at the same anchored
        // position as at normal size, with nothing pushed off the screen.
        _host.Press("ButtonHideBars");
        _host.Step(0.5f);
        _host.Press("ButtonShowBars");
        _host.Step(0.5f);
        Assert.Equal(1.5f, size.Applied, 3);
        Assert.Equal(-GalleryLayout.TopBarHeight / 2, SceneObject.Find("TopBar")!.RectTransform!.AnchoredPosition.Y, 1);
        Assert.Empty(size.Offscreen());
    }

    /// <summary>
    /// Two opposite corners give the rectangle in world space; the Y values are sorted because the
    /// order of the corners does not say which is lower.
    /// </summary>
    private static Rect Box(RectTransform rt)
    {
        Span<System.Numerics.Vector2> c = stackalloc System.Numerics.Vector2[4];
        rt.GetWorldCorners(c);
        return Rect.MinMax(c[0].X, MathF.Min(c[0].Y, c[2].Y), c[2].X, MathF.Max(c[0].Y, c[2].Y));
    }

    /// <summary>
    /// Two boxes overlap when their spans cross on both axes. Touching edges do not count, so looks
    /// placed flush against each other pass.
    /// </summary>
    private static bool Covers(Rect a, Rect b) => a.XMin < b.XMax && b.XMin < a.XMax && a.YMin < b.YMax && b.YMin < a.YMax;

    [Fact]
    public void Leaving_saves_the_viewed_flags()
    {
        // With two finished, opening the gallery is enough to mark index 1 as viewed; no press is
        // needed.
        Save.currentImageBeingRevealed = 2;
        Open();
        SceneManager.LoadScene(SceneNames.Title);
        // The scene change is given two frames to take effect and for the gallery to save on its
        // way out.
        _host.Frame();
        _host.Frame();
        // The file is read into a new save state, so a flag set merely in memory could not satisfy
        // the check.
        var saved = new SaveState_GameVars();
        Assert.True(saved.FromJson(File.ReadAllText(MenuScreens.SaveFile(_host))));
        Assert.True(saved.imageHasBeenViewed[1]);
    }
}
