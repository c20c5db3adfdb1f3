namespace BingoTrails.Services;

/// <summary>The crash reporter: custom keys that travel with any later crash report.</summary>
public interface ICrashReporter
{
    void SetCustomKey(string key, string value);
}
