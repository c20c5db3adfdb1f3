namespace BingoTrails.Engine;

/// <summary>Where a text anchor sits in a rect, as fractions from the bottom left.</summary>
public static class TextAnchors
{
    public static (float X, float Y) Fractions(TextAnchor a)
    {
        int i = (int)a;
        float x = (i % 3) * 0.5f;
        float y = 1f - (i / 3) * 0.5f;
        return (x, y);
    }
}
