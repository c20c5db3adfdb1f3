namespace BingoTrails.Services;

/// <summary>What kind of build is running. This build is the store build with adverts; it is never the iOS one.</summary>
public static class SKUHelper
{
    /// <summary>Lets a debug build behave as the iOS build, to see what that build leaves out.</summary>
    public static bool debugTest_iOS;

    public static bool IsGooglePlay() => true;

#if DEBUG
    public static bool IsIOS() => debugTest_iOS;
#else
    public static bool IsIOS() => false;
#endif

    public static bool ShouldDestroyMoreGamesButton() => IsIOS();
}
