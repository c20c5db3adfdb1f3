/*
 * Checks a material's named colours by reading them back, and its tint by drawing one image and
 * inspecting a vertex.
 */
using System.Numerics;
using BingoTrails.Engine.Tests.UI;

namespace BingoTrails.Engine.Tests.Rendering;

public sealed class MaterialColorTests : EngineTestBase
{
    [Fact]
    public void Named_colours_are_kept_apart_copied_with_the_material_and_color_is_the_tint()
    {
        var m = new Material("four");
        // An unset name reads as white without becoming a property.
        Assert.Equal(Color.White, m.GetColor("_Color3"));
        Assert.False(m.HasProperty("_Color3"));
        m.SetColor("_Color3", Color.Red);
        m.SetColor("_Color", Color.Blue);
        Assert.Equal(Color.Blue, m.Color);
        Assert.True(m.HasProperty("_Color") && m.HasProperty("_Color3"));

        // Green set on the copy must not show in the source, which proves the two do not share
        // their colours.
        var copy = new Material(m);
        copy.SetColor("_Color3", Color.Green);
        Assert.Equal(Color.Red, m.GetColor("_Color3"));
        Assert.Equal(Color.Green, copy.GetColor("_Color3"));
        Assert.Equal(Color.Blue, copy.GetColor("_Color"));
    }

    [Fact]
    public void An_image_is_drawn_with_its_colour_times_its_materials()
    {
        var canvas = UiKit.Canvas();
        var image = UiKit.Image("Tinted", canvas.Transform, 0, 0, 100, 100);
        image.Color = new Color(1f, 0.5f, 1f, 1f);
        image.Material = new Material { Color = new Color(0.5f, 1f, 1f, 0.5f) };
        Host.Frame();
        var v = Host.Runtime.LastRenderList.Vertices[^1];
        // Channels multiply one by one: red 1 * 0.5, green 0.5 * 1, blue 1 * 1, alpha 1 * 0.5.
        Assert.Equal(new Color(0.5f, 0.5f, 1f, 0.5f), v.Color);
    }
}
