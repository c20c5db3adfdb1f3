namespace BingoTrails.Engine;

/// <summary>An opacity of a <see cref="Gradient"/> at a time between 0 and 1.</summary>
public struct GradientAlphaKey
{
    public float Alpha { get; set; }
    public float Time { get; set; }

    public GradientAlphaKey(float alpha, float time) { Alpha = alpha; Time = time; }
}
