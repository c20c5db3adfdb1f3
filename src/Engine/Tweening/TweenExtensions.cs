using System.Numerics;

namespace BingoTrails.Engine;

/// <summary>
/// Tweens of transforms, opacity and colour. Each takes its start from the current value when it begins and is
/// found by <see cref="Tweens.Kill"/> through the object it was made on. Angles are tweened as plain numbers, so
/// 0 to 360 is a full turn.
/// </summary>
public static class TweenExtensions
{
    public static Tween TweenScale(this Transform t, Vector3 to, float duration) =>
        Tween.To(() => t.LocalScale, v => t.LocalScale = v, to, duration).SetTarget(t);

    public static Tween TweenScale(this Transform t, float to, float duration) => t.TweenScale(new Vector3(to), duration);

    public static Tween TweenScaleX(this Transform t, float to, float duration) =>
        Tween.To(() => t.LocalScale.X, v => t.LocalScale = t.LocalScale with { X = v }, to, duration).SetTarget(t);

    public static Tween TweenScaleY(this Transform t, float to, float duration) =>
        Tween.To(() => t.LocalScale.Y, v => t.LocalScale = t.LocalScale with { Y = v }, to, duration).SetTarget(t);

    public static Tween TweenLocalMove(this Transform t, Vector3 to, float duration) =>
        Tween.To(() => t.LocalPosition, v => t.LocalPosition = v, to, duration).SetTarget(t);

    public static Tween TweenLocalMoveX(this Transform t, float to, float duration) =>
        Tween.To(() => t.LocalPosition.X, v => t.LocalPosition = t.LocalPosition with { X = v }, to, duration).SetTarget(t);

    public static Tween TweenLocalMoveY(this Transform t, float to, float duration) =>
        Tween.To(() => t.LocalPosition.Y, v => t.LocalPosition = t.LocalPosition with { Y = v }, to, duration).SetTarget(t);

    /// <summary>Moves in world space (the parent may move meanwhile; each frame sets the world position).</summary>
    public static Tween TweenMove(this Transform t, Vector3 to, float duration) =>
        Tween.To(() => t.Position, v => t.Position = v, to, duration).SetTarget(t);

    public static Tween TweenAnchoredPosition(this RectTransform t, Vector2 to, float duration) =>
        Tween.To(() => new Vector3(t.AnchoredPosition, 0f), v => t.AnchoredPosition = new Vector2(v.X, v.Y), new Vector3(to, 0f), duration)
            .SetTarget(t);

    /// <summary>Turns the local z angle to <paramref name="toDegrees"/>; the x and y angles stay.</summary>
    public static Tween TweenRotateZ(this Transform t, float toDegrees, float duration) =>
        Tween.To(() => t.LocalRotationZ, v => t.LocalRotationZ = v, toDegrees, duration).SetTarget(t);

    /// <summary>Tweens all three local Euler angles.</summary>
    public static Tween TweenLocalRotate(this Transform t, Vector3 eulerDegrees, float duration) =>
        Tween.To(() => t.LocalEulerAngles, v => t.LocalEulerAngles = v, eulerDegrees, duration).SetTarget(t);

    public static Tween TweenFade(this IHasAlpha target, float to, float duration) =>
        Tween.To(() => target.Alpha, v => target.Alpha = v, to, duration).SetTarget(target);

    public static Tween TweenColor(this IHasColor target, Color to, float duration) =>
        Tween.To(() => target.Color, v => target.Color = v, to, duration).SetTarget(target);
}
