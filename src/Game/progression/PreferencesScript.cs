using System.Globalization;
using System.Numerics;
using BingoTrails.Engine;

namespace BingoTrails.Progression;

/// <summary>Control options of the options screen, kept apart from the save record.</summary>
public static class PreferencesScript
{
    public enum ControlMethod { Tilt = 0, Joypad = 1 }

    /// <summary>The preference key the options are written under.</summary>
    public const string PreferenceKey = "PreferencesScript";

    public static float sfxVolume;
    public static float sensitivity;
    public static ControlMethod controlMethod;
    public static Quaternion inputCalibrationQuaternion;

    static PreferencesScript()
    {
        Reset();
        Statics.Register(Reset);
    }

    private static void Reset()
    {
        sfxVolume = 1f;
        sensitivity = 0.5f;
        controlMethod = ControlMethod.Tilt;
        inputCalibrationQuaternion = Quaternion.Identity;
    }

    /// <summary>Writes the options as one preference (nothing reads it back).</summary>
    public static void Save()
    {
        Preferences.SetString(PreferenceKey, PreferenceValue());
        Preferences.Save();
    }

    /// <summary>The preference value: volume, "#", sensitivity, "#", the control method's name (e.g. "1#0.5#Tilt").</summary>
    public static string PreferenceValue() =>
        sfxVolume.ToString(CultureInfo.InvariantCulture) + "#" + sensitivity.ToString(CultureInfo.InvariantCulture) + "#" + controlMethod;
}
