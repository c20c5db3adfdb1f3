/*
 * Init fixes the end points and the duration; after that the position changes only when the owner
 * calls UpdateFromController, and GetPos returns the last result.
 */
using System.Numerics;

namespace BingoTrails.Round;

/// <summary>Moves a point linearly from one place to another over a fixed time (z always 0).</summary>
public sealed class Mover
{
    public Vector3 fromPos, toPos, pos;
    public float timer, timerMax;
    public bool hasFinishedMoving;

    public void Init(Vector3 _from, Vector3 _to, float t)
    {
        fromPos = _from with { Z = 0 };
        toPos = _to with { Z = 0 };
        timerMax = t;
        timer = 0;
        pos = fromPos;
        hasFinishedMoving = false;
    }

    public void UpdateFromController(float dt)
    {
        timer += dt;
        if (timer >= timerMax)
        {
            timer = timerMax;
            hasFinishedMoving = true;
        }
        // A zero or negative duration counts as complete and avoids a division by zero; otherwise
        // timer 0.5 of timerMax 2 gives p = 0.25.
        float p = timerMax <= 0 ? 1f : Math.Clamp(timer / timerMax, 0f, 1f);
        pos = (fromPos + (toPos - fromPos) * p) with { Z = 0 };
    }

    public bool HasFinished() => hasFinishedMoving;
    public Vector3 GetPos() => pos;
}
