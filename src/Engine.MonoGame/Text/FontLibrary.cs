using FontStashSharp;
using FontStashSharp.Interfaces;
using FontStashSharp.Rasterizers.StbTrueTypeSharp;

namespace BingoTrails.Engine.MonoGame.Text;

/// <summary>
/// One FontStashSharp font system per engine font, with every file of the font's fallback chain added in order, so a
/// glyph missing from the first file comes from the next. Kept in the font's platform handle.
/// </summary>
internal static class FontLibrary
{
    // The same reader the font system uses, kept apart to ask each file which glyphs it has.
    private static readonly StbTrueTypeSharpLoader GlyphLoader = new(new StbTrueTypeSharpSettings());

    /// <summary>The font system, or null when none of the font's files could be read (logged once).</summary>
    public static LoadedFont? For(Font font)
    {
        if (font.PlatformHandle is LoadedFont known) return known;
        if (font.PlatformHandle is BrokenFont) return null;
        var system = new FontSystem(new FontSystemSettings { PremultiplyAlpha = true });
        var sources = new List<IFontSource>();
        int added = 0;
        float lineHeightInEms = 1f;
        for (int i = 0; i < font.Files.Count; i++)
        {
            try
            {
                system.AddFont(font.Files[i]);
                sources.Add(GlyphLoader.Load(font.Files[i]));
                // The first readable file sets the size: the fallbacks fill in its missing glyphs at its scale.
                if (added++ == 0) lineHeightInEms = FontMetrics.LineHeightInEms(font.Files[i]);
            }
            // FontStashSharp reports an unreadable file with a bare Exception.
            catch (Exception e)
            {
                Log.Warning($"Font '{font.Name}': file {i + 1} of {font.Files.Count} could not be read ({e.Message}); it is skipped");
            }
        }
        if (added == 0)
        {
            system.Dispose();
            Log.Error($"Font '{font.Name}' has no readable file: its text is not drawn");
            font.PlatformHandle = BrokenFont.Instance;
            return null;
        }
        var loaded = new LoadedFont(system, lineHeightInEms, sources);
        font.PlatformHandle = loaded;
        return loaded;
    }

    /// <summary>Marks a font whose files were all unreadable, so the failure is reported once.</summary>
    private sealed class BrokenFont
    {
        public static readonly BrokenFont Instance = new();
    }
}
