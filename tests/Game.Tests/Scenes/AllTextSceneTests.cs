/*
 * Loads the developer text page in Hungarian and compares its single text with the localization
 * table joined in table order, then checks that the scroll content is tall enough and that Escape
 * requests a quit.
 */
using BingoTrails.Content;
using BingoTrails.Engine;
using BingoTrails.Progression;
using BingoTrails.Scenes;

namespace BingoTrails.Game.Tests.Scenes;

public sealed class AllTextSceneTests : GameTestBase
{
    [Fact]
    public void The_developer_page_shows_every_text_of_the_table_in_the_saves_language_without_the_header_and_escape_quits()
    {
        GameBoot.Boot(Host.Runtime);
        GameVars.SetCurrentLanguage(Localization_Language.Hungarian);
        SceneManager.LoadScene(TestSceneAllTextBuilder.SceneName);
        Host.Step(0.5f);

        var text = SceneObject.Find("Canvas/Scroll/Content/AllText")!.GetComponent<Text>()!;
        // The first entry is the header row, which holds language names; the check for "Korean"
        // below confirms that it is not shown.
        var entries = LocalizationDatabase.GetAsset().localizedStrings.Skip(1).ToList();
        // A space follows every entry, the last one included.
        Assert.Equal(string.Concat(entries.Select(e => e.hungarian + " ")), text.Value);
        Assert.DoesNotContain("Korean", text.Value);
        Assert.True(text.RectTransform.Parent is RectTransform content && content.Size.Y >= text.PreferredHeight, "the page scrolls over the whole text");

        Host.PressKey(KeyCode.Escape);
        Assert.True(Host.Runtime.QuitRequested);
    }
}
