namespace BingoTrails.Game.Tests.Progression;

/// <summary>A UTC clock that stands still until the test moves it.</summary>
internal sealed class FixedClock(DateTimeOffset now) : TimeProvider
{
    public DateTimeOffset Now { get; set; } = now;

    public override DateTimeOffset GetUtcNow() => Now;
}
