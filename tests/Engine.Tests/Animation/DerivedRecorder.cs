namespace BingoTrails.Engine.Tests.Animation;

/// <summary>Inherits its receivers, private ones included.</summary>
public sealed class DerivedRecorder : EventRecorder { }
