using System.Numerics;

namespace BingoTrails.Scenes;

/// <summary>Sizes of the gallery's bars and thumbnails, shared by its builder and its pieces.</summary>
public static class GalleryLayout
{
    public const float TopBarHeight = 330f;
    public const float BottomBarHeight = 560f;
    public const int Columns = 10;
    public static readonly Vector2 ThumbCell = new(100, 166);
    public static readonly Vector2 ThumbSize = new(92, 156);
    public static readonly Vector2 TabSize = new(246, 124);
    public static readonly Vector2 EffectSize = new(196, 176);
}
