using System.Numerics;
using BingoTrails.Engine;

namespace BingoTrails.UI;

/// <summary>
/// Rearranges a menu page for a larger menu size. A page laid out edge to edge at 100 % has no room to grow, so at a
/// larger size its layout is asked to place the same controls in the smaller canvas (in units) that the size leaves:
/// narrower panels, rows stacked closer, lists in fewer columns. Every rect or text the layout changes is remembered
/// first and put back before each new layout, so 100 % is always the page as built.
/// </summary>
public sealed class UI_PageReflow : Component
{
    /// <summary>Places the page's controls in a canvas of the given size (units) at the given scale (above 1).</summary>
    public Action<UI_PageReflow, Vector2, float>? layout;

    private readonly Dictionary<RectTransform, (Vector2 Min, Vector2 Max, Vector2 Pivot, Vector2 Size, Vector2 Pos, Vector3 Scale)> _rects = new();
    private readonly Dictionary<Text, (float MaxSize, bool Wrap, TextAnchor Align)> _texts = new();

    /// <summary>A panel's size as built, made to keep 12 units inside each edge of the canvas.</summary>
    public static Vector2 Within(Vector2 built, Vector2 units) => Vector2.Min(built, units - new Vector2(24f));

    /// <summary>The canvas size the page was last laid out for, in units.</summary>
    public Vector2 Units { get; private set; }

    public void Reflow(Vector2 units, float scale)
    {
        Units = units;
        Restore();
        if (scale > 1.001f) layout?.Invoke(this, units, scale);
    }

    /// <summary>Puts back every rect and text the layout changed.</summary>
    public void Restore()
    {
        foreach (var (rt, d) in _rects)
        {
            if (rt.SceneObject.IsDestroyed) continue;
            rt.AnchorMin = d.Min; rt.AnchorMax = d.Max; rt.Pivot = d.Pivot; rt.SizeDelta = d.Size; rt.AnchoredPosition = d.Pos; rt.LocalScale = d.Scale;
        }
        foreach (var (t, d) in _texts)
        {
            if (t.IsDestroyed) continue;
            t.MaxSize = d.MaxSize; t.Wrap = d.Wrap; t.Alignment = d.Align;
        }
    }

    /// <summary>The rect, remembered as built before the layout changes it.</summary>
    public RectTransform Rect(RectTransform rt)
    {
        _rects.TryAdd(rt, (rt.AnchorMin, rt.AnchorMax, rt.Pivot, rt.SizeDelta, rt.AnchoredPosition, rt.LocalScale));
        return rt;
    }

    public RectTransform Rect(Component c) => Rect(c.RectTransform);

    /// <summary>Moves a rect (anchors and size as built).</summary>
    public void Move(RectTransform rt, Vector2 pos) => Rect(rt).AnchoredPosition = pos;

    public void Move(Component c, Vector2 pos) => Move(c.RectTransform, pos);

    /// <summary>Gives a rect a new size (position as built, unless given).</summary>
    public void Resize(RectTransform rt, Vector2 size, Vector2? pos = null)
    {
        Rect(rt).SizeDelta = size;
        if (pos is { } p) rt.AnchoredPosition = p;
    }

    public void Resize(Component c, Vector2 size, Vector2? pos = null) => Resize(c.RectTransform, size, pos);

    /// <summary>The text, remembered as built before the layout changes its size, wrapping or alignment.</summary>
    public Text Text(Text t)
    {
        _texts.TryAdd(t, (t.MaxSize, t.Wrap, t.Alignment));
        return t;
    }
}
