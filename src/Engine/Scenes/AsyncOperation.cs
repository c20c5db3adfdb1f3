namespace BingoTrails.Engine;

/// <summary>
/// A scene load or unload in progress. A load climbs to 0.9 and, while <see cref="AllowSceneActivation"/> is false,
/// waits there; once allowed, the scene is built and activated at the end of a frame and the operation is done.
/// </summary>
public class AsyncOperation : YieldInstruction
{
    public float Progress { get; internal set; }
    public bool IsDone { get; internal set; }
    public bool AllowSceneActivation { get; set; } = true;
    public event Action<AsyncOperation>? Completed;

    internal void Finish()
    {
        Progress = 1f;
        IsDone = true;
        Completed?.Invoke(this);
    }
}
