/*
 * Tests transform arithmetic: how local position, scale and rotation combine into world space, how
 * reparenting and sibling order work, and how UI rectangles follow their anchors. Tests build a
 * small hierarchy and compare it with coordinates worked out by hand.
 */
using System.Numerics;

namespace BingoTrails.Engine.Tests.Core;

public sealed class TransformTests : EngineTestBase
{
    /// <summary>
    /// Compares to four decimals, because rotating through sine and cosine leaves small rounding
    /// errors.
    /// </summary>
    private static void Near(Vector3 expected, Vector3 actual)
    {
        Assert.Equal(expected.X, actual.X, 4);
        Assert.Equal(expected.Y, actual.Y, 4);
        Assert.Equal(expected.Z, actual.Z, 4);
    }

    [Fact]
    public void World_position_composes_parent_scale_rotation_and_translation()
    {
        var parent = new SceneObject("p").Transform;
        parent.LocalPosition = new Vector3(10, 0, 1);
        parent.LocalScale = new Vector3(2, 2, 1);
        parent.LocalRotationZ = 90;
        var child = new SceneObject("c", parent).Transform;
        child.LocalPosition = new Vector3(1, 0, 2);
        // Scale comes first, then rotation, then translation: (1, 0) becomes (2, 0), turns to (0,
        // 2) and moves to (10, 2). Depth is 2 * 1 + 1 = 3.
        Near(new Vector3(10, 2, 3), child.Position);

        child.Position = new Vector3(10, -4, 0);
        // The same steps undone: subtracting the parent's position gives (0, -4, -1), turning back
        // 90 degrees gives (-4, 0, -1), and halving x and y gives (-2, 0, -1).
        Near(new Vector3(-2, 0, -1), child.LocalPosition);

        parent.LocalPosition = new Vector3(0, 0, 0); // moving the parent moves the child's world position
        Near(new Vector3(0, -4, -1), child.Position);
    }

    [Fact]
    public void Euler_angles_are_kept_whole_and_x_y_turns_squash()
    {
        var t = new SceneObject("t").Transform;
        t.LocalEulerAngles = new Vector3(0, 180, 370);
        Assert.Equal(new Vector3(0, 180, 370), t.LocalEulerAngles);
        var p = t.TransformPoint(new Vector2(1, 0));
        // 180 about y mirrors x, then 370 about z turns by 10 degrees
        Assert.Equal(-MathF.Cos(10 * Mathf.Deg2Rad), p.X, 4);
        Assert.Equal(-MathF.Sin(10 * Mathf.Deg2Rad), p.Y, 4);
    }

    [Fact]
    public void Reparenting_can_keep_the_world_position_and_sibling_order_is_editable()
    {
        var a = new SceneObject("a").Transform;
        a.LocalPosition = new Vector3(5, 5, 0);
        var b = new SceneObject("b").Transform;
        b.LocalPosition = new Vector3(1, 2, 0);
        b.SetParent(a, worldPositionStays: true);
        // The world position is unchanged, so the local one becomes (1, 2) - (5, 5) = (-4, -3).
        Near(new Vector3(1, 2, 0), b.Position);
        Near(new Vector3(-4, -3, 0), b.LocalPosition);

        var c = new SceneObject("c", a).Transform;
        var d = new SceneObject("d", a).Transform;
        d.SetAsFirstSibling();
        Assert.Equal(new[] { "d", "b", "c" }, a.Children.Select(x => x.SceneObject.Name));
        c.SetSiblingIndex(1);
        Assert.Equal(new[] { "d", "c", "b" }, a.Children.Select(x => x.SceneObject.Name));
        // d is a child of a, so this move would close a cycle in the hierarchy.
        Assert.Throws<InvalidOperationException>(() => a.SetParent(d));
    }

    [Fact]
    public void Rect_layout_follows_anchors_pivot_and_size()
    {
        var root = new SceneObject("root", ui: true).RectTransform!;
        root.Place(new Vector2(0.5f, 0.5f), new Vector2(1000, 2000), Vector2.Zero);
        var stretch = new SceneObject("stretch", root, ui: true).RectTransform!;
        stretch.Stretch(left: 100, bottom: 50, right: 0, top: 150);
        // The margins come off the parent's size: 1000 - 100 - 0 = 900 and 2000 - 50 - 150 = 1800.
        // The centre shifts by half the difference of opposite margins, (100 - 0) / 2 = 50 and (50
        // - 150) / 2 = -50.
        Assert.Equal(new Vector2(900, 1800), stretch.Size);
        Near(new Vector3(50, -50, 0), stretch.LocalPosition);

        var corner = new SceneObject("corner", stretch, ui: true).RectTransform!;
        corner.Place(new Vector2(1, 1), new Vector2(200, 100), new Vector2(-10, -10), pivot: new Vector2(1, 1));
        Span<Vector2> corners = stackalloc Vector2[4];
        corner.GetWorldCorners(corners);
        // stretch spans x -400..500, y -950..850 in root space; the corner hangs 10 in from its top right
        Assert.Equal(new Vector2(290, 740), corners[0]);
        // Index 0 is the bottom left corner and index 2 the top right, here 500 - 10 and 850 - 10.
        Assert.Equal(new Vector2(490, 840), corners[2]);

        root.SizeDelta = new Vector2(2000, 2000); // resizing the root moves anchored children
        corner.GetWorldCorners(corners);
        // The root grows by 1000 around its centre, so its right edge moves by 500 and x goes from
        // 490 to 990.
        Assert.Equal(new Vector2(990, 840), corners[2]);
    }
}
