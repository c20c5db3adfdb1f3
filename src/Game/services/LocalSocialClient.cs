namespace BingoTrails.Services;

/// <summary>The offline social client: ready as soon as it is started; its activations and app events are lines of the event log.</summary>
public sealed class LocalSocialClient : ISocialClient
{
    public const string Service = "social";

    public bool IsInitialized { get; private set; }

    public void Init(Action onInitComplete)
    {
        LocalEventLog.Append(Service, "init");
        IsInitialized = true;
        onInitComplete();
    }

    public void ActivateApp() => LocalEventLog.Append(Service, "activate_app");

    public void LogAppEvent(string name, double? valueToSum, IReadOnlyDictionary<string, string>? parameters)
    {
        var list = new List<AnalyticsParameter>();
        if (valueToSum is { } v) list.Add(AnalyticsParameter.Of("value_to_sum", v));
        if (parameters != null) foreach (var (k, value) in parameters) list.Add(AnalyticsParameter.Of(k, value));
        LocalEventLog.Append(Service, name, list.Count > 0 ? list : null);
    }
}
