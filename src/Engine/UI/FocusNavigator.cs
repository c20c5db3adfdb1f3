using System.Numerics;

namespace BingoTrails.Engine;

/// <summary>
/// Where keyboard focus goes next among controls given by their rects (y up). Arrows move spatially to the nearest
/// control in that direction, by rect centre, and stop at the edge (a press on the last control of a row does not
/// jump across the page); Tab walks the reading order (rows from the top, left to right in a row) and wraps around,
/// so every control is reached from any other.
/// </summary>
public static class FocusNavigator
{
    /// <summary>The index to focus after an arrow press in <paramref name="direction"/>; <paramref name="current"/> when nothing lies that way.</summary>
    public static int Move(IReadOnlyList<Rect> rects, int current, Vector2 direction)
    {
        if (current < 0 || current >= rects.Count) return rects.Count > 0 ? ReadingOrder(rects)[0] : -1;
        var d = Vector2.Normalize(direction);
        var from = rects[current].Center;
        int best = current;
        float bestScore = float.MaxValue;
        for (int i = 0; i < rects.Count; i++)
        {
            if (i == current) continue;
            var v = rects[i].Center - from;
            float along = Vector2.Dot(v, d);
            if (along < 1f) continue;
            // Straight ahead beats a nearer control off to the side.
            float across = MathF.Abs(v.X * d.Y - v.Y * d.X);
            float score = along + 2f * across;
            if (score < bestScore) { bestScore = score; best = i; }
        }
        return best;
    }

    /// <summary>
    /// The index after <paramref name="current"/> in reading order (before it when <paramref name="backwards"/>),
    /// wrapping around. <paramref name="within"/> gives, per control, the rect of the scroll view it moves in (null
    /// for none): a view's controls are read together, in their own order, where the view stands on the page, so
    /// scrolling the view never reorders the page.
    /// </summary>
    public static int Next(IReadOnlyList<Rect> rects, int current, bool backwards, IReadOnlyList<Rect?>? within = null)
    {
        if (rects.Count == 0) return -1;
        var order = within == null ? ReadingOrder(rects) : ReadingOrder(rects, within);
        int at = order.IndexOf(current);
        if (at < 0) return backwards ? order[^1] : order[0];
        int n = order.Count;
        return order[((at + (backwards ? -1 : 1)) % n + n) % n];
    }

    /// <summary>Indices in reading order, each scroll view's controls together at the view's place.</summary>
    public static List<int> ReadingOrder(IReadOnlyList<Rect> rects, IReadOnlyList<Rect?> within)
    {
        var places = new List<Rect>(rects.Count);
        for (int i = 0; i < rects.Count; i++) places.Add(within[i] ?? rects[i]);
        var result = new List<int>(rects.Count);
        var done = new HashSet<Rect>();
        foreach (int i in ReadingOrder(places))
        {
            if (within[i] is not { } view) { result.Add(i); continue; }
            if (!done.Add(view)) continue;
            var members = Enumerable.Range(0, rects.Count).Where(j => within[j] == view).ToList();
            result.AddRange(ReadingOrder(members.Select(j => rects[j]).ToList()).Select(k => members[k]));
        }
        return result;
    }

    /// <summary>
    /// Indices in reading order: controls whose centres lie within the vertical span of a row's first (highest)
    /// control share its row and are read left to right.
    /// </summary>
    public static List<int> ReadingOrder(IReadOnlyList<Rect> rects)
    {
        var byTop = Enumerable.Range(0, rects.Count).OrderByDescending(i => rects[i].Center.Y).ThenBy(i => rects[i].Center.X).ToList();
        var result = new List<int>(rects.Count);
        int start = 0;
        while (start < byTop.Count)
        {
            var head = rects[byTop[start]];
            int end = start + 1;
            while (end < byTop.Count && rects[byTop[end]].Center.Y >= head.YMin) end++;
            result.AddRange(byTop.GetRange(start, end - start).OrderBy(i => rects[i].Center.X));
            start = end;
        }
        return result;
    }
}
