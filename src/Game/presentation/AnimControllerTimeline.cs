namespace BingoTrails.Presentation;

/// <summary>A free-running clock beside a state's clip, repeating every <see cref="max"/> seconds, with particle and sound events.</summary>
public sealed class AnimControllerTimeline
{
    public float initialDelay;
    public float max;
    public float speed = 1f;
    public List<AnimControllerEvent> events = new();
    public float timer;

    public override string ToString()
    {
        var s = $"[{initialDelay}, {speed}]";
        return events == null ? s : s + $"   events:{events.Count}";
    }
}
