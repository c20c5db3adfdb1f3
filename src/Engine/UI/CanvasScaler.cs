using System.Numerics;

namespace BingoTrails.Engine;

/// <summary>
/// Scales a screen-space canvas from a reference resolution: the scale follows the width at a match of 0, the height
/// at 1, and blends the two in log space in between, so a window half the reference size gives 0.5.
/// </summary>
public sealed class CanvasScaler : Component
{
    private Vector2 _referenceResolution = new(1080f, 1920f);
    private float _match;
    private float _contentScale = 1f;

    public Vector2 ReferenceResolution
    {
        get => _referenceResolution;
        set { _referenceResolution = new Vector2(MathF.Max(1f, value.X), MathF.Max(1f, value.Y)); RefreshCanvas(); }
    }

    /// <summary>0 follows the width, 1 the height.</summary>
    public float MatchWidthOrHeight
    {
        get => _match;
        set { _match = Mathf.Clamp01(value); RefreshCanvas(); }
    }

    /// <summary>
    /// Draws the canvas this much larger: its units grow by the factor, so its rect (in units) shrinks by it and
    /// anchored content keeps to the edges.
    /// </summary>
    public float ContentScale
    {
        get => _contentScale;
        set { _contentScale = MathF.Max(0.1f, value); RefreshCanvas(); }
    }

    public float ScaleFactorFor(float screenWidth, float screenHeight)
    {
        float logW = MathF.Log2(screenWidth / _referenceResolution.X);
        float logH = MathF.Log2(screenHeight / _referenceResolution.Y);
        return MathF.Pow(2f, Mathf.LerpUnclamped(logW, logH, _match)) * _contentScale;
    }

    protected internal override void OnEnable() => RefreshCanvas();
    protected internal override void OnDisable() => RefreshCanvas();

    private void RefreshCanvas()
    {
        if (!Awoken || IsDestroyed) return;
        GetComponent<Canvas>()?.Refresh();
    }
}
