using BingoTrails.Engine;

namespace BingoTrails.App.EngineCheck;

/// <summary>
/// Answers each click of the check's button: the face swaps colour, the label counts the clicks and the source on the
/// same object plays its clip, so a click shows on screen and in the speakers.
/// </summary>
public sealed class ClickCounter : Component
{
    public static readonly Color Idle = Color.FromHex("#1E88E5");
    public static readonly Color Clicked = Color.FromHex("#FB8C00");

    public Image? Face { get; set; }
    public Text? Label { get; set; }

    public int Presses { get; private set; }

    public static string LabelFor(int presses) => presses == 0 ? "Click me" : $"Clicked × {presses}";

    public void Click()
    {
        Presses++;
        Log.Info($"Engine check: button pressed ({Presses})");
        if (Face != null) Face.Color = Presses % 2 == 0 ? Idle : Clicked;
        if (Label != null) Label.Value = LabelFor(Presses);
        if (GetComponent<AudioSource>() is { Clip: { } clip } source) source.PlayOneShot(clip);
    }
}
