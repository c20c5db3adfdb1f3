namespace BingoTrails.Presentation;

/// <summary>A state waiting to follow the current clip, with the clip index to start it at.</summary>
public readonly record struct StateQueueItem(string animName, int animIndex);
