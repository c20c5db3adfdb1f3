namespace BingoTrails.Engine;

/// <summary>Advances every enabled <see cref="Animation"/> once a frame in scaled time, after Update and the routines.</summary>
public sealed class AnimationSystem : EngineSystem
{
    private readonly TimeState _time;
    private readonly List<Animation> _players = new();
    private readonly List<Animation> _pass = new();

    public AnimationSystem(TimeState time) => _time = time;

    internal void Register(Animation a)
    {
        if (!_players.Contains(a)) _players.Add(a);
    }

    internal void Unregister(Animation a) => _players.Remove(a);

    public override void OnUpdate()
    {
        if (_players.Count == 0) return;
        // A player's events may enable or disable others; this pass covers the ones enabled when it began.
        _pass.AddRange(_players);
        float dt = _time.FrameDelta;
        foreach (var a in _pass)
        {
            if (!a.IsActiveAndEnabled) continue;
            try { a.Step(dt); }
            catch (Exception e) { Log.Exception(e); }
        }
        _pass.Clear();
    }
}
