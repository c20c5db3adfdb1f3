using System.Globalization;
using System.Text;

namespace BingoTrails.Engine.MonoGame.Text;

/// <summary>
/// How a run of text is broken into lines and placed in its rect (y up), given a way to measure a line. Drawing and
/// measuring both go through here so a measured size is the drawn size.
/// </summary>
public static class TextLayout
{
    /// <summary>
    /// Lines split at '\n' and, when <paramref name="wrapWidth"/> is positive, at spaces and after hyphens inside words
    /// (<see cref="WordBreaks"/>); a piece wider than a line on its own is split between characters so nothing spills
    /// out of the rect.
    /// </summary>
    public static List<string> BreakLines(string text, float wrapWidth, Func<string, float> measure)
    {
        var lines = new List<string>();
        foreach (var paragraph in text.Replace("\r\n", "\n").Split('\n'))
        {
            if (wrapWidth <= 0f || measure(paragraph) <= wrapWidth)
            {
                lines.Add(paragraph);
                continue;
            }
            WrapParagraph(paragraph, wrapWidth, measure, lines);
        }
        return lines;
    }

    private static void WrapParagraph(string paragraph, float wrapWidth, Func<string, float> measure, List<string> lines)
    {
        var current = "";
        foreach (var word in paragraph.Split(' '))
        {
            var glue = " ";
            foreach (var piece in WordBreaks.Pieces(word))
            {
                var candidate = current.Length == 0 ? piece : current + glue + piece;
                glue = "";
                if (measure(candidate) <= wrapWidth)
                {
                    current = candidate;
                    continue;
                }
                if (current.Length > 0) lines.Add(current);
                current = measure(piece) <= wrapWidth ? piece : SplitBetweenCharacters(piece, wrapWidth, measure, lines);
            }
        }
        lines.Add(current);
    }

    /// <summary>Puts the full lines of a piece too wide for a line in <paramref name="lines"/>; returns the rest.</summary>
    private static string SplitBetweenCharacters(string piece, float wrapWidth, Func<string, float> measure, List<string> lines)
    {
        var part = new StringBuilder();
        var elements = StringInfo.GetTextElementEnumerator(piece);
        while (elements.MoveNext())
        {
            var element = elements.GetTextElement();
            if (part.Length > 0 && measure(part + element) > wrapWidth)
            {
                lines.Add(part.ToString());
                part.Clear();
            }
            part.Append(element);
        }
        return part.ToString();
    }

    /// <summary>Left edge of a line of that width.</summary>
    public static float LineLeft(Rect rect, TextAnchor anchor, float lineWidth) => anchor switch
    {
        TextAnchor.UpperLeft or TextAnchor.MiddleLeft or TextAnchor.LowerLeft => rect.XMin,
        TextAnchor.UpperRight or TextAnchor.MiddleRight or TextAnchor.LowerRight => rect.XMax - lineWidth,
        _ => rect.X + (rect.Width - lineWidth) * 0.5f,
    };

    /// <summary>Top edge (y up) of a block of lines that high.</summary>
    public static float BlockTop(Rect rect, TextAnchor anchor, float blockHeight) => anchor switch
    {
        TextAnchor.UpperLeft or TextAnchor.UpperCenter or TextAnchor.UpperRight => rect.YMax,
        TextAnchor.LowerLeft or TextAnchor.LowerCenter or TextAnchor.LowerRight => rect.YMin + blockHeight,
        _ => rect.Y + (rect.Height + blockHeight) * 0.5f,
    };
}
