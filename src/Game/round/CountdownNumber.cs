/*
 * Grows a sign through three states: 0 is waiting at zero size, 1 is growing and 2 is finished.
 * StartFromController restarts the growth from any state.
 */
using System.Numerics;
using BingoTrails.Engine;

namespace BingoTrails.Round;

/// <summary>One pre-game countdown sign: grows along its curve over 0.6 s when started.</summary>
public sealed class CountdownNumber : Component
{
    public AnimationCurve scaleCurve = AnimationCurve.EaseInOut(0, 0, 1, 1);
    public SpriteRenderer? spriteRenderer;

    public float timer, timerMax;
    public int state;

    protected override void Awake()
    {
        Transform.LocalScale = Vector3.Zero;
        state = 0;
    }

    public void StartFromController()
    {
        Show(true);
        state = 1;
        timer = 0;
        timerMax = 0.6f;
    }

    public void Show(bool show)
    {
        // Switches the renderer alone; state, timer and scale stay as they are.
        if (spriteRenderer != null) spriteRenderer.Enabled = show;
    }

    protected override void Update()
    {
        if (state != 1) return;
        timer += Time.DeltaTime;
        if (timer >= timerMax)
        {
            // Clamping makes the last step evaluate the curve at exactly 1, however far the frame
            // overshot.
            timer = timerMax;
            state = 2;
        }
        float s = scaleCurve.Evaluate(timer / timerMax);
        Transform.LocalScale = new Vector3(s, s, s);
    }
}
