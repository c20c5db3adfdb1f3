/*
 * Reads the strings table and the font descriptions from the assets beside the test binary, and
 * asks each loaded font whether it covers the characters in the cells. Misses are gathered so that
 * one failure lists them all. A second test shows that the coverage query can also answer no,
 * without which the first would prove little.
 */
using System.Text;
using BingoTrails.Engine;
using BingoTrails.Engine.MonoGame.Text;

namespace BingoTrails.App.Tests.TextFit;

/// <summary>Every cell of the strings table can be drawn by both shipped fonts, whichever screen it ends up on.</summary>
[Collection("App")]
public class StringsGlyphTests
{
    private static readonly string Resources = Path.Combine(AppContext.BaseDirectory, "assets", "Resources");

    private static Font ShippedFont(string name)
    {
        var list = System.Text.Json.JsonDocument.Parse(File.ReadAllText(Path.Combine(Resources, "fonts", name + ".font.json")));
        // The listed paths are relative to Resources, not to the fonts folder, and their order is
        // kept.
        var files = list.RootElement.GetProperty("Files").EnumerateArray().Select(f => File.ReadAllBytes(Path.Combine(Resources, f.GetString()!))).ToArray();
        return new Font(name, files);
    }

    [Fact]
    public void EveryCellHasItsGlyphsInTheShippedFonts()
    {
        var lines = File.ReadAllText(Path.Combine(Resources, "strings.tsv")).Split('\n');
        var header = lines[0].Split('\t');
        var faults = new List<string>();
        foreach (var name in new[] { "Main", "Bold" })
        {
            var font = FontLibrary.For(ShippedFont(name)) ?? throw new InvalidOperationException($"font {name} could not be read");
            foreach (var line in lines.Skip(1))
            {
                var cells = line.Split('\t');
                // Cell 0 is the key that names the row in a fault; cells beyond the header's end
                // are reported under its last column.
                for (int c = 1; c < cells.Length; c++)
                    foreach (var rune in cells[c].EnumerateRunes())
                        if (!font.Covers(rune))
                            faults.Add($"{cells[0]} ({header[Math.Min(c, header.Length - 1)]}): U+{rune.Value:X4} '{rune}' is in no file of the font {name}");
            }
        }
        // A letter repeated within a cell yields identical faults, so duplicates are dropped.
        Assert.True(faults.Count == 0, string.Join("\n", faults.Distinct()));
    }

    [Fact]
    public void ALetterNoFileHasIsFound()
    {
        var latinOnly = FontLibrary.For(new Font("Latin", new[] { File.ReadAllBytes(Path.Combine(Resources, "fonts", "DejaVuSans.ttf")) }))!;
        Assert.True(latinOnly.Covers(new Rune('ő')));
        Assert.True(latinOnly.Covers(new Rune('Ж')));
        // A newline counts as covered, so multi-line cells raise no fault.
        Assert.True(latinOnly.Covers(new Rune('\n')));
        Assert.False(latinOnly.Covers(new Rune('빙')));
    }
}
