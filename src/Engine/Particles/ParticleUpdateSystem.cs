/*
 * Holds the particle systems that register in OnEnable and leave in OnDisable, and steps them by
 * one shared frame delta in OnUpdate.
 */
namespace BingoTrails.Engine;

/// <summary>Simulates every enabled <see cref="ParticleSystem"/> once a frame in scaled time.</summary>
public sealed class ParticleUpdateSystem : EngineSystem
{
    private readonly TimeState _time;
    private readonly List<ParticleSystem> _systems = new();
    private readonly List<ParticleSystem> _pass = new();

    public ParticleUpdateSystem(TimeState time) => _time = time;

    internal void Register(ParticleSystem p)
    {
        if (!_systems.Contains(p)) _systems.Add(p);
    }

    internal void Unregister(ParticleSystem p) => _systems.Remove(p);

    public override void OnUpdate()
    {
        if (_systems.Count == 0) return;
        // Walking a copy lets _systems change during the pass without breaking the loop.
        _pass.AddRange(_systems);
        float dt = _time.FrameDelta;
        foreach (var p in _pass)
        {
            // A system disabled earlier in this pass is still in the copy.
            if (!p.IsActiveAndEnabled) continue;
            // Catching per system lets the others step and Clear run; leftovers in _pass would be
            // simulated twice next time.
            try { p.Simulate(dt); }
            catch (Exception e) { Log.Exception(e); }
        }
        _pass.Clear();
    }
}
