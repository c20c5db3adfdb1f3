using BingoTrails.Engine;

namespace BingoTrails.Game.Tests;

/// <summary>A fresh headless runtime (every static reset, an empty data folder) per test; these tests never run in parallel.</summary>
[Collection("Engine")]
public abstract class GameTestBase : IDisposable
{
    protected readonly HeadlessHost Host = new();

    public virtual void Dispose() => Host.Dispose();
}

[CollectionDefinition("Engine", DisableParallelization = true)]
public sealed class EngineCollection { }
