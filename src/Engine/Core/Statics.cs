namespace BingoTrails.Engine;

/// <summary>
/// Registry of reset actions for static state. Any class that keeps statics registers a reset from its static
/// constructor; <see cref="ResetAll"/> puts every registered class back to its initial values (between test runs,
/// or when the headless host boots a fresh game). Classes never touched have nothing to reset.
/// </summary>
public static class Statics
{
    private static readonly List<Action> Resets = new();
    private static readonly object Gate = new();

    public static void Register(Action reset)
    {
        lock (Gate) Resets.Add(reset);
    }

    public static void ResetAll()
    {
        Action[] all;
        lock (Gate) all = Resets.ToArray();
        foreach (var r in all) r();
    }
}
