/*
 * Drives the language screen through its flags: how it opens, what a press does, what a locked
 * flag ignores, and the way in from the options menu and back. A flag's position in flagsGroup
 * equals the number of its Localization_Language value, and the helpers rely on that. A press
 * stores the language, moves the mark, reports the choice and saves, while the heading on display
 * changes nothing until another screen opens.
 */
using BingoTrails.Content;
using BingoTrails.Engine;
using BingoTrails.Game.Tests.Screens;
using BingoTrails.Game.Tests.UI;
using BingoTrails.Progression;
using BingoTrails.Scenes;
using BingoTrails.UI;

namespace BingoTrails.Game.Tests.Content;

public sealed class LanguageScreenTests : MenuTestBase
{
    private string SavePath => MenuScreens.SaveFile(Host);

    /// <summary>
    /// The enum value serves as the index, so German, which is 2, gives the third flag. Reordering
    /// either side alone would return the wrong item.
    /// </summary>
    private static UI_Languages_Selection Item(Localization_Language language) =>
        (UI_Languages_Selection)MenuScreens.Page<UI_Languages>().flagsGroup.GetItem((int)language)!;

    /// <summary>
    /// Gives the indexes of all flags whose mark is on, so comparing with an array of one also
    /// proves that no second flag is marked.
    /// </summary>
    private static int[] Marked() =>
        MenuScreens.Page<UI_Languages>().flagsGroup.GetItems().Select((item, k) => (item, k)).Where(p => p.item.selectedGO!.ActiveSelf).Select(p => p.k).ToArray();

    [Fact]
    public void Opening_with_language_11_marks_the_twelfth_flag_gives_every_item_its_language_and_reports_the_screen()
    {
        // The language is set before the screen opens, because the mark is expected to be in place
        // on opening, without a press.
        GameVars.SetCurrentLanguage(Localization_Language.Italian);
        OpenScreen(SceneNames.Languages);
        var page = MenuScreens.Page<UI_Languages>();
        Assert.Equal(new[] { 11 }, Marked());
        var items = page.flagsGroup.GetItems();
        Assert.Equal(13, items.Count);
        for (int k = 0; k < items.Count; k++)
        {
            var language = (Localization_Language)k;
            var item = (UI_Languages_Selection)items[k];
            Assert.Equal(k, item.index);
            Assert.Equal("Language" + language, item.Name);
            Assert.Same(page.flagSprites[k], item.flagImage!.Sprite);
            // The sprite path is cut at the slash, and its second part must be the texture's name.
            Assert.Equal(LanguagesSceneBuilder.FlagSprite(language).Split('/')[1], item.flagImage.Sprite!.Texture.Name);
            // The current language is Italian, yet the Korean translation is expected. That holds
            // because a language's name reads the same in both: each flag shows the language's own
            // name for itself, such as "Italiano".
            Assert.Equal(LocalizationDatabase.TranslateString(LanguagesSceneBuilder.NameKey(language), Localization_Language.Korean),
                item.GetComponentInChildren<Text>()!.Value);
        }
        Assert.Equal("Italiano", Item(Localization_Language.Italian).GetComponentInChildren<Text>()!.Value);
        Assert.Equal("Languages", ReportedEvents.Screens(Host).Last());
        Assert.Equal("Languages", ReportedEvents.CrashKeys(Host, "scene_name").Last());
    }

    [Fact]
    public void A_press_selects_stores_reports_and_saves_and_the_next_screen_opens_in_that_language()
    {
        // The test opens the language screen directly, so it puts the title on the screen stack by
        // hand to give Escape a screen to return to.
        GlobalUIController.PushScreenName(SceneNames.Title);
        OpenScreen(SceneNames.Languages);
        var heading = SceneObject.Find("Heading")!.GetComponent<Text>()!;
        Assert.Equal("Choose your language", heading.Value);

        Host.Press("LanguageGerman");
        Assert.Equal(Localization_Language.German, GameVars.GetCurrentLanguage());
        Assert.Equal(new[] { 2 }, Marked());
        Assert.Equal("Languages_German", ReportedEvents.Screens(Host).Last());
        // The save holds the enum's number, not its name, so renumbering the languages would
        // change what an existing save means.
        Assert.Contains("\"currentLanguage\":2", File.ReadAllText(SavePath));
        // What is on screen keeps its language.
        Assert.Equal("Choose your language", heading.Value);

        Host.PressKey(KeyCode.Escape);
        MenuScreens.WaitForScreen(Host, SceneNames.Title);
        Assert.True(Host.StepUntil(Revealed, 5f));
        Assert.Equal("Spielen", SceneObject.Find("ButtonPlay")!.GetComponentInChildren<Text>()!.Value);
    }

    [Fact]
    public void A_locked_flag_changes_nothing_and_reports_nothing()
    {
        OpenScreen(SceneNames.Languages);
        Item(Localization_Language.French).SetLockedActive(true);
        // Opening the screen reports too, so the count is taken after that and compared, instead
        // of expecting zero.
        int reports = ReportedEvents.Screens(Host).Count;
        Host.Press("LanguageFrench");
        Host.Frame();
        Assert.Equal(Localization_Language.English, GameVars.GetCurrentLanguage());
        Assert.Equal(new[] { 0 }, Marked());
        Assert.Equal(reports, ReportedEvents.Screens(Host).Count);
        Assert.False(File.Exists(SavePath), "a locked flag saved the game");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_options_menu_leads_to_the_language_screen_and_its_back_button_or_escape_returns(bool escape)
    {
        OpenScreen(SceneNames.Title);
        var menu = PressToOpen<UI_OptionsMenuOverlay>("ButtonOptions");
        Assert.True(Host.StepUntil(() => System.Numerics.Vector3.Distance(menu.sliderGO!.Transform.Position, menu.onPosition) < 1f, 2f));
        Host.Press("ButtonLanguages");
        MenuScreens.WaitForScreen(Host, SceneNames.Languages);
        Assert.True(Host.StepUntil(Revealed, 5f));
        Assert.False(SceneManager.IsLoaded(SceneNames.ControlsOverlay));
        // Leaving from an overlay must clear the overlay stack but keep the title on the screen
        // stack, since that entry is where both ways back lead.
        Assert.Empty(GlobalUIController.overlayStack);
        Assert.Equal(new[] { SceneNames.Title }, GlobalUIController.screenStack);

        if (escape) Host.PressKey(KeyCode.Escape);
        else Host.Press("ButtonBack");
        MenuScreens.WaitForScreen(Host, SceneNames.Title);
        Assert.True(Host.StepUntil(Revealed, 5f));
        // The title's own back key works again: no overlay is left on the books.
        Host.PressKey(KeyCode.Escape);
        Assert.Equal(1, SceneObject.FindObjectOfType<UI_BackToQuitOverlay>(includeInactive: true)!.state);
    }
}
