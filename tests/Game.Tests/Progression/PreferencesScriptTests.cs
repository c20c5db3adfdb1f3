/*
 * Saves a changed sensitivity, resets the statics and expects the joined option text back under
 * its single key, with the other two options at their defaults.
 */
using BingoTrails.Engine;
using BingoTrails.Progression;

namespace BingoTrails.Game.Tests.Progression;

public sealed class PreferencesScriptTests : GameTestBase
{
    [Fact]
    public void The_options_are_written_as_one_preference_that_survives_a_restart()
    {
        PreferencesScript.sensitivity = 0.75f;
        PreferencesScript.Save();
        Statics.ResetAll(); // a new run reads the file again
        Assert.Equal("1#0.75#Tilt", Preferences.GetString(PreferencesScript.PreferenceKey));
    }
}
