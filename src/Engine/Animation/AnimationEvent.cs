namespace BingoTrails.Engine;

/// <summary>
/// A call made when a clip's playhead passes <see cref="Time"/>: the method <see cref="FunctionName"/> on every
/// component of the animated object, given the string, float or int parameter (or this event) when it takes one.
/// </summary>
public sealed class AnimationEvent
{
    public float Time { get; set; }
    public string FunctionName { get; set; } = "";
    public string? StringParameter { get; set; }
    public float FloatParameter { get; set; }
    public int IntParameter { get; set; }

    public AnimationEvent() { }

    public AnimationEvent(float time, string functionName)
    {
        Time = time;
        FunctionName = functionName;
    }

    public override string ToString() => $"AnimationEvent({FunctionName} at {Time})";
}
