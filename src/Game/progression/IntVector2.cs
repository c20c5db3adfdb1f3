using System.Globalization;

namespace BingoTrails.Progression;

/// <summary>An integer pair (a cell's column and row in a line definition).</summary>
public struct IntVector2
{
    public int x;
    public int y;

    public IntVector2(int x, int y)
    {
        this.x = x;
        this.y = y;
    }

    public override readonly string ToString() =>
        "(" + x.ToString(CultureInfo.InvariantCulture) + "." + y.ToString(CultureInfo.InvariantCulture) + ")";
}
