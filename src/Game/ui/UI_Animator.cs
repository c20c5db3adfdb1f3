/*
 * Plays curves on one UI element, with a separate clock for each channel in use. SetUpChannels
 * loads the clocks and reads the element's present scale, rotation and position as the base;
 * Evaluate turns clock readings into curve values and writes them to the element. A start does
 * both at once, so the first look shows during the delay, and Update then counts the delay down
 * and steps the clocks. Anything else that writes to an animated property is overwritten on each
 * step until Stop is called.
 */
using System.Numerics;
using BingoTrails.Engine;

namespace BingoTrails.UI;

/// <summary>
/// Curve-driven animation of one UI element: opacity, tint, scale, rotation and position, each with its own clock,
/// played forwards or backwards after a delay, optionally held at the start while a linked button is disabled.
/// </summary>
public sealed class UI_Animator : Component
{
    public bool usingCanvas;
    public CanvasGroup? canvasGroup;
    public AnimationCurve? canvasGroupCurve;
    public AnimatorTimeOptions canvasTimeOptions = new();
    /// <summary>
    /// When set, an alpha of exactly 0 makes the canvas group non-interactable and any other alpha,
    /// however faint, makes it interactable again. When clear, Interactable is left alone.
    /// </summary>
    public bool transparentBlocksInteractions;
    public bool usingScale;
    public bool scaleSeparateAxes;
    public AnimationCurve? scaleCurve, scaleCurve2;
    public float scaleMultiplier = 1f, scaleMultiplier2 = 1f;
    public bool scaleIsAdditive = true;
    public AnimatorTimeOptions scaleTimeOptions = new();
    public bool usingRotation;
    public AnimationCurve? rotationCurve;
    public float rotationMultiplier = 1f;
    public bool rotationIsAdditive;
    public AnimatorTimeOptions rotationTimeOptions = new();
    public bool usingPosition;
    public AnimationCurve? positionCurveX, positionCurveY;
    public Vector2 positionMultiplier = Vector2.One;
    public AnimatorTimeOptions positionTimeOptionsX = new(), positionTimeOptionsY = new();
    public bool usingTint;
    public Image? tintImage;
    public Gradient tintGradient = new();
    public AnimatorTimeOptions tintTimeOptions = new();
    public float delayTime;
    public bool startOnAwake;
    public bool onlyWhenButtonInteractable;
    public Button? linkedButton;
    public string id = "";

    /// <summary>
    /// -1 is not started, 0 is waiting out the delay, 1 is playing and 2 is stopped. Playing does
    /// not end by itself: once non-looping clocks reach their end, state stays 1 and the final look
    /// is rewritten every frame.
    /// </summary>
    public int state = -1;
    public float delayTimer;
    public bool animateForwards = true;

    /// <summary>
    /// These are mutable structs, so DoInit, DoUpdate and the timer resets must act on the fields
    /// themselves; on a local copy the change would be lost.
    /// </summary>
    public UI_AnimatorTimeControl tintTimeControl, rotationTimeControl, scaleTimeControl, scaleTimeControl2,
        canvasTimeControl, positionTimeControlX, positionTimeControlY;

    private bool _buttonLookedUp;

    protected override void Awake()
    {
        animateForwards = true;
        state = -1;
        SetUpChannels();
        delayTimer = 0;
        Evaluate();
        if (startOnAwake)
        {
            state = 0;
            delayTimer = delayTime;
        }
    }

    public void InitFromController(bool forwards)
    {
        animateForwards = forwards;
        DoStart();
    }

    /// <summary>Starts forwards after <paramref name="d"/> seconds, taking the look at time 0 as the new base.</summary>
    public void InitFromController(float d)
    {
        animateForwards = true;
        SetUpChannels();
        Evaluate();
        // The delay is stored, not just used once, so later starts through the other overload or
        // StartAllRecursive wait this long too.
        delayTime = d;
        DoStart();
    }

    public void Stop(bool resetValues)
    {
        // A reset goes through DoStart to show the first look again, which also sets state to 0;
        // state must therefore be set to 2 afterwards. Without a reset the element freezes as it
        // is.
        if (resetValues) DoStart();
        state = 2;
    }

    public bool HasStarted() => state != -1;

    public static void StartAllRecursive(Component behaviour)
    {
        foreach (var a in behaviour.GetComponentsInChildren<UI_Animator>())
        {
            // Direction is forced here because an animator last played backwards would otherwise
            // keep that direction. Each one still waits its own delayTime.
            a.animateForwards = true;
            a.DoStart();
        }
    }

    private void DoStart()
    {
        SetUpChannels();
        Evaluate();
        state = 0;
        delayTimer = delayTime;
    }

    private void SetUpChannels()
    {
        if (usingTint)
        {
            // An image assigned beforehand wins over the one on this object. If neither exists the
            // channel is switched off for good, so later starts do not search again; the canvas
            // group below follows the same rule.
            tintImage ??= GetComponent<Image>();
            if (tintImage == null) usingTint = false;
            else tintTimeControl.DoInit(tintTimeOptions);
        }
        if (usingRotation)
        {
            // The remainder keeps the sign of the angle, so negative results are shifted into 0 to
            // 360: -90 becomes 270, and -450 gives -90 and then 270.
            float z = Transform.LocalEulerAngles.Z % 360f;
            if (z < 0) z += 360f;
            rotationTimeControl.DoInit(rotationTimeOptions, z);
        }
        if (usingScale) scaleTimeControl.DoInit(scaleTimeOptions, Transform.LocalScale);
        if (usingCanvas)
        {
            canvasGroup ??= GetComponent<CanvasGroup>();
            if (canvasGroup == null) usingCanvas = false;
            else canvasTimeControl.DoInit(canvasTimeOptions);
        }
        if (usingPosition)
        {
            positionTimeControlX.DoInit(positionTimeOptionsX, Transform.LocalPosition.X);
            positionTimeControlY.DoInit(positionTimeOptionsY, Transform.LocalPosition.Y);
        }
    }

    /// <summary>
    /// Playing backwards mirrors the reading instead of running the clock down: at 0.5 s of 2 s the
    /// curve is read at 0.25 forwards and at 0.75 backwards. A clock with zero duration reads 0, so
    /// backwards it shows the curve's end.
    /// </summary>
    private float U(in UI_AnimatorTimeControl c) => animateForwards ? c.Normalised : 1f - c.Normalised;

    private void Evaluate()
    {
        if (usingCanvas && canvasGroup != null && canvasGroupCurve != null)
        {
            float a = canvasGroupCurve.Evaluate(U(canvasTimeControl));
            canvasGroup.Alpha = a;
            if (transparentBlocksInteractions) canvasGroup.Interactable = a != 0;
        }
        if (usingTint && tintImage != null) tintImage.Color = tintGradient.Evaluate(U(tintTimeControl));
        if (usingScale && scaleCurve != null)
        {
            float u = U(scaleTimeControl);
            float a = scaleCurve.Evaluate(u) * scaleMultiplier;
            float b = scaleSeparateAxes && scaleCurve2 != null ? scaleCurve2.Evaluate(u) * scaleMultiplier2 : a;
            var o = scaleTimeControl.GetOriginalVector3();
            // Additive scale offsets the base: a base X of 1, a curve value of 0.2 and a
            // multiplier of 0.5 give 1.1. Otherwise the curve value is the scale itself, here 0.1.
            // Without separate axes, Y takes the same curve value as X.
            Transform.LocalScale = scaleIsAdditive ? new Vector3(a + o.X, b + o.Y, o.Z + 1f) : new Vector3(a, b, 1f);
        }
        if (usingRotation && rotationCurve != null)
        {
            float angle = rotationCurve.Evaluate(U(rotationTimeControl)) * rotationMultiplier;
            if (rotationIsAdditive) angle += rotationTimeControl.GetOriginalFloat();
            Transform.LocalEulerAngles = new Vector3(0, 0, angle);
        }
        if (usingPosition)
        {
            // Position is always an offset from the base, and a missing curve counts as 0, so that
            // axis stays where it was. Each axis has its own clock, which keeps its base in the X
            // component, for Y as well.
            float x = (positionCurveX?.Evaluate(U(positionTimeControlX)) ?? 0f) * positionMultiplier.X + positionTimeControlX.GetOriginalFloat();
            float y = (positionCurveY?.Evaluate(U(positionTimeControlY)) ?? 0f) * positionMultiplier.Y + positionTimeControlY.GetOriginalFloat();
            Transform.LocalPosition = new Vector3(x, y, 0);
        }
    }

    protected override void Update()
    {
        switch (state)
        {
            case 0:
                delayTimer -= Time.DeltaTime;
                // The frame that ends the delay only changes state; the clocks first move on the
                // next frame. Even a delay of 0 therefore shows the first look for one more frame.
                if (delayTimer <= 0)
                {
                    state = 1;
                    delayTimer = 0;
                }
                break;
            case 1:
                Step(Time.DeltaTime);
                break;
        }
    }

    private void Step(float dt)
    {
        if (usingTint) tintTimeControl.DoUpdate(dt);
        if (usingRotation) rotationTimeControl.DoUpdate(dt);
        if (usingScale)
        {
            scaleTimeControl.DoUpdate(dt);
            if (scaleSeparateAxes) scaleTimeControl2.DoUpdate(dt);
        }
        if (usingCanvas) canvasTimeControl.DoUpdate(dt);
        if (usingPosition)
        {
            positionTimeControlX.DoUpdate(dt);
            positionTimeControlY.DoUpdate(dt);
        }
        if (onlyWhenButtonInteractable)
        {
            if (!_buttonLookedUp)
            {
                // The search runs once, even if it finds nothing. With no button at all the
                // animation plays freely.
                linkedButton ??= GetComponent<Button>();
                _buttonLookedUp = true;
            }
            if (linkedButton != null && !linkedButton.Interactable)
            {
                // Clearing the timers on every step while the button is disabled holds the element
                // at its first look, and playing resumes from there once the button is enabled.
                // Played backwards, that look is the curve's end.
                rotationTimeControl.timer = scaleTimeControl.timer = canvasTimeControl.timer = tintTimeControl.timer = 0;
                positionTimeControlX.timer = positionTimeControlY.timer = 0;
            }
        }
        Evaluate();
    }

    public override string ToString() => "Animator " + id;
}
