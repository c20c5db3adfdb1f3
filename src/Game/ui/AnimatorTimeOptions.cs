namespace BingoTrails.UI;

/// <summary>Settings of one animator channel's clock.</summary>
public sealed class AnimatorTimeOptions
{
    public float totalTime = 1f;
    public bool useLoop;
    public float loopDelayTime;
}
