namespace BingoTrails.Engine;

/// <summary>
/// A read of a content file running in the background. Its result is handed over on the main thread from the frame
/// loop, on a frame after the one that asked, so a routine can <c>yield return</c> it and game code never sees a
/// half-finished request. A failed read is done with <see cref="Error"/> set and no data.
/// </summary>
public sealed class ContentRequest : AsyncOperation
{
    private readonly Task<ContentData>? _read;
    private readonly int _frame;
    private string? _pendingError;

    internal ContentRequest(string path, int frame, Task<ContentData>? read, string? error)
    {
        RelativePath = path;
        _frame = frame;
        _read = read;
        _pendingError = error;
    }

    /// <summary>The path as asked for, relative to the content folder.</summary>
    public string RelativePath { get; }

    public byte[]? Bytes { get; private set; }

    /// <summary>The file's text, for requests made with <see cref="Content.ReadTextAsync"/>.</summary>
    public string? Text { get; private set; }

    /// <summary>The decoded picture, for requests made with <see cref="Content.ReadTextureAsync"/>.</summary>
    public Texture2D? Texture { get; private set; }

    public string? Error { get; private set; }

    /// <summary>Blocks until the background read has finished, however it ends (its fault is read on completion).</summary>
    internal void WaitForRead()
    {
        try { _read?.Wait(); }
        catch (AggregateException) { }
    }

    internal bool TryComplete(int frame)
    {
        if (frame <= _frame || (_read != null && !_read.IsCompleted)) return false;
        if (_read is { IsCompletedSuccessfully: true })
        {
            (Bytes, Text, Texture) = _read.Result;
        }
        else if (_read != null)
        {
            var e = _read.Exception?.GetBaseException();
            _pendingError = e switch
            {
                FileNotFoundException or DirectoryNotFoundException => $"Content '{RelativePath}' not found",
                InvalidDataException => e.Message,
                _ => $"Content '{RelativePath}' could not be read: {e?.Message ?? "cancelled"}",
            };
        }
        if (_pendingError != null)
        {
            Error = _pendingError;
            Log.Warning(Error);
        }
        Finish();
        return true;
    }

    public override string ToString() => $"ContentRequest({RelativePath}, {(IsDone ? Error ?? "done" : "pending")})";
}
