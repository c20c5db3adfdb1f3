namespace BingoTrails.Engine;

/// <summary>Blend mixes neighbouring keys; Fixed holds each key's value over the span that ends at it.</summary>
public enum GradientMode { Blend, Fixed }
