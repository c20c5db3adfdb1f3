using System.Collections;

namespace BingoTrails.Engine;

/// <summary>
/// A resumable routine owned by a component. It keeps a stack of enumerators so that a yielded enumerator runs as a
/// nested routine, and remembers what it is waiting on.
/// </summary>
public sealed class Coroutine : YieldInstruction
{
    internal enum WaitKind { None, NextFrame, Seconds, RealSeconds, EndOfFrame, FixedStep, Until, While, Routine, Operation }

    /// <summary>Returned when a routine cannot start; it counts as already done.</summary>
    internal static readonly Coroutine Finished = new();

    private readonly Stack<IEnumerator> _stack = new();
    internal WaitKind Kind;
    internal float ResumeAt;
    internal int YieldFrame;
    internal long YieldFixedStep;
    internal Func<bool>? Condition;
    internal Coroutine? Awaited;
    internal AsyncOperation? Operation;
    internal bool Scheduled;

    public Component? Owner { get; }
    public bool IsDone { get; private set; }

    private Coroutine() => IsDone = true;

    internal Coroutine(Component owner, IEnumerator routine)
    {
        Owner = owner;
        _stack.Push(routine);
    }

    internal void Stop()
    {
        if (IsDone) return;
        IsDone = true;
        _stack.Clear();
        Owner?.ForgetRoutine(this);
    }

    /// <summary>Steps the routine until it waits on something not yet satisfied, or ends.</summary>
    internal void Advance(TimeState time)
    {
        while (!IsDone)
        {
            var top = _stack.Peek();
            bool more;
            try { more = top.MoveNext(); }
            catch (Exception e)
            {
                Log.Exception(e);
                Stop();
                return;
            }
            if (IsDone) return; // stopped from inside
            if (!more)
            {
                _stack.Pop();
                if (_stack.Count == 0) { Stop(); return; }
                continue; // the parent resumes at once, as if the nested call returned
            }
            if (!SetWait(top.Current, time)) return;
        }
    }

    /// <summary>Records the wait; returns true when the routine should carry on at once (a nested routine was pushed).</summary>
    private bool SetWait(object? y, TimeState time)
    {
        YieldFrame = time.FrameCount;
        YieldFixedStep = time.FixedStepCount;
        Condition = null; Awaited = null; Operation = null;
        switch (y)
        {
            case null: Kind = WaitKind.NextFrame; return false;
            case WaitForSeconds w: Kind = WaitKind.Seconds; ResumeAt = time.ScaledTime + w.Seconds; return false;
            case WaitForSecondsRealtime w: Kind = WaitKind.RealSeconds; ResumeAt = time.UnscaledTime + w.Seconds; return false;
            case WaitForEndOfFrame: Kind = WaitKind.EndOfFrame; return false;
            case WaitForFixedUpdate: Kind = WaitKind.FixedStep; return false;
            case WaitUntil w: Kind = WaitKind.Until; Condition = w.Condition; return false;
            case WaitWhile w: Kind = WaitKind.While; Condition = w.Condition; return false;
            case Coroutine c: Kind = WaitKind.Routine; Awaited = c; return false;
            case AsyncOperation op: Kind = WaitKind.Operation; Operation = op; return false;
            case IEnumerator nested: _stack.Push(nested); return true;
            default: Kind = WaitKind.NextFrame; return false; // any other value waits one frame
        }
    }

    /// <summary>Whether a frame-phase wait is over (checked after Update).</summary>
    internal bool ReadyInFrame(TimeState time)
    {
        if (time.FrameCount <= YieldFrame) return false;
        switch (Kind)
        {
            case WaitKind.NextFrame: return true;
            case WaitKind.Seconds: return time.ScaledTime >= ResumeAt;
            case WaitKind.RealSeconds: return time.UnscaledTime >= ResumeAt;
            case WaitKind.Until: return Check(true);
            case WaitKind.While: return Check(false);
            case WaitKind.Routine: return Awaited!.IsDone;
            case WaitKind.Operation: return Operation!.IsDone;
            default: return false;
        }
    }

    private bool Check(bool wanted)
    {
        try { return Condition!() == wanted; }
        catch (Exception e)
        {
            Log.Exception(e);
            Stop();
            return false;
        }
    }
}
