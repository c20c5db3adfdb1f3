using System.Globalization;
using BingoTrails.Engine;
using BingoTrails.Services;

namespace BingoTrails.DevTools;

/// <summary>
/// The rewarded videos of an unattended run, read from the ad handler's own log lines: offered (asked for by an offer
/// the run took), shown, rewarded, failed to show and closed before the reward.
/// </summary>
public sealed class RewardedVideoFigures : IDisposable
{
    public int Shown { get; private set; }
    public int Rewarded { get; private set; }
    public int Failed { get; private set; }
    /// <summary>Shown but not rewarded: closed early (or, mid-video, still running).</summary>
    public int Closed => Shown - Rewarded;

    /// <summary>Every video asked for in this run: the runs take each offer they meet.</summary>
    public static int Offered => OvAnalytics.sessionAdsCount;

    public RewardedVideoFigures() => Log.LineWritten += OnLine;

    private void OnLine(LogLevel level, string message)
    {
        switch (message)
        {
            case "MAXRewarded OnRewardedAdDisplayedEvent": Shown++; break;
            case "MAXRewarded OnRewardedAdReceivedRewardEvent": Rewarded++; break;
            case "MAXRewarded OnRewardedAdFailedToDisplayEvent": Failed++; break;
        }
    }

    public (string Name, string Value)[] Rows() => new (string, string)[]
    {
        ("videos offered", Offered.ToString(CultureInfo.InvariantCulture)),
        ("videos watched", Shown.ToString(CultureInfo.InvariantCulture)),
        ("videos rewarded", Rewarded.ToString(CultureInfo.InvariantCulture)),
        ("videos failed to show", Failed.ToString(CultureInfo.InvariantCulture)),
        ("videos closed early", Closed.ToString(CultureInfo.InvariantCulture)),
    };

    public void Dispose() => Log.LineWritten -= OnLine;
}
