namespace BingoTrails.Engine.Tests.Tweening;

/// <summary>A component with an opacity and a tint, as images and sprites have.</summary>
public sealed class FadeProbe : Component, IHasAlpha, IHasColor
{
    public float Alpha { get; set; } = 1f;
    public Color Color { get; set; } = Color.White;
}
