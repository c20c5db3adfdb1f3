namespace BingoTrails.Engine.Tests;

/// <summary>Gives each test a fresh headless runtime. Tests that share the runtime's statics never run in parallel.</summary>
[Collection("Engine")]
public abstract class EngineTestBase : IDisposable
{
    protected readonly HeadlessHost Host = new();

    public virtual void Dispose() => Host.Dispose();
}

[CollectionDefinition("Engine", DisableParallelization = true)]
public sealed class EngineCollection { }
