/*
 * Appends one line per received call to a shared list, in order of arrival, so a test can check
 * which method ran and with what argument.
 */
namespace BingoTrails.Engine.Tests.Animation;

/// <summary>Receives animation events through methods of every accepted shape.</summary>
public class EventRecorder : Component
{
    public readonly List<string> Calls = new();

    private void Begin() => Calls.Add("Begin");
    public void Mid(int n) => Calls.Add($"Mid {n}");
    protected void Say(string text) => Calls.Add($"Say {text}");
    internal void Amount(float f) => Calls.Add($"Amount {f}");
    private void Whole(AnimationEvent e) => Calls.Add($"Whole {e.Time}");
}
