using BingoTrails.Engine;

namespace BingoTrails.Services;

/// <summary>
/// Prepares push messaging: once the analytics platform's dependency check passes, the platform's default application
/// object is kept for the messaging client. The check may continue on another thread, so that continuation only
/// stores the reference; a failed check only logs its status.
/// </summary>
public sealed class PushNotificationHandler : Component
{
    private static AnalyticsApp? _app;

    static PushNotificationHandler() => Statics.Register(() => Volatile.Write(ref _app, null));

    public static AnalyticsApp? app => Volatile.Read(ref _app);

    protected override void Start() => Check();

    public static void Check() => ServiceClients.Dependencies.CheckAndFixDependencies(status =>
    {
        if (status == DependencyStatus.Available) Volatile.Write(ref _app, AnalyticsApp.DefaultInstance);
        else Log.Error($"Could not resolve all push messaging dependencies: {status}");
    });
}
