/*
 * Times saving and loading through the file, and serialising and parsing in memory, as separate
 * benchmarks. Setup fills the shared GameVars state, keeps its JSON bytes for Parse and saves once
 * so that LoadFromFile has a file to read.
 */
using BenchmarkDotNet.Attributes;
using BingoTrails.Engine;
using BingoTrails.Progression;

namespace BingoTrails.Bench.Progression;

/// <summary>
/// Saving and loading a full record: every quest slot with its 20 pictures and 80 levels played, all statistics.
/// Goal: under 1 ms each. The file write includes the flush to disk that makes it crash-safe.
/// </summary>
[MemoryDiagnoser]
public class SaveBenchmarks
{
    private HeadlessHost _host = null!;
    private byte[] _bytes = Array.Empty<byte>();

    [GlobalSetup]
    public void Setup()
    {
        _host = new HeadlessHost();
        GameVars.DoReset();
        var s = GameVars.bingo.saveState;
        // The two indices select the slot that the calls below fill, so they must be set first.
        // The last pair, (1, 1), stays selected for the benchmarks.
        foreach (var (set, path) in new[] { (0, 0), (0, 1), (1, 0), (1, 1) })
        {
            (s.questSetIndex, s.questPathIndex) = (set, path);
            var b = GameVars.bingo;
            b.SetNumBingos(12345);
            b.SetLevelSelectMapPosition(0.6180339f);
            b.SetCurrentImageBeingRevealed(19);
            for (int i = 0; i < GameVars_Bingo.numImages; i++) b.SetImageBeenViewed(i, i % 3 != 0);
            for (int i = 0; i < 80; i++) b.GetLevelBonusesTaken()![i] = i % 2 == 0;
            // 7 and 36 share no factor, so this gives each value from 0 to 35 exactly once, out of
            // order: 0, 7, 14, 21, 28, 35, 6 and so on.
            for (int i = 0; i < 36; i++) b.GetCurrentImageRevealedItems()![i] = (i * 7) % 36;
        }
        s.landTokens[0] = 1000;
        s.landTokens[1] = 4321;
        for (int i = 0; i <= (int)GlobalStat.MegaTokens; i++) s.statsLevels[i] = 100000 + i;
        _bytes = s.ToJsonBytes();
        // A failed save stops the run here, before LoadFromFile could be timed without its file.
        if (!GameVars.LocalSave()) throw new InvalidOperationException("the benchmark could not save");
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();

    [Benchmark]
    public bool SaveToFile() => GameVars.bingo.SaveLocal();

    [Benchmark]
    public SaveLoadResult LoadFromFile() => GameVars.bingo.LoadLocal();

    [Benchmark]
    public byte[] Serialise() => GameVars.bingo.saveState.ToJsonBytes();

    [Benchmark]
    public bool Parse() => GameVars.bingo.saveState.FromJson(_bytes);
}
