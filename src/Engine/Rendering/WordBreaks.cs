namespace BingoTrails.Engine;

/// <summary>
/// Where wrapping may break a word: after a hyphen between two letters ("Gratis-|Markierung"), so long compounds take
/// two lines instead of shrinking. Spaces and line breaks are the other places; nowhere else.
/// </summary>
public static class WordBreaks
{
    /// <summary>The pieces of a word (no spaces in it) that must stay on one line; the hyphen stays with the first.</summary>
    public static IEnumerable<string> Pieces(string word)
    {
        int start = 0;
        for (int i = 1; i < word.Length - 1; i++)
        {
            if (word[i] != '-' || !char.IsLetter(word[i - 1]) || !char.IsLetter(word[i + 1])) continue;
            yield return word[start..(i + 1)];
            start = i + 1;
        }
        yield return word[start..];
    }

    /// <summary>Every piece of a text that wrapping keeps on one line.</summary>
    public static IEnumerable<string> UnbreakablePieces(string text) =>
        text.Split(' ', '\n').SelectMany(Pieces).Where(p => p.Length > 0);
}
