/*
 * Keeps time for one channel of UI_Animator, which calls DoInit at each start, DoUpdate on each
 * step and reads Normalised to place itself on a curve. The base value captured at the start
 * travels with the clock.
 */
using System.Numerics;

namespace BingoTrails.UI;

/// <summary>The clock of one animator channel: runs to its duration, rests there or loops with an optional pause.</summary>
public struct UI_AnimatorTimeControl
{
    public float timer;
    public Vector3 original;
    public int state;
    public float time;
    public bool doLoop;
    public float loopDelay;
    public float delayTimer;

    public void DoInit(AnimatorTimeOptions options) => DoInit(options, original);

    public void DoInit(AnimatorTimeOptions options, float baseValue) => DoInit(options, new Vector3(baseValue, 0, 0));

    public void DoInit(AnimatorTimeOptions options, Vector3 baseValues)
    {
        Reset();
        original = baseValues;
        time = options.totalTime;
        doLoop = options.useLoop;
        loopDelay = options.loopDelayTime;
    }

    public void DoUpdate(float dt)
    {
        if (state == 1)
        {
            delayTimer -= dt;
            if (delayTimer <= 0) state = 0;
            return;
        }
        timer += dt;
        if (timer < time) return;
        if (doLoop)
        {
            // Subtracting keeps the overshoot, so loops do not drift: with a duration of 1, a
            // timer of 1.05 goes on from 0.05. With a loop delay it holds at that 0.05 until the
            // pause is over.
            timer -= time;
            if (loopDelay != 0)
            {
                delayTimer = loopDelay;
                state = 1;
            }
        }
        else timer = time;
    }

    public void Reset()
    {
        timer = 0;
        state = 0;
        delayTimer = 0;
    }

    /// <summary>
    /// The guard avoids 0 / 0, which would feed NaN to the curves.
    /// </summary>
    public readonly float Normalised => time == 0 ? 0 : timer / time;
    public readonly float GetOriginalFloat() => original.X;
    public readonly Vector3 GetOriginalVector3() => original;
}
