namespace BingoTrails.Services;

/// <summary>The app-analytics service: named events with no, one or several parameters.</summary>
public interface IAnalyticsClient
{
    void LogEvent(string name);
    void LogEvent(string name, string parameterName, string parameterValue);
    void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters);
}
