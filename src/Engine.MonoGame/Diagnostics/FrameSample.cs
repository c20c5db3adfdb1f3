namespace BingoTrails.Engine.MonoGame.Diagnostics;

/// <summary>
/// What one frame cost: the engine's frame without the render list, building the render list, drawing it on the GPU
/// (NaN where a part did not happen) and the bytes the game's thread allocated over the whole frame.
/// </summary>
public readonly record struct FrameSample(double UpdateMs, double RenderListMs, double DrawMs, long AllocatedBytes);
