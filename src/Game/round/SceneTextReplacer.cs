using BingoTrails.Content;
using BingoTrails.Engine;

namespace BingoTrails.Round;

/// <summary>Puts UI texts that hold strings-table keys into the current language.</summary>
public static class SceneTextReplacer
{
    /// <summary>
    /// Translates every text below <paramref name="root"/>, hidden ones too so they are right when shown. The key is
    /// not kept: the texts stay in this language until the page is built again.
    /// </summary>
    public static void ReplaceAllText_NoStore(SceneObject root)
    {
        foreach (var text in root.GetComponentsInChildren<Text>(includeInactive: true))
            text.Value = LocalizationDatabase.TranslateString(text.Value);
    }
}
