using System.Text.Json;
using System.Text.Json.Serialization;
using BingoTrails.Engine;

namespace BingoTrails.Progression;

/// <summary>
/// The statistics page's figures that the save record does not hold: the bingos and the coin balance of the last
/// <see cref="MaxRounds"/> rounds, and the best round ever. Kept in "SaveGame/History_1.json" beside the save and
/// written with it; it survives clearing the saved game, as the lifetime statistics do.
/// </summary>
public sealed class PlayHistory
{
    public const int MaxRounds = 50;
    public const string FileName = "History_1.json";

    /// <summary>One finished round: the bingos won in it and the coins held after it.</summary>
    public readonly record struct Round(int Bingos, int Coins);

    private readonly List<Round> _rounds = new();

    public IReadOnlyList<Round> Rounds => _rounds;
    public int BestRound { get; private set; }

    public static string FilePath => Path.Combine(SaveData.GetSaveFilePathName(), FileName);

    public void Add(int bingos, int coins)
    {
        _rounds.Add(new Round(bingos, coins));
        if (_rounds.Count > MaxRounds) _rounds.RemoveRange(0, _rounds.Count - MaxRounds);
        BestRound = Math.Max(BestRound, bingos);
    }

    private sealed class FileForm
    {
        [JsonPropertyName("bestRound")] public int BestRound { get; set; }
        [JsonPropertyName("bingos")] public List<int> Bingos { get; set; } = new();
        [JsonPropertyName("coins")] public List<int> Coins { get; set; } = new();
    }

    internal byte[] ToJsonBytes() => JsonSerializer.SerializeToUtf8Bytes(new FileForm
    {
        BestRound = BestRound,
        Bingos = _rounds.Select(r => r.Bingos).ToList(),
        Coins = _rounds.Select(r => r.Coins).ToList(),
    });

    /// <summary>Reads the file over this history; a missing file leaves it empty, a bad one is logged and ignored.</summary>
    internal void Load()
    {
        _rounds.Clear();
        BestRound = 0;
        var file = FilePath;
        try
        {
            if (!File.Exists(file) || new FileInfo(file).Length > SaveTransfer.MaxFileBytes) return;
            var form = JsonSerializer.Deserialize<FileForm>(File.ReadAllBytes(file));
            if (form == null) return;
            int n = Math.Min(form.Bingos.Count, form.Coins.Count);
            for (int i = Math.Max(0, n - MaxRounds); i < n; i++) _rounds.Add(new Round(Math.Max(0, form.Bingos[i]), form.Coins[i]));
            BestRound = Math.Max(Math.Max(0, form.BestRound), _rounds.Count == 0 ? 0 : _rounds.Max(r => r.Bingos));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException)
        {
            Log.Warning($"The play history {file} could not be read ({e.Message}); starting a new one");
        }
    }

    internal void Save()
    {
        try { AtomicFile.WriteAllBytes(FilePath, ToJsonBytes()); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { Log.Warning($"Saving the play history failed: {e.Message}"); }
    }
}
