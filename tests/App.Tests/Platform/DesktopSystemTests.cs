/*
 * Feeds meminfo-style lines to DesktopSystem's parser, then checks that the report for the running
 * machine agrees with that parser.
 */
using BingoTrails.Engine.MonoGame;

namespace BingoTrails.App.Tests.Platform;

public sealed class DesktopSystemTests
{
    /// <summary>
    /// Kilobytes are divided by 1024, so 2097152 kB gives 2048; a missing or non-numeric MemTotal
    /// gives null.
    /// </summary>
    [Theory]
    [InlineData("MemTotal:        2097152 kB|MemFree: 1 kB", 2048)]
    [InlineData("MemFree:         1024 kB|MemTotal:        2096128 kB", 2047)]
    [InlineData("MemFree:         1024 kB", null)]
    [InlineData("MemTotal:        lots kB", null)]
    public void Memory_comes_from_the_MemTotal_line_in_megabytes(string lines, int? expected) =>
        Assert.Equal(expected, DesktopSystem.MemTotalMb(lines.Split('|')));

    [Fact]
    public void This_machine_reports_its_own_memory_and_a_model_name()
    {
        var info = DesktopSystem.Info();
        Assert.False(string.IsNullOrWhiteSpace(info.DeviceModel));
        if (File.Exists("/proc/meminfo")) Assert.Equal(DesktopSystem.MemTotalMb(File.ReadLines("/proc/meminfo")), info.SystemMemoryMb);
    }
}
