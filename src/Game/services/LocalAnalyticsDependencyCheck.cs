namespace BingoTrails.Services;

/// <summary>Offline analytics need nothing: the check answers at once that all is available.</summary>
public sealed class LocalAnalyticsDependencyCheck : IAnalyticsDependencyCheck
{
    public void CheckAndFixDependencies(Action<DependencyStatus> onComplete) => onComplete(DependencyStatus.Available);
}
