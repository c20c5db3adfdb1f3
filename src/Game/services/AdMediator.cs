using BingoTrails.Engine;

namespace BingoTrails.Services;

/// <summary>The advert banner of the round, from the local ad network.</summary>
public static class AdMediator
{
    public static bool BannerShown { get; private set; }

    static AdMediator() => Statics.Register(() => BannerShown = false);

    public static void ShowBanner()
    {
        BannerShown = true;
        LocalEventLog.Append("ads", "banner_shown");
    }

    public static void HideBanner()
    {
        BannerShown = false;
        LocalEventLog.Append("ads", "banner_hidden");
    }
}
