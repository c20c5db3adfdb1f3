using BingoTrails.Engine;

namespace BingoTrails.Presentation;

/// <summary>One clip of an animation state, the cross-fade into it and the events on its time line.</summary>
public sealed class AnimControllerAnimation
{
    public AnimationClip? animationClip;
    public float crossFadeTime = 0.2f;
    public List<AnimControllerEvent> events = new();

    public override string ToString() => animationClip?.Name ?? "undefined";
}
