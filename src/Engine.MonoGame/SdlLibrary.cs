using System.Runtime.InteropServices;

namespace BingoTrails.Engine.MonoGame;

/// <summary>The SDL2 library that MonoGame DesktopGL runs on, for the few calls MonoGame does not pass on.</summary>
internal static class SdlLibrary
{
    private static readonly string[] Names = { "libSDL2-2.0.so.0", "SDL2", "libSDL2-2.0.0.dylib", "libSDL2.so" };
    private static readonly Lazy<IntPtr> Handle = new(Load);

    /// <summary>A function of SDL as a delegate, or null when SDL or the function cannot be found.</summary>
    public static T? Function<T>(string name) where T : Delegate =>
        Handle.Value != IntPtr.Zero && NativeLibrary.TryGetExport(Handle.Value, name, out var address)
            ? Marshal.GetDelegateForFunctionPointer<T>(address)
            : null;

    private static IntPtr Load()
    {
        var assembly = typeof(Microsoft.Xna.Framework.Game).Assembly;
        foreach (var name in Names)
            if (NativeLibrary.TryLoad(name, assembly, DllImportSearchPath.SafeDirectories | DllImportSearchPath.AssemblyDirectory, out var lib))
                return lib;
        return IntPtr.Zero;
    }
}
