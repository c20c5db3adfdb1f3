using BingoTrails.Engine;

namespace BingoTrails.UI;

/// <summary>The round's buttons sink a little while pressed and rise on release, to fixed heights.</summary>
public sealed class ButtonAnimatorGame : Component, IPointerDownHandler, IPointerUpHandler
{
    public Transform? optionalLinkedTransform;
    public Transform? t;

    protected override void Awake() => t = optionalLinkedTransform ?? Transform;

    public void OnPointerDown(PointerEventData eventData) => t?.TweenLocalMoveY(-5f, 0.1f).SetEase(Ease.InOutBack);

    public void OnPointerUp(PointerEventData eventData) => t?.TweenLocalMoveY(5f, 0.1f).SetEase(Ease.InOutBack);
}
