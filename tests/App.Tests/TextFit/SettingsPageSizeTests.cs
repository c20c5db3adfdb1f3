using BingoTrails.Content;
using BingoTrails.Engine;
using BingoTrails.Progression;
using BingoTrails.Scenes;
using BingoTrails.UI;

namespace BingoTrails.App.Tests.TextFit;

/// <summary>
/// The settings page at the largest menu size, where the call speeds' names take a fifth of the screen each: a
/// language whose names would split a word there keeps the page smaller, and a language chosen on the page fits it again.
/// </summary>
[Collection("App")]
public class SettingsPageSizeTests
{
    [Fact]
    public void The_page_steps_down_for_names_that_would_split_a_word_and_fits_again_when_the_language_changes()
    {
        using var host = TextFitTests.Boot(Localization_Language.German);
        PlayPreferences.Get().uiScale = 150;
        TextFitTests.ClearNavigation();
        TextFitTests.Open(host, SceneNames.ControlsSelectOverlay, new TextFitCheck(TextFitTests.Measurer, Localization_Language.German));
        var page = SceneObject.FindObjectsOfType<UI_MenuScale>().Single(p => p.Transform.Parent!.SceneObject.Name == SceneNames.ControlsSelectOverlay);
        Assert.Equal(1.5f, page.Applied, 3);

        Choose(host, Localization_Language.Russian);
        Assert.InRange(page.Applied, 1.3f, 1.46f);
        var russian = new TextFitCheck(TextFitTests.Measurer, Localization_Language.Russian);
        russian.CheckLoadedScenes("after choosing Russian on the page");
        Assert.True(russian.Faults.Count == 0, string.Join("\n", russian.Faults));

        Choose(host, Localization_Language.German);
        Assert.Equal(1.5f, page.Applied, 3);
    }

    private static void Choose(HeadlessHost host, Localization_Language language)
    {
        SceneObject.Find("Flag" + language)!.GetComponent<ButtonFlag>()!.ButtonPressed();
        host.Frame();
    }
}
