using System.Collections;
using System.Numerics;
using BingoTrails.Engine;

namespace BingoTrails.UI;

/// <summary>
/// Fades an overlay in over a few frames as it opens, and pops its panels up from a little smaller with an
/// overshoot. It counts frames, not seconds, so an overlay opened over a paused round (time scale 0) still appears.
/// </summary>
public sealed class UI_OverlayFader : Component
{
    public CanvasGroup? canvasGroup;
    /// <summary>Opacity added per frame.</summary>
    public float fadeSpeed = 0.16f;
    public float alpha;
    /// <summary>The panels' starting scale; 1 for no pop.</summary>
    public float popScale = 0.82f;
    /// <summary>Progress of the pop per frame.</summary>
    public float popSpeed = 0.07f;

    /// <summary>True while the fade and the pop are running: the panels are not at their rest size yet.</summary>
    public bool Opening { get; private set; }

    protected override void Awake()
    {
        if (canvasGroup == null) return;
        Transform.LocalPosition = Vector3.Zero;
        StartCoroutine(FadeInCR(canvasGroup));
    }

    private IEnumerator FadeInCR(CanvasGroup group)
    {
        alpha = 0f;
        Opening = true;
        // Awake comes when the built scene is activated, so the builder has added the panels by now.
        var panels = popScale == 1f ? new List<(Transform, Vector3)>() : Panels();
        float pop = 0f;
        do
        {
            alpha = MathF.Min(alpha + fadeSpeed, 1f);
            group.Alpha = alpha;
            pop = MathF.Min(pop + popSpeed, 1f);
            float s = popScale + (1f - popScale) * Easing.Evaluate(Ease.OutBack, pop);
            foreach (var (t, scale) in panels)
                if (!t.SceneObject.IsDestroyed) t.LocalScale = scale * s;
            yield return WaitForEndOfFrame.Instance;
        } while (alpha < 1f || pop < 1f);
        Opening = false;
    }

    /// <summary>The overlay's own pieces: children of the canvas that do not stretch over the whole display (the dim, a tap-to-close backdrop).</summary>
    private List<(Transform, Vector3)> Panels()
    {
        var list = new List<(Transform, Vector3)>();
        foreach (var child in Transform.Children)
        {
            if (child is RectTransform rt && rt.AnchorMin == Vector2.Zero && rt.AnchorMax == Vector2.One) continue;
            // A pressable button keeps its own rest scale.
            if (child.SceneObject.GetComponent<ButtonAnimator>() != null) continue;
            list.Add((child, child.LocalScale));
        }
        return list;
    }
}
