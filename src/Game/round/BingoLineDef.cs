using BingoTrails.Progression;

namespace BingoTrails.Round;

/// <summary>A set of cells that counts as a bingo line when all are daubed.</summary>
public sealed class BingoLineDef
{
    public string name = "";
    public List<IntVector2>? cells = new();

    public override string ToString() => cells == null ? name : $"{name} ({cells.Count})";
}
