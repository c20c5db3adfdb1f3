namespace BingoTrails.Services;

/// <summary>The operating system's advertising identifier.</summary>
public interface IAdvertisingIdClient
{
    /// <summary>Asks for the identifier; <paramref name="onAnswer"/> gets it, whether tracking is allowed, and an error text.</summary>
    void RequestAdvertisingId(Action<string, bool, string> onAnswer);
}
