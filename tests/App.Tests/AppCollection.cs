namespace BingoTrails.App.Tests;

/// <summary>Tests that make an engine runtime share its statics, so they never run side by side.</summary>
[CollectionDefinition("App", DisableParallelization = true)]
public sealed class AppCollection { }
