namespace BingoTrails.Content;

/// <summary>How an art set's scene picture is drawn: flat, lit, displaced by its depth map, or rendered live from an effect.</summary>
public enum MaterialType
{
    Unlit = 0,
    Diffuse = 1,
    Displaced = 2,
    Live = 3,
}
