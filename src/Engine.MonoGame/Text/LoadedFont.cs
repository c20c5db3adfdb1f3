using System.Text;
using FontStashSharp;
using FontStashSharp.Interfaces;

namespace BingoTrails.Engine.MonoGame.Text;

/// <summary>What a font keeps in its platform handle: its font system and its first file's line height in ems.</summary>
internal sealed class LoadedFont
{
    private readonly HashSet<int> _reported = new();

    private readonly IReadOnlyList<IFontSource> _sources;

    /// <param name="sources">The readable files of the font, in fallback order, to ask which glyphs they have.</param>
    public LoadedFont(FontSystem system, float lineHeightInEms, IReadOnlyList<IFontSource> sources)
    {
        System = system;
        LineHeightInEms = lineHeightInEms;
        _sources = sources;
    }

    public FontSystem System { get; }
    public float LineHeightInEms { get; }

    /// <summary>Whether any of the font's files has a glyph for the character (line breaks and other controls need none).</summary>
    public bool Covers(Rune rune)
    {
        if (Rune.IsControl(rune)) return true;
        foreach (var source in _sources)
            if (source.GetGlyphId(rune.Value) is int id && id != 0) return true;
        return false;
    }

    /// <summary>Logs each character of the text that no file of the font can draw, once per font and character.</summary>
    public void ReportMissingGlyphs(string fontName, string text)
    {
        foreach (var rune in text.EnumerateRunes())
        {
            if (Covers(rune) || !_reported.Add(rune.Value)) continue;
            Log.Warning($"Font '{fontName}' has no glyph for U+{rune.Value:X4} '{rune}' (in \"{text}\"): it is drawn as a box");
        }
    }
}
