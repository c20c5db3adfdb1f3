using System.Numerics;

namespace BingoTrails.Engine;

/// <summary>
/// A drawn UI element on a rect transform inside a canvas. Its colour is multiplied by the tint of the selectable
/// that targets it and by the alpha of the canvas groups above it. A raycast target takes the pointer within its rect.
/// </summary>
public abstract class Graphic : Component, IHasColor, IHasAlpha
{
    public Color Color { get; set; } = Color.White;
    public bool RaycastTarget { get; set; } = true;

    /// <summary>The selectable's state colour (pressed, disabled), kept apart from <see cref="Color"/> so tweens of the colour stay intact.</summary>
    public Color Tint { get; internal set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    public Canvas? Canvas => GetComponentInParent<Canvas>()?.RootCanvas;

    /// <summary>Adds this graphic's draws; <paramref name="toScreen"/> maps the object's local space to screen pixels.</summary>
    protected internal abstract void Draw(RenderList list, in Matrix3x2 toScreen, Color color, Rect? clip);

    /// <summary>Whether a point of the canvas's world space hits this graphic.</summary>
    protected internal virtual bool Hits(Vector2 canvasWorld) => RectTransform.ContainsWorldPoint(canvasWorld);
}
