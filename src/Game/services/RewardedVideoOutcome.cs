namespace BingoTrails.Services;

/// <summary>How a rewarded video ended, as the ad client reports it.</summary>
public enum RewardedVideoOutcome
{
    /// <summary>Watched to the end: the reward is due.</summary>
    Rewarded,
    /// <summary>Closed by the player before the end: no reward.</summary>
    ClosedEarly,
    /// <summary>The video could not be shown.</summary>
    FailedToDisplay,
}
