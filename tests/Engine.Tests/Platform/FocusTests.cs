/*
 * Switches the runtime's focus off and on and checks who hears it, across a throwing listener and
 * a replacement runtime.
 */
namespace BingoTrails.Engine.Tests.Platform;

public sealed class FocusTests : EngineTestBase
{
    [Fact]
    public void Listeners_hear_each_change_a_failing_one_is_logged_and_a_new_runtime_has_none()
    {
        var heard = new List<bool>();
        // Subscribed first, so the later listener hears anything only if the exception is
        // contained.
        Application.FocusChanged += _ => throw new InvalidOperationException("listener broke");
        Application.FocusChanged += heard.Add;
        var log = Log.StartCapture();

        Host.Runtime.SetFocus(false);
        Host.Runtime.SetFocus(true);

        Assert.Equal(new[] { false, true }, heard);
        Assert.Equal(2, log.Count(l => l.Contains("listener broke")));

        using var next = new HeadlessHost();
        next.Runtime.SetFocus(false);
        Assert.Equal(2, heard.Count);
    }
}
