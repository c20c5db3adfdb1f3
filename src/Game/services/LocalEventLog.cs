using System.Text.Json;
using BingoTrails.Engine;

namespace BingoTrails.Services;

/// <summary>
/// Where the outside services' events go on this machine: one JSON object per line in a file of the data folder,
/// so they can be inspected without any network.
/// </summary>
public static class LocalEventLog
{
    public const string FileName = "events.jsonl";

    public static void Append(string service, string name, IReadOnlyDictionary<string, string>? parameters = null)
    {
        var line = JsonSerializer.Serialize(new Dictionary<string, object?>
        {
            ["time"] = DateTime.UtcNow.ToString("O"),
            ["service"] = service,
            ["event"] = name,
            ["params"] = parameters,
        });
        try { File.AppendAllText(Path.Combine(Application.PersistentDataPath, FileName), line + "\n"); }
        catch (IOException e) { Log.Warning("Event log could not be written: " + e.Message); }
    }
}
