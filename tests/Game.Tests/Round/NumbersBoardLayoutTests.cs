/*
 * Measures whether the board of 75 numbers fits into the camera's view. The test opens a round for
 * a card count and a window size, turns the bounds of each sprite on the board into world space
 * through WorldBounds, and checks them one by one against the view. On the way it gathers the
 * outermost left and right edges, which at the end must leave equal margins.
 */
using System.Numerics;
using BingoTrails.Engine;
using BingoTrails.Scenes;

namespace BingoTrails.Game.Tests.Round;

[Collection("Engine")]
public sealed class NumbersBoardLayoutTests
{
    /// <summary>Ten design pixels: a tile closer to the edge than that looks cut off.</summary>
    private const float MinMargin = 0.1f;

    [Theory]
    [InlineData(2, 540, 960)]
    [InlineData(4, 540, 960)]
    [InlineData(2, 562, 1000)] // a square window's letterboxed view, a hair narrower than 9:16
    [InlineData(4, 1080, 1920)]
    public void Every_tile_of_the_board_is_drawn_inside_the_view_with_even_margins(int cards, int width, int height)
    {
        // Quest path 1 is the one that plays with four cards, path 0 with two.
        using var f = new RoundFixture(new QuickStart { powerupSelectMode = 0, questPathIndex = cards == 4 ? 1 : 0 }, width: width, height: height);
        var board = f.Controller.allNumbersBox!;
        Assert.Equal(75, board.items.Count);
        var view = Camera.Main!.ViewRect;

        // Started at the opposite extremes, so the first sprite measured replaces both.
        float left = float.MaxValue, right = float.MinValue;
        foreach (var item in board.items)
        {
            // The called look is hidden until its ball comes, but it is drawn then: it counts too.
            foreach (var sprite in item.GetComponentsInChildren<SpriteRenderer>(includeInactive: true))
            {
                var b = WorldBounds(sprite);
                // The margin is demanded at the sides only; at the top and bottom a tile may touch
                // the edge of the view.
                Assert.True(b.XMin >= view.XMin + MinMargin && b.XMax <= view.XMax - MinMargin && b.YMin >= view.YMin && b.YMax <= view.YMax,
                    $"number {item.numberIndex + 1} ({sprite.SceneObject.Name}) is drawn at {b}, the view is {view}");
                left = MathF.Min(left, b.XMin);
                right = MathF.Max(right, b.XMax);
            }
        }
        // The last argument is a tolerance in world units, not a number of decimals.
        Assert.Equal(left - view.XMin, view.XMax - right, 0.02f);
    }

    /// <summary>
    /// Transforms all four corners and takes their smallest and largest coordinates, because under
    /// a rotation or a negative scale the local minimum need not stay the minimum in the world.
    /// </summary>
    private static Rect WorldBounds(SpriteRenderer sprite)
    {
        var local = sprite.LocalBounds;
        var m = sprite.Transform.WorldMatrix;
        Span<Vector2> corners = stackalloc Vector2[]
        {
            Vector2.Transform(local.Min, m), Vector2.Transform(local.Max, m),
            Vector2.Transform(new Vector2(local.XMin, local.YMax), m), Vector2.Transform(new Vector2(local.XMax, local.YMin), m),
        };
        var min = corners[0];
        var max = corners[0];
        foreach (var c in corners)
        {
            min = Vector2.Min(min, c);
            max = Vector2.Max(max, c);
        }
        return Rect.MinMax(min.X, min.Y, max.X, max.Y);
    }
}
