namespace BingoTrails.Services;

/// <summary>The social network's client: started once, activated on every return to the game, and told of app events.</summary>
public interface ISocialClient
{
    bool IsInitialized { get; }

    /// <summary>Starts the client; <paramref name="onInitComplete"/> is called on the main thread once it is ready.</summary>
    void Init(Action onInitComplete);

    void ActivateApp();

    /// <summary>An app event with an optional value to sum and its parameters (none when null).</summary>
    void LogAppEvent(string name, double? valueToSum, IReadOnlyDictionary<string, string>? parameters);
}
