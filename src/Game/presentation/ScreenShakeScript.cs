using System.Numerics;
using BingoTrails.Engine;
using BingoTrails.Progression;

namespace BingoTrails.Presentation;

/// <summary>
/// A source of shake: after <see cref="StartShake"/> it jitters an offset each fixed step, fading linearly to rest.
/// The owner adds <see cref="CurrentOffset"/> to a camera or object position.
/// </summary>
public sealed class ScreenShakeScript : Component
{
    public Vector3 maxShake;
    public float maxTime;

    public Vector3 currentOffset;
    public int state;
    public float timer, maxTimer;

    public Vector3 CurrentOffset => currentOffset;

    /// <summary>Shakes for <paramref name="power"/> (0 to 1) of a full-power shake.</summary>
    public void StartShake(float power)
    {
        timer = maxTimer = power * maxTime;
        state = maxTimer > 0 ? 1 : 0;
    }

    protected override void FixedUpdate()
    {
        if (state != 1) return;
        float dt = Time.DeltaTime;
        var o = new Vector3(
            OvRandom.RandBetweenFloat(-maxShake.X, maxShake.X),
            OvRandom.RandBetweenFloat(-maxShake.Y, maxShake.Y),
            OvRandom.RandBetweenFloat(-maxShake.Z, maxShake.Z));
        currentOffset = o * (timer / maxTimer) * dt;
        timer -= dt;
        if (timer > 0) return;
        timer = 0;
        state = 0;
        currentOffset = Vector3.Zero;
    }
}
