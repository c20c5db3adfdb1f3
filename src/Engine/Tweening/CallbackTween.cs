namespace BingoTrails.Engine;

/// <summary>A zero-length step of a sequence that calls an action when the playhead reaches it.</summary>
internal sealed class CallbackTween : Tween
{
    public CallbackTween(Action callback) => CompleteCallback = callback;

    protected override void Startup() { }
    protected override void Apply(float eased, int loop) { }
}
