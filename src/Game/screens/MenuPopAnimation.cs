using System.Numerics;
using BingoTrails.Engine;

namespace BingoTrails.Screens;

/// <summary>
/// The map's announcements arrive the same way: a pop of scale and opacity on the real clock (a save may stop the
/// game clock), with a callback at the moment the pop begins.
/// </summary>
public static class MenuPopAnimation
{
    public const float PopTime = 0.45f;

    public static Sequence Play(Transform target, CanvasGroup? group, float delay, Action? atPop)
    {
        Tweens.Kill(target);
        target.LocalScale = new Vector3(0.4f);
        if (group != null) group.Alpha = 0f;
        var seq = Tweens.Sequence();
        seq.AppendInterval(delay);
        if (atPop != null) seq.AppendCallback(atPop);
        seq.Append(target.TweenScale(1f, PopTime).SetEase(Ease.OutBack));
        if (group != null) seq.Join(group.TweenFade(1f, PopTime * 0.6f));
        seq.SetTarget(target);
        return seq.SetUpdate(true);
    }
}
