using System.Numerics;
using BingoTrails.Engine;

namespace BingoTrails.UI;

/// <summary>
/// Makes a button feel pressed (it swells while held and pops on the click) and can draw the eye to it with an
/// endless wiggle or pulse. The animated object is the button itself or a linked one, such as its artwork.
/// </summary>
public sealed class ButtonAnimator : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    public enum HighlightMode { None = 0, WiggleFast = 1, WiggleSlow = 2, ScaleSlow = 3 }

    public Transform? optionalLinkedTransform;
    public HighlightMode highlightMode;

    public Transform? t;
    public float originalScale = 1f;
    public Sequence? s1;

    protected override void Awake()
    {
        t = optionalLinkedTransform ?? Transform;
        originalScale = t.LocalScale.X;
        ApplyHighlightMode(t);
    }

    private void ApplyHighlightMode(Transform target)
    {
        switch (highlightMode)
        {
            case HighlightMode.None:
                target.LocalEulerAngles = Vector3.Zero;
                s1?.Kill();
                s1 = null;
                break;
            case HighlightMode.WiggleFast:
                s1 = Loop(Wiggle(target, 10f, 0.3f), Wiggle(target, -10f, 0.3f));
                break;
            case HighlightMode.WiggleSlow:
                s1 = Loop(Wiggle(target, 10f, 1f), Wiggle(target, 10f, 1f));
                break;
            case HighlightMode.ScaleSlow:
                s1 = Loop(target.TweenScale(1.05f, 0.5f).SetEase(Ease.Linear), target.TweenScale(1f, 0.5f).SetEase(Ease.Linear));
                break;
        }
    }

    // Each turn is added to the angle it starts from; a restart puts the object back where the loop began.
    private static Tween Wiggle(Transform target, float degrees, float seconds) =>
        target.TweenRotateZ(degrees, seconds).SetRelative().SetEase(Ease.Linear);

    private Sequence Loop(Tween first, Tween second) =>
        Tweens.Sequence().Append(first).Append(second).SetLoops(-1, LoopType.Restart).SetTarget(SceneObject);

    public void OnPointerDown(PointerEventData eventData) =>
        t?.TweenScale(originalScale * 1.05f, 0.1f).SetEase(Ease.InOutBack).SetUpdate(true);

    public void OnPointerUp(PointerEventData eventData) =>
        t?.TweenScale(originalScale, 0.1f).SetEase(Ease.InOutBack).SetUpdate(true);

    public void OnPointerClick(PointerEventData eventData)
    {
        if (t == null) return;
        Tweens.Sequence()
            .Append(t.TweenScale(originalScale * 0.8f, 0.1f).SetEase(Ease.InOutQuint))
            .Append(t.TweenScale(originalScale, 0.1f).SetEase(Ease.InOutQuint))
            .SetUpdate(true); // felt over a paused round too
    }

    protected override void OnDestroy()
    {
        s1?.Kill();
        s1 = null;
        if (t == null) return;
        Tweens.Kill(t);
        t.LocalScale = new Vector3(originalScale);
    }
}
