/*
 * Holds plain settings in four groups, canvas group, scale, rotation and tint, each with its own
 * switch, time and loop flag; it has no logic, so nothing here checks that a group is complete.
 */
using BingoTrails.Engine;

namespace BingoTrails.UI;

/// <summary>A stored set of animator settings, kept as a data record for designers to copy from.</summary>
public sealed class UI_AnimatorPreset
{
    public bool usingCanvas;
    public CanvasGroup? canvasGroup;
    /// <summary>
    /// Null until assigned, like the other two curves, even with its switch on; the gradient starts
    /// with an instance.
    /// </summary>
    public AnimationCurve? canvasGroupCurve;
    public float canvasTime = 1f;
    public bool canvasLoop;
    public bool usingScale;
    public AnimationCurve? scaleCurve;
    public bool scaleIsAdditive = true;
    public float scaleTime = 1f;
    public bool scaleLoop;
    public float scaleMultiplier = 1f;
    public bool usingRotation;
    public float rotationMultiplier = 1f;
    public bool rotationIsAdditive;
    public bool rotationLoop;
    public AnimationCurve? rotationCurve;
    public float rotationTime = 1f;
    public bool usingTint;
    public float tintTime = 1f;
    public bool tintLoop;
    public Gradient tintGradient = new();
    public float delayTime;
    public bool startOnAwake;
    public bool onlyWhenButtonInteractable;
}
