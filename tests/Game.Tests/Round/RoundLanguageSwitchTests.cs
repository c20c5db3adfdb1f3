/*
 * Opens a round on quest path 1, pauses it, changes the current language to Korean and has the
 * loaded replacers translate again. Each replacer remembers which key every text it replaced came
 * from, so the test can look up what any shown string should be without listing the texts. It
 * gathers those pairs from both kinds of replacer and compares them with the localization table.
 */
using BingoTrails.Content;
using BingoTrails.Engine;
using BingoTrails.Progression;
using BingoTrails.Scenes;
using BingoTrails.UI;

namespace BingoTrails.Game.Tests.Round;

/// <summary>A change of language inside a paused round: the round's world texts, the HUD and the pause screen change at once.</summary>
[Collection("Engine")]
public sealed class RoundLanguageSwitchTests
{
    [Fact]
    public void Every_text_the_replacers_translated_changes_to_the_new_language_world_texts_and_the_pause_screen_included()
    {
        using var round = new RoundFixture(new QuickStart { powerupSelectMode = 0, questPathIndex = 1 });
        var host = round.Host;
        round.StepToPlay();
        host.Press("PauseButton");
        Assert.True(GameControllerScript.isPaused);
        Assert.True(SceneObject.FindObjectsOfType<Localization_SceneAutoReplacer>().Count >= 3, "the round and its support scenes each have a replacer");
        var hint = SceneObject.Find("Round/Cards4/Scroller/Hint")!.GetComponent<WorldText>()!;
        Assert.Contains(hint, SceneObject.FindObjectsOfType<Localization_SceneAutoReplacer>().SelectMany(r => r.originalStringDict2?.Keys ?? Enumerable.Empty<WorldText>()));

        GameVars.SetCurrentLanguage(Localization_Language.Korean);
        Localization_SceneAutoReplacer.SwitchAllLoaded();

        // Pairs each shown string with its key. The first dictionary is keyed by components read
        // through Value, the second by world texts read through Text, and a null dictionary counts
        // as empty.
        var remembered = SceneObject.FindObjectsOfType<Localization_SceneAutoReplacer>()
            .SelectMany(r => (r.originalStringDict ?? new()).Select(p => (Shown: p.Key.Value, Key: p.Value))
                .Concat((r.originalStringDict2 ?? new()).Select(p => (Shown: p.Key.Text, Key: p.Value))))
            .Concat(SceneObject.FindObjectsOfType<Localization_OnStartAutoReplaceInChildren>(includeInactive: true)
                .SelectMany(p => (p.originalStringDict ?? new()).Select(e => (Shown: e.Key.Value, Key: e.Value))))
            .ToList();
        // Assert.All passes on an empty list, so these two keys first prove that texts were really
        // gathered.
        Assert.Contains(remembered, r => r.Key == "loctxt_paused");
        Assert.Contains(remembered, r => r.Key == "loctxt_more_cards");
        Assert.All(remembered, r => Assert.Equal(LocalizationDatabase.TranslateString(r.Key, Localization_Language.Korean), r.Shown));
        Assert.Equal("일시 정지", SceneObject.Find("HUD/HUDCanvas/Paused/Panel/Title")!.GetComponent<Text>()!.Value);
    }
}
