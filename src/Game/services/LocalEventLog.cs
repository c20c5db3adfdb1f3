using System.Text.Json;
using BingoTrails.Engine;

namespace BingoTrails.Services;

/// <summary>
/// Where the outside services' events go on this machine: one JSON object per line in a file of the data folder,
/// so they can be inspected without any network. The file stays open for the run and each line is flushed.
/// </summary>
public static class LocalEventLog
{
    public const string FileName = "events.jsonl";

    private static StreamWriter? _writer;
    private static bool _failed;

    static LocalEventLog() => Statics.Register(() =>
    {
        _writer?.Dispose();
        _writer = null;
        _failed = false;
    });

    public static void Append(string service, string name, IReadOnlyDictionary<string, string>? parameters = null)
    {
        var line = JsonSerializer.Serialize(new Dictionary<string, object?>
        {
            ["time"] = DateTime.UtcNow.ToString("O"),
            ["service"] = service,
            ["event"] = name,
            ["params"] = parameters,
        });
        if (_failed) return;
        try
        {
            _writer ??= new StreamWriter(new FileStream(Path.Combine(Application.PersistentDataPath, FileName), FileMode.Append, FileAccess.Write, FileShare.ReadWrite)) { AutoFlush = true };
            _writer.WriteLine(line);
        }
        catch (IOException e)
        {
            // Events are a convenience: say so once and carry on without them.
            _failed = true;
            Log.Warning("Event log could not be written: " + e.Message);
        }
    }
}
