using System.Numerics;
using BingoTrails.Engine;

namespace BingoTrails.Screens;

/// <summary>
/// A decorative panel that drifts upwards and, past the top, starts again below the others, so two or more of them
/// drift on endlessly.
/// </summary>
public sealed class MapScroller : Component
{
    public const float WrapAboveY = 2200f;
    public const float RestartY = -2500f;

    public float scrollSpeed = 30f;
    public RectTransform? panelRectTransform;
    public float initialXPos;

    protected override void Start() => initialXPos = Transform.LocalPosition.X;

    protected override void Update()
    {
        Transform.LocalPosition += Vector3.UnitY * (scrollSpeed * Time.DeltaTime);
        if (Transform.LocalPosition.Y <= WrapAboveY) return;
        Transform.LocalPosition = new Vector3(initialXPos, RestartY, 0f);
        panelRectTransform?.SetAsLastSibling();
    }
}
