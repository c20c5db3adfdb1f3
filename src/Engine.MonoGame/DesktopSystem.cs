using System.Runtime.InteropServices;

namespace BingoTrails.Engine.MonoGame;

/// <summary>What the desktop tells the game about itself: display density and the machine facts.</summary>
internal static class DesktopSystem
{
    /// <summary>
    /// The desktop has no phone OS level. It reports the level of a current phone, so rules written for phones (which
    /// hold features back from old systems) treat it as the modern machine it is.
    /// </summary>
    public const int ReportedOsApiLevel = 34;

    public const float FallbackDpi = 96f;

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate int GetDisplayDpi(int displayIndex, out float diagonal, out float horizontal, out float vertical);

    /// <summary>The first display's density as SDL reports it (once the window is up), else 96.</summary>
    public static float Dpi()
    {
        var get = SdlLibrary.Function<GetDisplayDpi>("SDL_GetDisplayDPI");
        if (get == null || get(0, out var diagonal, out _, out _) != 0 || !(diagonal > 10f && diagonal < 2000f)) return FallbackDpi;
        return diagonal;
    }

    public static SystemInfo Info() => new(
        ModelName(),
        MemoryMb(),
        ReportedOsApiLevel,
        RuntimeInformation.OSDescription);

    /// <summary>The machine's memory: MemTotal of /proc/meminfo on Linux, else what the runtime sees.</summary>
    private static int MemoryMb()
    {
        try
        {
            if (OperatingSystem.IsLinux() && File.Exists("/proc/meminfo") && MemTotalMb(File.ReadLines("/proc/meminfo")) is int mb) return mb;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
        return (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / (1024 * 1024));
    }

    /// <summary>The "MemTotal:" line of /proc/meminfo (in kB) in megabytes; null when there is none or it does not read.</summary>
    public static int? MemTotalMb(IEnumerable<string> meminfo)
    {
        foreach (var line in meminfo)
        {
            if (!line.StartsWith("MemTotal:", StringComparison.Ordinal)) continue;
            var parts = line["MemTotal:".Length..].Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (parts.Length >= 1 && long.TryParse(parts[0], System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out var kb))
                return (int)Math.Min(int.MaxValue, kb / 1024);
            return null;
        }
        return null;
    }

    /// <summary>The maker's product name where the firmware gives it (not the host name, which is the user's own).</summary>
    private static string ModelName()
    {
        const string dmi = "/sys/devices/virtual/dmi/id/product_name";
        try
        {
            if (OperatingSystem.IsLinux() && File.Exists(dmi))
            {
                var name = File.ReadAllText(dmi).Trim();
                if (name.Length > 0) return name;
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
        return "Desktop " + RuntimeInformation.OSArchitecture;
    }
}
