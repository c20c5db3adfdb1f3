namespace BingoTrails.Engine;

/// <summary>
/// The running tweens. New tweens join here and the <see cref="TweenSystem"/> advances them once a frame; the list is
/// reused from frame to frame, so steady play allocates nothing.
/// </summary>
public static class Tweens
{
    private static readonly List<Tween> Active = new();
    private static readonly Predicate<Tween> IsDead = static t => t.Killed;
    private static bool _updating;

    static Tweens() => Statics.Register(Reset);

    /// <summary>The ease a new tween gets when none is set.</summary>
    public static Ease DefaultEase { get; set; } = Ease.OutQuad;

    /// <summary>Free-standing tweens alive now (sequences count once, with whatever they hold).</summary>
    public static int ActiveCount
    {
        get
        {
            int n = 0;
            foreach (var t in Active) if (!t.Killed) n++;
            return n;
        }
    }

    /// <summary>An empty sequence to append to; like any tween it starts playing on this frame.</summary>
    public static Sequence Sequence() => Add(new Sequence());

    internal static T Add<T>(T tween) where T : Tween
    {
        Active.Add(tween);
        return tween;
    }

    /// <summary>Takes a tween out of the free-standing list (it was put into a sequence).</summary>
    internal static void Remove(Tween tween) => Active.Remove(tween);

    internal static void Update(float scaledDelta, float unscaledDelta)
    {
        _updating = true;
        try
        {
            // Tweens made by callbacks during this pass start on the next frame.
            int n = Active.Count;
            for (int i = 0; i < n; i++) Active[i].Tick(scaledDelta, unscaledDelta);
        }
        finally
        {
            _updating = false;
            Active.RemoveAll(IsDead);
        }
    }

    internal static bool Matches(Tween tween, object target) =>
        ReferenceEquals(tween.Target, target) || (target is SceneObject o && tween.Owner == o);

    /// <summary>
    /// Stops every tween of <paramref name="target"/> (the transform, alpha or colour object a tween was made on, the
    /// value given to SetTarget, or a scene object for all tweens of its parts), inside sequences too. With
    /// <paramref name="complete"/> they jump to their ends first. Returns how many were stopped.
    /// </summary>
    public static int Kill(object target, bool complete = false)
    {
        int n = 0;
        int count = Active.Count;
        for (int i = 0; i < count; i++)
        {
            var t = Active[i];
            if (t.Killed) continue;
            if (Matches(t, target))
            {
                t.Kill(complete);
                n++;
            }
            else if (t is Sequence s) n += s.KillInside(target, complete);
        }
        Sweep();
        return n;
    }

    /// <summary>Whether any live tween drives <paramref name="target"/>.</summary>
    public static bool IsTweening(object target)
    {
        foreach (var t in Active)
            if (!t.Killed && Matches(t, target)) return true;
        return false;
    }

    public static void KillAll(bool complete = false)
    {
        int count = Active.Count;
        for (int i = 0; i < count; i++) Active[i].Kill(complete);
        Sweep();
    }

    private static void Sweep()
    {
        if (!_updating) Active.RemoveAll(IsDead);
    }

    private static void Reset()
    {
        foreach (var t in Active) t.Killed = true;
        Active.Clear();
        DefaultEase = Ease.OutQuad;
    }
}
