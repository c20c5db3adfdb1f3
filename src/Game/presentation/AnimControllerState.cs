/*
 * Keeps a state's settings and its playback position (currentAnim, currentSequenceIndex,
 * currentTimeline) in the same object, so one instance can follow only one playback at a time.
 * Nothing here advances that position.
 */
namespace BingoTrails.Presentation;

/// <summary>One state of an animation controller: its clips, how one is chosen, how it repeats and what follows it.</summary>
public sealed class AnimControllerState
{
    public enum PlayMode { Once = 0, Loop = 1, LoopWithRestart = 2, TakeSettingFromClip = 3 }
    public enum MultiClipMode { Sequential = 0, Random = 1, SetFromCode = 2 }

    public string name = "";
    public List<AnimControllerAnimation> animations = new();
    public List<AnimControllerTimeline> timelines = new();
    public PlayMode playMode = PlayMode.Loop;
    public MultiClipMode multiClipMode = MultiClipMode.Random;
    public (float min, float max) speedRange = (1f, 1f);
    public string nextState = "";

    public AnimControllerAnimation? currentAnim;
    public int currentSequenceIndex;
    public AnimControllerTimeline? currentTimeline;

    public AnimControllerAnimation? CurrentAnim => currentAnim;
    public AnimControllerTimeline? CurrentTimeline => currentTimeline;

    /// <summary>
    /// The clip count is appended unless it is exactly one: two clips give "walk (2)", an empty
    /// list "walk (0)", a null list just "walk".
    /// </summary>
    public override string ToString() =>
        animations != null && animations.Count != 1 ? $"{name} ({animations.Count})" : name;
}
