namespace BingoTrails.App;

/// <summary>The command line asks for something the program does not take.</summary>
public sealed class UsageException(string message) : Exception(message);
