namespace BingoTrails.Engine;

/// <summary>The chained setters of tweens and sequences: each returns the tween it was called on.</summary>
public static class TweenSettings
{
    public static T SetEase<T>(this T tween, Ease ease) where T : Tween
    {
        tween.EaseType = ease;
        tween.EaseCurve = null;
        return tween;
    }

    /// <summary>Eases by a curve: the tween's progress 0..1 is mapped onto the curve's first to last key.</summary>
    public static T SetEase<T>(this T tween, AnimationCurve curve) where T : Tween
    {
        tween.EaseCurve = curve;
        return tween;
    }

    /// <summary>Plays <paramref name="count"/> times in all; -1 loops for ever.</summary>
    public static T SetLoops<T>(this T tween, int count, LoopType type = LoopType.Restart) where T : Tween
    {
        CheckFree(tween);
        tween.CheckLoopType(type);
        tween.Loops = count < 0 ? -1 : Math.Max(1, count);
        tween.LoopType = type;
        return tween;
    }

    public static T SetDelay<T>(this T tween, float seconds) where T : Tween
    {
        CheckFree(tween);
        tween.Delay = MathF.Max(0f, seconds);
        return tween;
    }

    /// <summary>With true the tween runs in unscaled time and keeps going while the time scale is 0.</summary>
    public static T SetUpdate<T>(this T tween, bool unscaledTime) where T : Tween
    {
        tween.Unscaled = unscaledTime;
        return tween;
    }

    /// <summary>The target value is an offset from the start value.</summary>
    public static T SetRelative<T>(this T tween, bool relative = true) where T : Tween
    {
        tween.SetRelative(relative);
        return tween;
    }

    /// <summary>Plays from the target value to the current one; the value jumps to the target value at once.</summary>
    public static T From<T>(this T tween) where T : Tween
    {
        tween.PlayFrom();
        return tween;
    }

    /// <summary>What <see cref="Tweens.Kill"/> finds the tween by; a scene object, transform or component also ties its life to that object.</summary>
    public static T SetTarget<T>(this T tween, object target) where T : Tween
    {
        tween.Target = target;
        return tween;
    }

    public static T OnStart<T>(this T tween, Action callback) where T : Tween
    {
        tween.StartCallback = callback;
        return tween;
    }

    public static T OnUpdate<T>(this T tween, Action callback) where T : Tween
    {
        tween.UpdateCallback = callback;
        return tween;
    }

    /// <summary>Called at the end of every loop, the last included.</summary>
    public static T OnStepComplete<T>(this T tween, Action callback) where T : Tween
    {
        tween.StepCallback = callback;
        return tween;
    }

    public static T OnComplete<T>(this T tween, Action callback) where T : Tween
    {
        tween.CompleteCallback = callback;
        return tween;
    }

    /// <summary>A sequence measured its tweens when they were added; their length cannot change afterwards.</summary>
    private static void CheckFree(Tween tween)
    {
        if (tween.Parent != null)
            throw new InvalidOperationException("Set a tween's loops and delay before adding it to a sequence");
    }
}
