namespace BingoTrails.Services;

/// <summary>How the offline network's video page ended.</summary>
public enum RewardedVideoOutcome
{
    /// <summary>Watched to the end: the reward is due.</summary>
    Rewarded,
    /// <summary>Closed by the player before the end, or taken away by a change of screen: no reward.</summary>
    ClosedEarly,
}
