using System.Numerics;
using BingoTrails.Engine;

namespace BingoTrails.App.EngineCheck;

/// <summary>Where the engine check puts things in a view of a given size: laid out for 540x960 and scaled.</summary>
public readonly record struct EngineCheckLayout(float Width, float Height)
{
    public float Scale => Height / 960f;
    public Vector2 Centre(float yFrom960) => new(Width * 0.5f, yFrom960 * Scale);
    public Rect Button => Box(Centre(190f), 340f, 100f);
    public Rect Header => new(0f, Height - 170f * Scale, Width, 170f * Scale);
    public float BallSize => 230f * Scale;
    public Vector2 BallCentre => Centre(450f);

    public Rect Box(Vector2 centre, float width, float height) =>
        new(centre.X - width * Scale * 0.5f, centre.Y - height * Scale * 0.5f, width * Scale, height * Scale);
}
