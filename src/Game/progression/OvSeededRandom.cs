using BingoTrails.Engine;

namespace BingoTrails.Progression;

/// <summary>
/// A private random stream: each draw swaps its own state into the global generator, draws, and swaps the global
/// state back, so the stream is unaffected by other draws and does not disturb them.
/// </summary>
public sealed class OvSeededRandom
{
    public int thisSeed;
    public int savedSeed;

    public OvSeededRandom(int seed) => thisSeed = seed;

    public int RandBetweenInt(int a, int b)
    {
        PushSeed();
        int v = OvRandom.RandBetweenInt(a, b);
        PopSeed();
        return v;
    }

    /// <summary>Parks the global state and puts this stream's state in force.</summary>
    public void PushSeed()
    {
        savedSeed = GlobalRandom.State;
        GlobalRandom.State = thisSeed;
    }

    /// <summary>Keeps the stream's advanced state and restores the parked global state.</summary>
    public void PopSeed()
    {
        thisSeed = GlobalRandom.State;
        GlobalRandom.State = savedSeed;
    }
}
