using System.Diagnostics;

namespace BingoTrails.Game.Tests.Progression;

/// <summary>Starts the save probe (a second copy of the game's save code) as a child process.</summary>
internal static class Probe
{
    private static string DllPath => Path.Combine(AppContext.BaseDirectory, "SaveCrashProbe.dll");

    public static Process Start(string mode, string dataDir)
    {
        var info = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        info.ArgumentList.Add(DllPath);
        info.ArgumentList.Add(mode);
        info.ArgumentList.Add(dataDir);
        return Process.Start(info) ?? throw new InvalidOperationException("could not start the save probe");
    }

    /// <summary>Runs the probe to its end and returns its output lines.</summary>
    public static string[] Run(string mode, string dataDir)
    {
        using var p = Start(mode, dataDir);
        var output = p.StandardOutput.ReadToEnd();
        if (!p.WaitForExit(30_000)) p.Kill(entireProcessTree: true);
        return output.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
    }
}
