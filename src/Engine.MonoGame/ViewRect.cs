namespace BingoTrails.Engine.MonoGame;

/// <summary>A rectangle of window pixels, y down, as the window system counts them.</summary>
public readonly record struct ViewRect(int X, int Y, int Width, int Height)
{
    public int Right => X + Width;
    public int Bottom => Y + Height;

    public bool Contains(int x, int y) => x >= X && x < Right && y >= Y && y < Bottom;
}
