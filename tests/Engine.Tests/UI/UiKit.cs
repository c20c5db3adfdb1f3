/*
 * Builds the canvases, rects and cameras that UI tests share, and measures what was drawn. Button
 * builds on Image and Image on Rect, so a button's object also carries an Image and a change to
 * the placement in Rect reaches all three.
 */
using System.Numerics;

namespace BingoTrails.Engine.Tests.UI;

/// <summary>Small builders for UI test scenes: rects are placed from the parent's lower-left corner.</summary>
internal static class UiKit
{
    public static Canvas Canvas(string name = "Canvas", int sortingOrder = 0, bool scaler = false)
    {
        var o = new SceneObject(name, ui: true);
        var c = o.AddComponent<Canvas>();
        c.SortingOrder = sortingOrder;
        if (scaler) o.AddComponent<CanvasScaler>();
        return c;
    }

    public static RectTransform Rect(string name, Transform parent, float x, float y, float w, float h)
    {
        var o = new SceneObject(name, parent, ui: true);
        // RectTransform is only known to exist because the object was created with ui: true.
        o.RectTransform!.Place(Vector2.Zero, new Vector2(w, h), new Vector2(x, y), Vector2.Zero);
        return o.RectTransform;
    }

    public static Image Image(string name, Transform parent, float x, float y, float w, float h) =>
        Rect(name, parent, x, y, w, h).SceneObject.AddComponent<Image>();

    public static Button Button(string name, Transform parent, float x, float y, float w, float h)
    {
        var img = Image(name, parent, x, y, w, h);
        return img.SceneObject.AddComponent<Button>();
    }

    /// <summary>
    /// Size is half the visible height: 5 shows 10 units, or 96 pixels per unit on a 960-pixel
    /// screen. Pass another tag for a second camera, so that the main one stays unambiguous.
    /// </summary>
    public static Camera Camera(float size = 5f, string tag = "MainCamera")
    {
        var o = new SceneObject("Camera") { Tag = tag };
        o.Transform.LocalPosition = new Vector3(0, 0, -10);
        var cam = o.AddComponent<Camera>();
        cam.OrthographicSize = size;
        return cam;
    }

    /// <summary>Bounds of the vertices of one draw command.</summary>
    public static Rect Bounds(RenderList list, in DrawCommand cmd)
    {
        var v = list.Vertices.Slice(cmd.VertexStart, cmd.VertexCount);
        // The extremes start reversed so that the first vertex replaces both. A command without
        // vertices leaves them reversed, so the result means something only when there are some.
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var x in v)
        {
            min = Vector2.Min(min, x.Position);
            max = Vector2.Max(max, x.Position);
        }
        return Engine.Rect.MinMax(min.X, min.Y, max.X, max.Y);
    }

    public static Font TestFont() => new("test", new[] { new byte[] { 0 } });
}
