namespace BingoTrails.Progression;

/// <summary>
/// Messages about the save file waiting to be shown to the player (string keys). A failing save is reported once per
/// run of failures, not on every press; a successful save arms it again.
/// </summary>
public static class SaveNotices
{
    public const string RestoredFromBackup = "loctxt_save_restored_backup";
    public const string SaveFailed = "loctxt_save_failed";

    private static readonly Queue<string> Pending = new();
    private static bool _failureShown;

    static SaveNotices() => Engine.Statics.Register(() => { Pending.Clear(); _failureShown = false; });

    public static void Post(string key) => Pending.Enqueue(key);

    public static bool TryTake(out string key) => Pending.TryDequeue(out key!);

    internal static void WriteFailed()
    {
        if (_failureShown) return;
        _failureShown = true;
        Post(SaveFailed);
    }

    internal static void WriteSucceeded() => _failureShown = false;
}
