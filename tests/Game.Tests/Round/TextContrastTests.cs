using System.Numerics;
using BingoTrails.Engine;
using BingoTrails.Round;
using BingoTrails.Scenes;

namespace BingoTrails.Game.Tests.Round;

/// <summary>
/// The letters and numbers of the balls and of the numbers board keep a contrast of at least 4.5:1 with what is drawn
/// around them, in every column and state, measured on the shipped sprites and colours as the round builds them: each
/// glyph pixel against what is seen a design pixel and a half beside the glyph (its outline where it has one, else
/// the tile or ball under it).
/// </summary>
[Collection("Engine")]
public sealed class TextContrastTests
{
    private const float Required = 4.5f;
    /// <summary>How far beside the glyph the surroundings are read: 1.5 pixels of the 1080 x 1920 design.</summary>
    private const float Beside = 1.5f * 19.2f / 1920f;

    [Fact]
    public void Ball_letters_and_numbers_and_the_board_in_every_state_are_readable()
    {
        using var f = new RoundFixture(new QuickStart { powerupSelectMode = 0 });
        var faults = new List<string>();
        var holder = f.Controller.ballsHolder!;
        var board = f.Controller.allNumbersBox!;
        for (int column = 0; column < 5; column++)
        {
            int index = column * 15 + 7;
            var ball = SceneObject.Instantiate(holder.ballTemplate!, holder.Transform);
            ball.SceneObject.SetActive(true);
            ball.InitFromController(holder, index, BingoBall.Type.Number);
            var layers = ball.GetComponentsInChildren<SpriteRenderer>().ToList();
            Check(faults, $"ball {index + 1} letter", ball.letterSPR!, layers);
            Check(faults, $"ball {index + 1} number", ball.numberText_SPR!, layers);

            var item = board.items[index];
            Check(faults, $"board {index + 1} not called", item.numberSpriteRenderer!, item.GetComponentsInChildren<SpriteRenderer>().ToList());
            item.SetChecked();
            Check(faults, $"board {index + 1} called", item.numberSpriteRenderer!, item.GetComponentsInChildren<SpriteRenderer>().ToList());
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Theory]
    [InlineData("#ffffff", "#000000", 21.0)]
    [InlineData("#1b2a4a", "#1b2a4a", 1.0)]
    [InlineData("#767676", "#ffffff", 4.54)] // the lightest grey that passes on white
    public void Contrast_follows_the_relative_luminance_formula(string a, string b, double expected) =>
        Assert.Equal(expected, Contrast(Color.FromHex(a), Color.FromHex(b)), 2);

    /// <summary>The contrast met by 95 % of the glyph's edge: a stray antialiased pixel does not fail a text.</summary>
    private static void Check(List<string> faults, string what, SpriteRenderer text, List<SpriteRenderer> layers)
    {
        var ordered = layers.Where(l => l.SceneObject.ActiveInHierarchy && l.Sprite != null).OrderBy(l => l.SortingOrder).ToList();
        var sprite = text.Sprite!;
        var fill = FillColour(sprite);
        var ratios = new List<double>();
        var px = sprite.Rect;
        float unit = 1f / sprite.PixelsPerUnit;
        var worldPerPixel = text.Transform.TransformPoint(new Vector2(unit, 0)) - text.Transform.TransformPoint(Vector2.Zero);
        int reach = Math.Max(1, (int)MathF.Round(Beside / worldPerPixel.Length()));
        bool Drawn(int x, int y) => x >= 0 && y >= 0 && x < px.Width && y < px.Height && Pixel(sprite, x, y).A >= 0.5f;
        bool Filled(int x, int y) => x >= 0 && y >= 0 && x < px.Width && y < px.Height && IsFill(sprite, x, y, fill);
        for (int y = 0; y < (int)px.Height; y++)
            for (int x = 0; x < (int)px.Width; x++)
            {
                if (!IsFill(sprite, x, y, fill)) continue;
                var glyph = Seen(ordered, World(text, x, y));
                foreach (var (dx, dy) in new[] { (1, 0), (-1, 0), (0, 1), (0, -1) })
                {
                    if (Filled(x + dx, y + dy)) continue;
                    // Readable against its outline (a halo at least as thick as the reach), or, outline and all,
                    // against what lies beyond the text.
                    var halo = Seen(ordered, World(text, x + dx * reach, y + dy * reach));
                    int nx = x + dx, ny = y + dy;
                    while (Drawn(nx, ny)) { nx += dx; ny += dy; }
                    // Into a counter or the gap between two digits no further than its own width.
                    for (int k = 1; k < reach && !Drawn(nx + dx, ny + dy); k++) { nx += dx; ny += dy; }
                    var beyond = Seen(ordered, World(text, nx, ny));
                    ratios.Add(Math.Max(Contrast(glyph, halo), Contrast(glyph, beyond)));
                }
            }
        Assert.True(ratios.Count > 0, $"{what}: no glyph pixels found");
        ratios.Sort();
        double worst = ratios[ratios.Count / 20];
        if (worst < Required) faults.Add($"{what}: {worst:F2}:1 (half its edge {ratios[ratios.Count / 2]:F2}:1)");
    }

    /// <summary>The commonest colour of the sprite's opaque pixels: the glyph's fill (outlines are thinner).</summary>
    private static Color FillColour(Sprite s)
    {
        var counts = new Dictionary<int, int>();
        for (int y = 0; y < (int)s.Rect.Height; y++)
            for (int x = 0; x < (int)s.Rect.Width; x++)
            {
                var c = Pixel(s, x, y);
                if (c.A < 0.99f) continue;
                int key = ((int)(c.R * 15) << 8) | ((int)(c.G * 15) << 4) | (int)(c.B * 15);
                counts[key] = counts.GetValueOrDefault(key) + 1;
            }
        int best = counts.MaxBy(kv => kv.Value).Key;
        return new Color((best >> 8) / 15f, ((best >> 4) & 15) / 15f, (best & 15) / 15f, 1f);
    }

    private static bool IsFill(Sprite s, int x, int y, Color fill)
    {
        var c = Pixel(s, x, y);
        return c.A >= 0.99f && MathF.Abs(c.R - fill.R) < 0.1f && MathF.Abs(c.G - fill.G) < 0.1f && MathF.Abs(c.B - fill.B) < 0.1f;
    }

    /// <summary>A pixel of the sprite counted from its rect's top left corner.</summary>
    private static Color Pixel(Sprite s, int x, int y) =>
        s.Texture.GetPixel((int)s.Rect.X + x, s.Texture.Height - (int)(s.Rect.Y + s.Rect.Height) + y);

    /// <summary>The world point at the centre of a pixel of a renderer's sprite.</summary>
    private static Vector2 World(SpriteRenderer r, int x, int y)
    {
        var s = r.Sprite!;
        var local = new Vector2(x + 0.5f - s.Pivot.X * s.Rect.Width, s.Pivot.Y * s.Rect.Height - y - 0.5f) / s.PixelsPerUnit;
        return r.Transform.TransformPoint(local);
    }

    /// <summary>What the layers show at a world point, back to front, each pixel tinted by its renderer's colour.</summary>
    private static Color Seen(List<SpriteRenderer> layers, Vector2 world)
    {
        var seen = new Vector3(0, 0, 0);
        foreach (var l in layers)
        {
            var s = l.Sprite!;
            var p = l.Transform.InverseTransformPoint(world) * s.PixelsPerUnit;
            int x = (int)MathF.Floor(p.X + s.Pivot.X * s.Rect.Width), y = (int)MathF.Floor(s.Pivot.Y * s.Rect.Height - p.Y);
            if (x < 0 || y < 0 || x >= s.Rect.Width || y >= s.Rect.Height) continue;
            var c = Pixel(s, x, y);
            float a = c.A * l.Color.A;
            seen = seen * (1 - a) + new Vector3(c.R * l.Color.R, c.G * l.Color.G, c.B * l.Color.B) * a;
        }
        return new Color(seen.X, seen.Y, seen.Z, 1f);
    }

    private static double Contrast(Color a, Color b)
    {
        double la = Luminance(a), lb = Luminance(b);
        return (Math.Max(la, lb) + 0.05) / (Math.Min(la, lb) + 0.05);
    }

    private static double Luminance(Color c)
    {
        static double Lin(float v) => v <= 0.04045 ? v / 12.92 : Math.Pow((v + 0.055) / 1.055, 2.4);
        return 0.2126 * Lin(c.R) + 0.7152 * Lin(c.G) + 0.0722 * Lin(c.B);
    }
}
