using System.Collections;
using System.Numerics;
using BingoTrails.Engine;

namespace BingoTrails.UI;

/// <summary>
/// Fades an overlay in over a few frames as it opens. It counts frames, not seconds, so an overlay opened over a
/// paused round (time scale 0) still appears.
/// </summary>
public sealed class UI_OverlayFader : Component
{
    public CanvasGroup? canvasGroup;
    /// <summary>Opacity added per frame.</summary>
    public float fadeSpeed = 0.16f;
    public float alpha;

    protected override void Awake()
    {
        if (canvasGroup == null) return;
        Transform.LocalPosition = Vector3.Zero;
        StartCoroutine(FadeInCR(canvasGroup));
    }

    private IEnumerator FadeInCR(CanvasGroup group)
    {
        alpha = 0f;
        do
        {
            alpha = MathF.Min(alpha + fadeSpeed, 1f);
            group.Alpha = alpha;
            yield return WaitForEndOfFrame.Instance;
        } while (alpha < 1f);
    }
}
