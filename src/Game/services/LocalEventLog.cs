using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using BingoTrails.Engine;

namespace BingoTrails.Services;

/// <summary>
/// Where the outside services' events go on this machine: one JSON object per line in a file of the data folder
/// (time, service, event, params), so they can be read without any network. The file stays open for the run and
/// each line is flushed. When it reaches the size in <see cref="EventLogSettings"/> it is renamed to events.1.jsonl,
/// replacing the one before, so the two together never hold much more than twice that size.
/// </summary>
public static class LocalEventLog
{
    public const string FileName = "events.jsonl";
    public const string RotatedFileName = "events.1.jsonl";

    private static readonly JsonWriterOptions WriterOptions = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private static StreamWriter? _writer;
    private static long _length;
    private static bool _failed;

    static LocalEventLog() => Statics.Register(Close);

    public static string FilePath => Path.Combine(Application.PersistentDataPath, FileName);

    public static void Append(string service, string name, IReadOnlyDictionary<string, string>? parameters = null)
    {
        List<AnalyticsParameter>? list = null;
        if (parameters != null)
        {
            list = new List<AnalyticsParameter>(parameters.Count);
            foreach (var (k, v) in parameters) list.Add(AnalyticsParameter.Of(k, v));
        }
        Append(service, name, list);
    }

    public static void Append(string service, string name, IReadOnlyList<AnalyticsParameter>? parameters)
    {
        if (_failed) return;
        var line = Format(DateTime.UtcNow, service, name, parameters);
        try
        {
            int bytes = Encoding.UTF8.GetByteCount(line) + 1;
            if (_writer == null) Open();
            if (_length > 0 && _length + bytes > EventLogSettings.Get().maxBytes) Rotate();
            _writer!.WriteLine(line);
            _length += bytes;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Events are a convenience: say so once and carry on without them.
            _writer?.Dispose();
            _writer = null;
            _failed = true;
            Log.Warning("Event log could not be written: " + e.Message);
        }
    }

    /// <summary>One line: the parameters in the order given, texts as strings and numbers as numbers.</summary>
    public static string Format(DateTime time, string service, string name, IReadOnlyList<AnalyticsParameter>? parameters)
    {
        using var buffer = new MemoryStream();
        using (var json = new Utf8JsonWriter(buffer, WriterOptions))
        {
            json.WriteStartObject();
            json.WriteString("time", time.ToString("O"));
            json.WriteString("service", service);
            json.WriteString("event", name);
            if (parameters == null) json.WriteNull("params");
            else
            {
                json.WriteStartObject("params");
                foreach (var p in parameters)
                {
                    if (p.Number is { } n) json.WriteNumber(p.Name, n);
                    else json.WriteString(p.Name, p.Text ?? "");
                }
                json.WriteEndObject();
            }
            json.WriteEndObject();
        }
        return Encoding.UTF8.GetString(buffer.ToArray());
    }

    private static void Open()
    {
        var stream = new FileStream(FilePath, FileMode.Append, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete);
        _length = stream.Length;
        _writer = new StreamWriter(stream, new UTF8Encoding(false)) { AutoFlush = true, NewLine = "\n" };
    }

    private static void Rotate()
    {
        _writer?.Dispose();
        _writer = null;
        File.Move(FilePath, Path.Combine(Application.PersistentDataPath, RotatedFileName), overwrite: true);
        Open();
    }

    private static void Close()
    {
        _writer?.Dispose();
        _writer = null;
        _length = 0;
        _failed = false;
    }
}
