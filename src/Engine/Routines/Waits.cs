namespace BingoTrails.Engine;

/// <summary>Base of the objects a routine can yield to wait on something other than the next frame.</summary>
public abstract class YieldInstruction { }

/// <summary>Waits this many seconds of scaled time (stands still while the time scale is 0).</summary>
public sealed class WaitForSeconds : YieldInstruction
{
    public float Seconds { get; }
    public WaitForSeconds(float seconds) => Seconds = seconds;
}

/// <summary>Waits this many seconds of unscaled time.</summary>
public sealed class WaitForSecondsRealtime : YieldInstruction
{
    public float Seconds { get; }
    public WaitForSecondsRealtime(float seconds) => Seconds = seconds;
}

/// <summary>Resumes after this frame has been drawn.</summary>
public sealed class WaitForEndOfFrame : YieldInstruction
{
    public static readonly WaitForEndOfFrame Instance = new();
}

/// <summary>Resumes right after the next fixed step.</summary>
public sealed class WaitForFixedUpdate : YieldInstruction
{
    public static readonly WaitForFixedUpdate Instance = new();
}

/// <summary>Resumes on the first frame on which the condition holds.</summary>
public sealed class WaitUntil : YieldInstruction
{
    public Func<bool> Condition { get; }
    public WaitUntil(Func<bool> condition) => Condition = condition;
}

/// <summary>Resumes on the first frame on which the condition no longer holds.</summary>
public sealed class WaitWhile : YieldInstruction
{
    public Func<bool> Condition { get; }
    public WaitWhile(Func<bool> condition) => Condition = condition;
}
