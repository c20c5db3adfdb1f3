using BingoTrails.Engine;

namespace BingoTrails.App.EngineCheck;

/// <summary>Ends the program when Escape is pressed.</summary>
public sealed class QuitOnEscape : Component
{
    protected override void Update()
    {
        if (Input.GetKeyDown(KeyCode.Escape)) Application.Quit();
    }
}
