namespace BingoTrails.Engine;

/// <summary>
/// How a looping tween repeats: Restart plays from the start each time, Yoyo plays forwards and backwards in turn,
/// Incremental carries on from where the last loop ended by the same change again.
/// </summary>
public enum LoopType { Restart, Yoyo, Incremental }
