namespace BingoTrails.Services;

public enum DependencyStatus { Available, UnavailableDisabled, UnavailableInvalid, UnavailableMissing, UnavailableOther }

/// <summary>The analytics platform's check that everything it needs is on the machine.</summary>
public interface IAnalyticsDependencyCheck
{
    /// <summary>Checks; <paramref name="onComplete"/> is called on the main thread with the result.</summary>
    void CheckAndFixDependencies(Action<DependencyStatus> onComplete);
}
