/*
 * Checks that a gradient evaluates its colour keys and alpha keys as two independent tracks, in
 * Blend and Fixed mode, and that it survives JSON. RedToBlue supplies the shared sample, whose
 * alpha keys sit at other times than its colour keys, so a mix-up of the tracks would show in the
 * results.
 */
using System.Text.Json;

namespace BingoTrails.Engine.Tests.Curves;

public sealed class GradientTests
{
    private static Gradient RedToBlue(GradientMode mode)
    {
        var g = new Gradient { Mode = mode };
        g.SetKeys(
            new[] { new GradientColorKey(Color.Red, 0f), new GradientColorKey(Color.Green, 0.5f), new GradientColorKey(Color.Blue, 1f) },
            new[] { new GradientAlphaKey(1f, 0.2f), new GradientAlphaKey(0f, 0.6f) });
        return g;
    }

    [Theory]
    // time, mode, r, g, b, a
    [InlineData(0.25f, GradientMode.Blend, 0.5f, 0.5f, 0f, 0.875f)]
    [InlineData(0.75f, GradientMode.Blend, 0f, 0.5f, 0.5f, 0f)]
    [InlineData(0.4f, GradientMode.Blend, 0.2f, 0.8f, 0f, 0.5f)]
    [InlineData(-1f, GradientMode.Blend, 1f, 0f, 0f, 1f)]
    [InlineData(0.25f, GradientMode.Fixed, 0f, 1f, 0f, 0f)]
    [InlineData(0.5f, GradientMode.Fixed, 0f, 1f, 0f, 0f)]
    [InlineData(0.1f, GradientMode.Fixed, 0f, 1f, 0f, 1f)]
    [InlineData(0.75f, GradientMode.Fixed, 0f, 0f, 1f, 0f)]
    public void Evaluates_colour_and_alpha_keys_separately(float time, GradientMode mode, float r, float g, float b, float a)
    {
        // At 0.25 Blend is halfway from red to green, while alpha is an eighth of the way from 0.2
        // to 0.6, giving 0.875. Fixed takes the first key at or after the time, so 0.25 is already
        // green with alpha 0. Beyond the last key of a track, its last value holds.
        var c = RedToBlue(mode).Evaluate(time);
        Assert.Equal(r, c.R, 4);
        Assert.Equal(g, c.G, 4);
        Assert.Equal(b, c.B, 4);
        Assert.Equal(a, c.A, 4);
    }

    [Fact]
    public void New_or_empty_gradient_is_opaque_white()
    {
        Assert.Equal(Color.White, new Gradient().Evaluate(0.3f));
        var g = new Gradient();
        g.SetKeys(Array.Empty<GradientColorKey>(), Array.Empty<GradientAlphaKey>());
        Assert.Equal(Color.White, g.Evaluate(0.3f));
    }

    [Fact]
    public void Round_trips_through_json()
    {
        var g = RedToBlue(GradientMode.Fixed);
        var json = JsonSerializer.Serialize(g, Resources.JsonOptions);
        var back = JsonSerializer.Deserialize<Gradient>(json, Resources.JsonOptions)!;
        Assert.Equal(GradientMode.Fixed, back.Mode);
        // Steps of 0.125 are exact in binary, so the loop reaches 1 and compares nine samples,
        // both ends included.
        for (float t = 0; t <= 1f; t += 0.125f) Assert.Equal(g.Evaluate(t), back.Evaluate(t));
    }
}
