/*
 * Checks that the log file belongs to the process and not to a runtime: hosts come and go while
 * the same file keeps collecting lines. Log is static, so every test ends with CloseFile, and the
 * class joins the Engine collection to keep other runtime tests from writing at the same time.
 */
namespace BingoTrails.Engine.Tests.Data;

[Collection("Engine")]
public sealed class LogFileTests : IDisposable
{
    private readonly string _dir = Directory.CreateTempSubdirectory("bingotrails-log-").FullName;

    public void Dispose()
    {
        // Close comes first because an open file can block deletion of its folder on Windows.
        Log.CloseFile();
        Directory.Delete(_dir, true);
    }

    [Fact]
    public void The_log_file_outlives_runtime_resets_and_keeps_the_previous_run_as_old()
    {
        var path = Path.Combine(_dir, "log.txt");
        File.WriteAllText(path, "last run\n");
        Assert.True(Log.OpenFile(path));
        Log.Info("before the runtime");
        using (new HeadlessHost()) Log.Warning("inside the runtime");
        using (new HeadlessHost()) Log.Info("a second runtime");
        Log.CloseFile();

        var lines = File.ReadAllLines(path);
        // Exactly three lines: neither opening the file nor starting and ending two hosts adds
        // one.
        Assert.Equal(3, lines.Length);
        Assert.EndsWith("before the runtime", lines[0]);
        Assert.EndsWith("[warn] inside the runtime", lines[1]);
        Assert.EndsWith("a second runtime", lines[2]);
        Assert.Equal("last run\n", File.ReadAllText(path + ".old"));
    }

    [Fact]
    public void A_log_file_that_cannot_be_opened_leaves_the_console_log_working()
    {
        var blocked = Path.Combine(_dir, "log.txt");
        Directory.CreateDirectory(blocked); // a folder where the file should be
        var log = Log.StartCapture();
        Assert.False(Log.OpenFile(blocked));
        Assert.Null(Log.FilePath);
        Log.Info("still logging");
        // One line reports the failed open and one is the message logged after it.
        Assert.Equal(2, log.Count);
        Assert.Contains("could not be opened", log[0]);
    }
}
