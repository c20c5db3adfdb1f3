/*
 * Reads the event file of a headless host back, one JSON object a line, and gives it to tests as
 * text or as the values of one kind of event. The public list methods draw on All, which opens the
 * file anew for each call, so a list holds what was written up to that moment and does not grow
 * afterwards.
 */
using System.Text.Json;
using BingoTrails.Engine;
using BingoTrails.Services;

namespace BingoTrails.Game.Tests.Content;

/// <summary>What the game sent to the analytics client so far, read back from the local event file.</summary>
public static class ReportedEvents
{
    private static IEnumerable<JsonElement> All(HeadlessHost host)
    {
        var path = Path.Combine(host.DataPath, LocalEventLog.FileName);
        // Without a file the result is an empty sequence, not an exception.
        if (!File.Exists(path)) yield break;
        // Sharing for read and write lets the file open while the game still holds it for writing.
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        using var reader = new StreamReader(stream);
        while (reader.ReadLine() is { } line)
            if (line.Length > 0) yield return JsonDocument.Parse(line).RootElement;
    }

    /// <summary>Each line as "service event" followed by its parameters as " name=value" in their order.</summary>
    public static List<string> Lines(HeadlessHost host) => All(host).Select(Describe).ToList();

    public static string Describe(JsonElement e)
    {
        var text = e.GetProperty("service").GetString() + " " + e.GetProperty("event").GetString();
        // A null params adds nothing. Strings lose their quotes and other values keep their raw
        // JSON, so {"n":3,"s":"hi"} adds " n=3 s=hi".
        if (e.GetProperty("params") is { ValueKind: JsonValueKind.Object } ps)
            foreach (var p in ps.EnumerateObject())
                text += " " + p.Name + "=" + (p.Value.ValueKind == JsonValueKind.String ? p.Value.GetString() : p.Value.GetRawText());
        return text;
    }

    public static List<string> Screens(HeadlessHost host) =>
        All(host).Where(e => e.GetProperty("event").GetString() == "select_content")
            .Select(e => e.GetProperty("params").GetProperty("item_id").GetString()!).ToList();

    public static List<string> CrashKeys(HeadlessHost host, string key) =>
        All(host).Where(e => e.GetProperty("event").GetString() == "custom_key" && e.GetProperty("params").TryGetProperty(key, out _))
            .Select(e => e.GetProperty("params").GetProperty(key).GetString()!).ToList();
}
