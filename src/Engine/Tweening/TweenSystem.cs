namespace BingoTrails.Engine;

/// <summary>Advances the running tweens once a frame, after Update and the frame's routines.</summary>
public sealed class TweenSystem : EngineSystem
{
    private readonly TimeState _time;

    public TweenSystem(TimeState time) => _time = time;

    public override void OnUpdate() => Tweens.Update(_time.FrameDelta, _time.UnscaledDeltaTime);

    public override void OnShutdown() => Tweens.KillAll();
}
