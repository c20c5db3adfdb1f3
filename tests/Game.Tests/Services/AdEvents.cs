/*
 * Turns the events file of a data folder into records, one JSON object per line in file order, so
 * tests can count events or skip earlier ones.
 */
using System.Text.Json;
using BingoTrails.Services;

namespace BingoTrails.Game.Tests.Services;

/// <summary>The lines of the events file, read back for the ad tests.</summary>
public sealed record AdEvent(string Service, string Event, Dictionary<string, string> Params)
{
    public static List<AdEvent> Read(string dataPath)
    {
        var path = Path.Combine(dataPath, LocalEventLog.FileName);
        // No file means no events yet, so the result is an empty list.
        if (!File.Exists(path)) return new();
        return File.ReadAllLines(path).Select(l =>
        {
            var root = JsonDocument.Parse(l).RootElement;
            var p = root.GetProperty("params");
            // Strings lose their quotes and other values keep their raw JSON text, so "5" and 5
            // both read as 5.
            var parameters = p.ValueKind == JsonValueKind.Object
                ? p.EnumerateObject().ToDictionary(x => x.Name, x => x.Value.ValueKind == JsonValueKind.String ? x.Value.GetString()! : x.Value.GetRawText())
                : new Dictionary<string, string>();
            return new AdEvent(root.GetProperty("service").GetString()!, root.GetProperty("event").GetString()!, parameters);
        }).ToList();
    }
}
