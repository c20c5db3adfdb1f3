using BingoTrails.Engine;

namespace BingoTrails.Presentation;

/// <summary>
/// Removes a particle effect once its longest system has finished (at least one second after it starts): destroyed,
/// or deactivated for reuse when pooled.
/// </summary>
public sealed class ParticleSystemAutoDestroy : Component
{
    public enum Mode { Normal = 0, Pooled = 1 }

    public const float MinLife = 1f;

    public Mode mode;
    public float removeTimer;
    public int state;

    protected override void Start()
    {
        float life = MinLife;
        foreach (var p in GetComponentsInChildren<ParticleSystem>(true))
            life = MathF.Max(life, p.Duration + p.StartLifetime.Max);
        state = 0;
        if (mode == Mode.Normal) SceneObject.Destroy(SceneObject, life);
        else
        {
            removeTimer = life;
            state = 1;
        }
    }

    protected override void Update()
    {
        if (state != 1) return;
        removeTimer -= Time.DeltaTime;
        if (removeTimer > 0) return;
        SceneObject.SetActive(false);
        Log.Info("remove pooled");
        state = 0;
    }
}
