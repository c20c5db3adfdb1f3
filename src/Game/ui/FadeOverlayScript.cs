using BingoTrails.Engine;

namespace BingoTrails.UI;

/// <summary>The cover drawn over everything during a change of screen: fillable images driven by one cover value.</summary>
public sealed class FadeOverlayScript : Component
{
    public Image[] images = Array.Empty<Image>();
    public AnimationCurve[] animCurves = Array.Empty<AnimationCurve>();

    protected override void Start()
    {
        var canvas = GetComponent<Canvas>();
        if (canvas != null) canvas.SortingOrder = short.MaxValue;
    }

    public void SetAlpha(float alpha)
    {
        for (int i = 0; i < images.Length && i < animCurves.Length; i++)
        {
            images[i].FillAmount = animCurves[i].Evaluate(alpha);
            // A cleared cover still lies over everything: it must let taps through to the page beneath.
            images[i].RaycastTarget = images[i].FillAmount > 0f;
        }
    }
}
