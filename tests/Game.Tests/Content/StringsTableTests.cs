using System.Text.RegularExpressions;
using BingoTrails.Content;
using BingoTrails.Engine;
using BingoTrails.Progression;
using BingoTrails.Scenes;

namespace BingoTrails.Game.Tests.Content;

/// <summary>
/// The strings table against everything that uses it: every key the code, the scene builders, the data records and
/// the content text files name has one full row; and every registered scene, opened in a language past the last one,
/// shows no letters that did not come through the table.
/// </summary>
[Collection("Engine")]
public sealed partial class StringsTableTests
{
    [GeneratedRegex("loctxt_[A-Za-z0-9_]*[A-Za-z0-9]")]
    private static partial Regex KeyPattern();

    private static string RepositoryRoot()
    {
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (dir != null && !File.Exists(Path.Combine(dir.FullName, "BingoTrails.slnx"))) dir = dir.Parent;
        return dir?.FullName ?? throw new InvalidOperationException("the repository was not found above " + AppContext.BaseDirectory);
    }

    /// <summary>The source files that can name a key: code and builders, data records, content text files.</summary>
    private static IEnumerable<string> FilesUsingKeys(string root)
    {
        bool Built(string f) => f.Contains("/bin/") || f.Contains("/obj/");
        foreach (var f in Directory.EnumerateFiles(Path.Combine(root, "src"), "*.cs", SearchOption.AllDirectories))
            if (!Built(f)) yield return f;
        foreach (var f in Directory.EnumerateFiles(Path.Combine(root, "assets", "Resources"), "*.json", SearchOption.AllDirectories))
            yield return f;
        foreach (var f in Directory.EnumerateFiles(Path.Combine(root, "assets", "Content"), "*.txt", SearchOption.AllDirectories))
            yield return f;
    }

    [Fact]
    public void Every_key_used_has_exactly_one_row_with_every_cell_filled()
    {
        var root = RepositoryRoot();
        var rows = File.ReadAllLines(Path.Combine(root, "assets", "Resources", "strings.tsv")).Skip(1).Select(l => l.Split('\t')).ToList();
        var problems = new List<string>();
        foreach (var group in rows.GroupBy(r => r[0]).Where(g => g.Count() > 1))
            problems.Add($"{group.Key} stands on {group.Count()} rows");
        foreach (var row in rows)
        {
            if (row.Length != 15) { problems.Add($"{row[0]} has {row.Length} fields"); continue; }
            for (int c = 1; c < row.Length; c++)
                if (c != 13 && row[c].Trim().Length == 0) problems.Add($"{row[0]} has an empty cell in column {c}");
        }
        var keys = rows.Select(r => r[0]).ToHashSet();
        foreach (var file in FilesUsingKeys(root))
            foreach (Match m in KeyPattern().Matches(File.ReadAllText(file)))
                if (!keys.Contains(m.Value)) problems.Add($"{m.Value} (in {Path.GetRelativePath(root, file)}) is not in strings.tsv");
        Assert.True(problems.Count == 0, string.Join("\n", problems.Distinct()));
    }

    public static TheoryData<string> Scenes() => new(GameBoot.SceneBuilders().Select(b => b.Name).Order());

    /// <summary>Proper names and licences: shown as they are in every language.</summary>
    private static IEnumerable<string> Untranslated() =>
        new[] { "Fernhollow Games", "Cobaltreed", "Orvanta" }
            .Concat(CreditsSceneBuilder.Fonts.Concat(CreditsSceneBuilder.Libraries).SelectMany(e => new[] { e.Name, e.Licence }))
            .OrderByDescending(s => s.Length);

    private static string PathOf(SceneObject o)
    {
        var names = new List<string>();
        for (var t = o.Transform; t != null; t = t.Parent) names.Add(t.SceneObject.Name);
        names.Reverse();
        return string.Join("/", names);
    }

    /// <summary>
    /// Opened with the language past the last one, every text that came through the table shows "[NOT FOUND]"; what
    /// else has letters was set without it. A hidden text may hold its key only under a panel translator.
    /// </summary>
    [Theory]
    [MemberData(nameof(Scenes))]
    public void A_scene_opened_in_no_language_shows_only_table_texts_numbers_symbols_and_names(string scene)
    {
        using var host = new HeadlessHost();
        GameBoot.Boot(host.Runtime);
        GameVars.SetCurrentLanguage(Localization_Language.Max);
        SceneManager.LoadScene(scene);
        host.Step(3f);

        var problems = new List<string>();
        void Check(SceneObject o, string value, bool panelCanTranslate)
        {
            if (value.Contains(LocalizationDatabase.KeyMarker, StringComparison.Ordinal))
            {
                if (o.ActiveInHierarchy) problems.Add($"{PathOf(o)} shows the key \"{value}\"");
                else if (!panelCanTranslate || o.GetComponentInParent<Localization_OnStartAutoReplaceInChildren>() == null) problems.Add(
                    $"{PathOf(o)} holds \"{value}\" hidden with nothing to translate it when shown (a Localization_OnStartAutoReplaceInChildren above it)");
                return;
            }
            var rest = value.Replace(Localization_Entry.NotFound, "");
            foreach (var name in Untranslated()) rest = rest.Replace(name, "");
            if (rest.Any(char.IsLetter)) problems.Add($"{PathOf(o)} shows \"{value}\", not from the table");
        }
        foreach (var t in SceneObject.FindObjectsOfType<Text>(includeInactive: true)) Check(t.SceneObject, t.Value, panelCanTranslate: true);
        foreach (var t in SceneObject.FindObjectsOfType<WorldText>(includeInactive: true)) Check(t.SceneObject, t.Text, panelCanTranslate: false); // panels translate UI texts only
        Assert.True(problems.Count == 0, scene + ":\n" + string.Join("\n", problems));
    }
}
