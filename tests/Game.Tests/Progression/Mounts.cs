using System.Runtime.InteropServices;

namespace BingoTrails.Game.Tests.Progression;

/// <summary>
/// Real file systems for the saving failure tests, mounted through the system call (no outside program): a tiny tmpfs
/// that fills up, and a read-only bind mount of a folder over itself (root ignores permission bits, not a read-only mount).
/// </summary>
internal static class Mounts
{
    private const ulong MsRdOnly = 1, MsRemount = 32, MsBind = 4096;
    private const int MntDetach = 2;

    [DllImport("libc", EntryPoint = "mount", SetLastError = true)]
    private static extern int Mount(string? source, string target, string? type, ulong flags, string? data);

    [DllImport("libc", EntryPoint = "umount2", SetLastError = true)]
    private static extern int Umount2(string target, int flags);

    /// <summary>Null when mounted, else why it could not be (the test then says so and stops).</summary>
    public static string? Tmpfs(string folder, int kilobytes)
    {
        if (!OperatingSystem.IsLinux()) return "mounting needs Linux";
        Directory.CreateDirectory(folder);
        return Mount("tmpfs", folder, "tmpfs", 0, $"size={kilobytes}k") == 0 ? null : "mount tmpfs failed, errno " + Marshal.GetLastPInvokeError();
    }

    public static string? ReadOnlyBind(string folder)
    {
        if (!OperatingSystem.IsLinux()) return "mounting needs Linux";
        if (Mount(folder, folder, null, MsBind, null) != 0) return "bind mount failed, errno " + Marshal.GetLastPInvokeError();
        if (Mount(null, folder, null, MsRemount | MsBind | MsRdOnly, null) != 0)
        {
            Unmount(folder);
            return "read-only remount failed, errno " + Marshal.GetLastPInvokeError();
        }
        return null;
    }

    public static void Unmount(string folder) => Umount2(folder, MntDetach);
}
