/*
 * Holds the waiting coroutines in _active and steps those whose wait is over. Start runs a routine
 * up to its first wait and lists it only if it is still unfinished. The three public Run methods
 * share one pass, which picks routines by wait kind and drops the finished ones at its end.
 */
namespace BingoTrails.Engine;

/// <summary>Keeps the running routines and resumes each in the frame phase its wait belongs to.</summary>
internal sealed class RoutineScheduler
{
    private readonly List<Coroutine> _active = new();
    private readonly TimeState _time;

    public RoutineScheduler(TimeState time) => _time = time;

    public int Count => _active.Count;

    public void Start(Coroutine co)
    {
        co.Advance(_time);
        if (!co.IsDone && !co.Scheduled)
        {
            co.Scheduled = true;
            _active.Add(co);
        }
    }

    public void RunFrame() => Run(Coroutine.WaitKind.None);
    public void RunFixedStep() => Run(Coroutine.WaitKind.FixedStep);
    public void RunEndOfFrame() => Run(Coroutine.WaitKind.EndOfFrame);

    /// <summary>Resumes routines of one phase; <see cref="Coroutine.WaitKind.None"/> stands for the frame phase.</summary>
    private void Run(Coroutine.WaitKind phase)
    {
        // Routines started during this pass land past n and are left for a later one. Removal
        // waits until after the loop so the indices stay valid.
        int n = _active.Count;
        bool anyDone = false;
        for (int i = 0; i < n; i++)
        {
            var co = _active[i];
            if (co.IsDone) { anyDone = true; continue; }
            // A routine that yields during fixed step 7 is ready only once the count reaches 8.
            bool ready = phase switch
            {
                Coroutine.WaitKind.FixedStep => co.Kind == Coroutine.WaitKind.FixedStep && _time.FixedStepCount > co.YieldFixedStep,
                Coroutine.WaitKind.EndOfFrame => co.Kind == Coroutine.WaitKind.EndOfFrame,
                _ => co.Kind != Coroutine.WaitKind.FixedStep && co.Kind != Coroutine.WaitKind.EndOfFrame && co.ReadyInFrame(_time),
            };
            if (ready) co.Advance(_time);
            if (co.IsDone) anyDone = true;
        }
        if (anyDone)
            _active.RemoveAll(static c =>
            {
                if (!c.IsDone) return false;
                c.Scheduled = false;
                return true;
            });
    }
}
