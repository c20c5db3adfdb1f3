using BingoTrails.Engine;
using BingoTrails.Progression;
using BingoTrails.Scenes;
using BingoTrails.UI;

namespace BingoTrails.App.Tests.TextFit;

/// <summary>
/// The menus at the largest UI scale: every screen and overlay opened as the program opens it, with each of its
/// controls inside the screen and each text fitting its rect, and the whole scale taken.
/// </summary>
[Collection("App")]
public class UiScaleTests
{
    [Theory]
    [InlineData(Localization_Language.German, true)]
    [InlineData(Localization_Language.Russian, false)] // the settings' speed names hold that page at 140 %
    public void At_150_percent_every_menu_lays_out_with_nothing_cut_off(Localization_Language language, bool everyPageAtFull)
    {
        var check = new TextFitCheck(TextFitTests.Measurer, language);
        using var host = TextFitTests.Boot(language);
        PlayPreferences.Get().uiScale = 150;
        var faults = new List<string>();
        var applied = new Dictionary<string, float>();
        foreach (var name in host.Runtime.Scenes.RegisteredNames.Order(StringComparer.Ordinal).ToList())
        {
            // The round keeps its own layout at every scale; its pause screen and notices are menus and count.
            if (name == SceneNames.Game) continue;
            TextFitTests.ClearNavigation();
            TextFitTests.Open(host, name, check);
            foreach (var page in SceneObject.FindObjectsOfType<UI_MenuScale>())
            {
                string where = $"{name}: {page.Transform.Parent?.SceneObject.Name}";
                applied[where] = page.Applied;
                var off = page.Offscreen();
                if (off.Count == 0) continue;
                // A banner sliding in is off the screen at any scale: only what the scale pushed off counts.
                page.scaler!.ContentScale = 1f;
                Canvas.ForceUpdateCanvases();
                var offAtBase = page.Offscreen();
                page.scaler.ContentScale = page.Applied;
                Canvas.ForceUpdateCanvases();
                foreach (var rt in off.Except(offAtBase)) faults.Add($"{where}: {Path(rt)} reaches past the screen at {page.Applied:P0}");
            }
        }
        Console.WriteLine(string.Join("\n", applied.Select(kv => $"{kv.Key} {kv.Value:F2}")));
        Assert.True(check.Faults.Count == 0, $"{check.Faults.Count} texts do not fit:\n" + string.Join("\n", check.Faults));
        Assert.True(faults.Count == 0, string.Join("\n", faults));
        // Every page rearranges itself to take the whole size; where a word is wider than a fifth of the screen, at
        // least most of it.
        var smaller = applied.Where(kv => kv.Value < (everyPageAtFull ? 1.5f : 1.4f) - 0.001f).Select(kv => $"{kv.Key} {kv.Value:F2}").ToList();
        Assert.True(smaller.Count == 0, "pages below the size:\n" + string.Join("\n", smaller));
    }

    private static string Path(Transform t) => t.Parent == null ? t.SceneObject.Name : Path(t.Parent) + "/" + t.SceneObject.Name;
}
