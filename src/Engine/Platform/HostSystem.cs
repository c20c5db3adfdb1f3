namespace BingoTrails.Engine;

/// <summary>The desktop system the program runs on, for the choices that follow each system's conventions.</summary>
public enum HostSystem
{
    Linux,
    Windows,
    MacOS,
}

public static class HostSystems
{
    public static HostSystem Current =>
        OperatingSystem.IsWindows() ? HostSystem.Windows : OperatingSystem.IsMacOS() ? HostSystem.MacOS : HostSystem.Linux;
}
