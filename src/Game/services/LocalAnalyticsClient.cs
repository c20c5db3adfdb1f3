namespace BingoTrails.Services;

/// <summary>The offline analytics service and crash reporter: each event or key is a line of the event log.</summary>
public sealed class LocalAnalyticsClient : IAnalyticsClient, ICrashReporter
{
    public const string AnalyticsService = "analytics", CrashService = "crash";

    public void LogEvent(string name) => LocalEventLog.Append(AnalyticsService, name, (IReadOnlyList<AnalyticsParameter>?)null);

    public void LogEvent(string name, string parameterName, string parameterValue) =>
        LocalEventLog.Append(AnalyticsService, name, new[] { AnalyticsParameter.Of(parameterName, parameterValue) });

    public void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters) =>
        LocalEventLog.Append(AnalyticsService, name, parameters);

    public void SetCustomKey(string key, string value) =>
        LocalEventLog.Append(CrashService, "custom_key", new[] { AnalyticsParameter.Of(key, value) });
}
