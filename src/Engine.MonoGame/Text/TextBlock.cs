namespace BingoTrails.Engine.MonoGame.Text;

/// <summary>A laid-out text: its lines, each line's width and the line height, in the text's own units.</summary>
internal sealed record TextBlock(List<string> Lines, float[] Widths, float LineHeight)
{
    public float Widest { get; } = Widths.Length == 0 ? 0f : Widths.Max();
}
