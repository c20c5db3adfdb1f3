using BingoTrails.Engine;

namespace BingoTrails.Services;

/// <summary>How large the local events file may grow before it is set aside for a fresh one.</summary>
public sealed class EventLogSettings
{
    public const string AssetName = "EventLog";

    /// <summary>Bytes after which events.jsonl becomes events.1.jsonl (replacing the older one) and a new file starts.</summary>
    public long maxBytes = 1_048_576;

    private static EventLogSettings? asset;

    static EventLogSettings() => Statics.Register(() => asset = null);

    public static EventLogSettings Get() => asset ??= Resources.LoadJson<EventLogSettings>(AssetName) ?? new EventLogSettings();
}
