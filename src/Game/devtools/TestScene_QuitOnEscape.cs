using BingoTrails.Engine;

namespace BingoTrails.DevTools;

/// <summary>Quits a developer page on Escape, as there is nothing to go back to.</summary>
public sealed class TestScene_QuitOnEscape : Component
{
    protected override void Update()
    {
        if (Input.GetKeyDown(KeyCode.Escape)) Application.Quit();
    }
}
