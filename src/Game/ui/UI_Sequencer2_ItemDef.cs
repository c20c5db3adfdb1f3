using System.Globalization;
using BingoTrails.Engine;

namespace BingoTrails.UI;

/// <summary>One step of a sequencer's script: what happens to which object, and when.</summary>
public sealed class UI_Sequencer2_ItemDef
{
    public enum Mode
    {
        Appear = 0,
        Pause = 1,
        ResetTime = 2,
        SetDelayMultiplier = 3,
        AppearThenDisappear = 4,
        WaitForButtonPress = 5,
        Disappear = 6,
        SetInactive = 7,
        Spacer = 8,
    }

    public Mode mode;
    public SceneObject? go;
    /// <summary>The step's length on the script's time line; the multiplier itself for <see cref="Mode.SetDelayMultiplier"/>.</summary>
    public float time = 1f;
    /// <summary>How long an <see cref="Mode.AppearThenDisappear"/> step stays before it fades out.</summary>
    public float fadeOffDelay = 1f;

    public UI_Sequencer2_ItemDef Copy() => new() { mode = mode, go = go, time = time, fadeOffDelay = fadeOffDelay };

    /// <summary>Whether the step acts on an object (the editor shows the object field for these).</summary>
    public static bool UsesObject(Mode m) =>
        m is Mode.Appear or Mode.AppearThenDisappear or Mode.WaitForButtonPress or Mode.Disappear or Mode.SetInactive;

    /// <summary>Whether the step has a time (the editor shows the time field for these).</summary>
    public static bool UsesTime(Mode m) => m is not (Mode.ResetTime or Mode.SetInactive or Mode.Spacer);

    /// <summary>The line the script's list shows for this step.</summary>
    public override string ToString()
    {
        if (mode == Mode.Spacer) return new string('=', 43);
        var s = "[" + mode + "] ";
        if (UsesObject(mode)) s += go != null ? "[" + go.Name + "] " : "[no object attached] ";
        if (UsesTime(mode)) s += "(time:" + time.ToString(CultureInfo.InvariantCulture) + ") ";
        return s;
    }
}
