using BingoTrails.Engine;
using BingoTrails.Progression;
using BingoTrails.Scenes;
using BingoTrails.Screens;
using BingoTrails.UI;

namespace BingoTrails.App.Tests.TextFit;

/// <summary>
/// The menu pages that only come after a press, at the largest UI scale: the treasure chests and the picture reveal
/// after next on the level over screen, and the daily wheel once it has stopped. Each grows past 100 % with nothing
/// off the screen and every text fitting, in two of the longest languages.
/// </summary>
[Collection("App")]
public class UiScaleLaterStatesTests
{
    public static TheoryData<string, Localization_Language> Cases()
    {
        var data = new TheoryData<string, Localization_Language>();
        foreach (var state in new[] { TreasuresOverlayBuilder.RootName, PicRevealOverlayBuilder.RootName, UI_WheelOfFortune.SceneName })
            foreach (var language in new[] { Localization_Language.German, Localization_Language.Russian })
                data.Add(state, language);
        return data;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void Opened_at_150_percent_the_page_grows_with_nothing_cut_off(string page, Localization_Language language)
    {
        var check = new TextFitCheck(TextFitTests.Measurer, language);
        using var host = TextFitTests.Boot(language);
        PlayPreferences.Get().uiScale = 150;
        TextFitTests.ClearNavigation();
        var save = GameVars.bingo.saveState;
        if (page == UI_WheelOfFortune.SceneName)
        {
            TextFitTests.Open(host, page, check);
            SceneObject.FindObjectOfType<UI_WheelOfFortune>()!.WheelStopped();
        }
        else
        {
            TextFitTests.Open(host, SceneNames.LevelOver, check);
            // Keys lead to the chests; without them, pieces lead to the picture.
            save.numKeys = page == TreasuresOverlayBuilder.RootName ? 3 : 0;
            save.numPuzzlePiecesOwned = 3;
            SceneObject.FindObjectOfType<UI_LevelOver>()!.NextPressed();
        }
        // Past the panel's pop and the fitting that follows it.
        host.Step(3f, 1f / 20f);
        check.CheckLoadedScenes(page + " opened");

        var scale = SceneObject.FindObjectsOfType<UI_MenuScale>().Single(m => m.Transform.Parent?.SceneObject.Name == page);
        Assert.True(check.Faults.Count == 0, $"{check.Faults.Count} texts do not fit:\n" + string.Join("\n", check.Faults));
        Assert.Empty(scale.Offscreen().Select(rt => rt.SceneObject.Name));
        Assert.True(scale.Applied >= 1.3f, $"{page} stays at {scale.Applied:P0}");
    }
}
