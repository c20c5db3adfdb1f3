namespace BingoTrails.Content;

/// <summary>A level's centre on the map picture, in the picture's pixels with y from the top.</summary>
public sealed class MapLevelPosition
{
    public float x;
    public float y;
}
