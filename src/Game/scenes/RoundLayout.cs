using System.Numerics;

namespace BingoTrails.Scenes;

/// <summary>
/// Where the round's pieces sit, in world units (100 design pixels each; the view is 10.8 x 19.2 around the origin).
/// From the top: caption, counters, numbers board, pot and rack, cards; the land's scenery shows below.
/// </summary>
public static class RoundLayout
{
    public const float CaptionY = 9.0f;
    public const float StatsY = 7.8f;
    public static readonly float[] StatsX = { -3.9f, -1.3f, 1.3f, 3.9f };
    // Fifteen columns of tiles (0.64 units before scaling) in five blocks: with these the board spans the width of
    // the counters row above it, a thin gap between tiles and a wider one between blocks.
    public const int BoardBlocks = 5;
    public const int BoardBlockColumns = 5;
    public const float BoardItemScale = 0.57f;
    public static readonly Vector2 BoardItemSpacing = new(0.385f, 0.47f);
    public static readonly Vector2 BoardGridSpacing = new(2.05f, 0f);
    /// <summary>The first tile's centre, so that the board sits centred across the view.</summary>
    public static readonly Vector3 BoardOrigin =
        new(-((BoardBlocks - 1) * BoardGridSpacing.X + (BoardBlockColumns - 1) * BoardItemSpacing.X) / 2, 6.45f, 0);
    public static readonly Vector3 PotPosition = new(-4.3f, 3.65f, 0);
    public static readonly Vector3 RackMarker = new(-2.75f, 3.65f, 0);
    public const float RackOffset = 1.45f;
    public const float BallScale = 0.84f;
    public const float CardsY = -1.3f;
    public const float CardScale = 1.02f;
    public const float CardSpacingX = 5.32f;
    public const float CellSpacing = 1.0f;
    public static readonly Vector2 FirstCellOffset = new(-2.0f, 1.46f);
    public const float CountdownY = -1.3f;
}
