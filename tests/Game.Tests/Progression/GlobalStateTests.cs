/*
 * Pins the game-wide state held in static members of GameVars, GameVars_Bingo and
 * PreferencesScript: cash, volumes, time scale, language and option text. Tests reach the save
 * record through GameVars.bingo.saveState and compare it with what the static calls return.
 * DoReset puts the values of the record back, while Statics.ResetAll also replaces the
 * GameVars.bingo object, so a reference taken before it is stale.
 */
using BingoTrails.Engine;
using BingoTrails.Progression;

namespace BingoTrails.Game.Tests.Progression;

public sealed class GlobalStateTests : GameTestBase
{
    [Fact]
    public void CoinsWonAndSpentAreCountedInTheStatistics()
    {
        GameVars.DoReset();

        // The reset leaves 100 coins, so 100 + 25 - 10 gives the 115 below, while the two
        // statistics count each direction separately.
        GameVars.AddCash(25);
        GameVars.SpendCash(10);

        Assert.Equal(115, GameVars.GetCash());
        var stats = GameVars.bingo.saveState.statsLevels;
        Assert.Equal((25, 10), (stats[(int)GlobalStat.CoinsWon], stats[(int)GlobalStat.CoinsSpent]));
    }

    /// <summary>
    /// The level is 20 * log10(volume): 0.5 gives -6.0206 and 0.011 gives -39.172. From 0.01
    /// downwards it drops straight to -80, which also covers zero and negatives, where the
    /// logarithm has no finite value.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f)]
    [InlineData(0.5f, -6.0206f)]
    [InlineData(0.011f, -39.172f)]
    [InlineData(0.01f, -80f)]
    [InlineData(0f, -80f)]
    [InlineData(-1f, -80f)]
    public void VolumesBecomeDecibels(float volume, float db)
    {
        Assert.Equal(db, GameVars.VolumeToDecibels(volume), 3);
    }

    [Fact]
    public void TheMixerGetsEachSavedVolumeAndTheResetPutsThemBackAtFullVolume()
    {
        GameVars.DoReset();
        var s = GameVars.bingo.saveState;
        (s.sfxVolume, s.musicVolume, s.voVolume) = (0.5f, 0.01f, 0f);
        var set = new List<string>();
        // Subscribed after the first reset, so the list holds just the names set by
        // SetMixerVolumes, in call order.
        GameVars.MixerVolumeSet += (name, _) => set.Add(name);

        GameVars.SetMixerVolumes();
        Assert.Equal(new[] { "Volume_SFX", "Volume_Music", "Volume_VO" }, set);
        Assert.Equal(-6.0206f, GameVars.MixerVolumes["Volume_SFX"], 3);
        Assert.Equal((-80f, -80f), (GameVars.MixerVolumes["Volume_Music"], GameVars.MixerVolumes["Volume_VO"]));

        GameVars.DoReset();
        // The record was fetched before this reset, so it must be changed in place; a replaced
        // record would still show 0.5 here.
        Assert.Equal((1f, 1f, 1f), (s.sfxVolume, s.musicVolume, s.voVolume));
        Assert.All(GameVars.MixerVolumes.Values, db => Assert.Equal(0f, db));
    }

    [Fact]
    public void TheStartingValuesAreThoseOfANewRun()
    {
        Assert.Equal(0.39999998f, GameVars.fixedDeltaTime_autoplay);
        // The constant is the float just below 0.4f, so rounding it would change the autoplay
        // step.
        Assert.NotEqual(0.4f, GameVars.fixedDeltaTime_autoplay);
        Assert.Equal((1f, 20f, 0.02f, 100), (GameVars.timeScale_normal, GameVars.timeScale_autoplay, GameVars.fixedDeltaTime_normal, GameVars.initialCash));
        Assert.Equal(80, GameVars.bingo.totalLevels);
        Assert.Equal(3, GameVars_Bingo.NumLandTokensPerCard);
    }

    [Fact]
    public void OneResetPutsEveryStaticBackForTheNextRun()
    {
        var first = GameVars.bingo;
        GameVars.hasComeFromUI = true;
        GameVars.initialCash = 5;
        GameVars_Bingo.NumLandTokensPerCard = 9;
        GameVars_Bingo.dateTimeDayOffset = 4;
        PreferencesScript.controlMethod = PreferencesScript.ControlMethod.Joypad;

        Statics.ResetAll();

        Assert.NotSame(first, GameVars.bingo);
        Assert.False(GameVars.hasComeFromUI);
        Assert.Equal((100, 3, 0), (GameVars.initialCash, GameVars_Bingo.NumLandTokensPerCard, GameVars_Bingo.dateTimeDayOffset));
        Assert.Equal(PreferencesScript.ControlMethod.Tilt, PreferencesScript.controlMethod);
    }

    [Fact]
    public void NormalSpeedRestoresTheTimeScaleAndTheFixedStep()
    {
        // Starts from a stopped clock and the autoplay step, so both values have to be written.
        Time.TimeScale = 0f;
        Time.FixedDeltaTime = GameVars.fixedDeltaTime_autoplay;

        GameVars.SetTimeScale();

        Assert.Equal((1f, 0.02f), (Time.TimeScale, Time.FixedDeltaTime));
    }

    [Fact]
    public void TheLanguageIsKeptInTheSaveRecordAsItsNumber()
    {
        GameVars.SetCurrentLanguage(Localization_Language.Portuguese);
        Assert.Equal(Localization_Language.Portuguese, GameVars.GetCurrentLanguage());
        Assert.Contains("\"currentLanguage\":9,", GameVars.bingo.saveState.ToJson());
    }

    [Fact]
    public void ThePreferenceTextJoinsTheOptionsWithHashes()
    {
        // The order is effects volume, sensitivity, control method.
        Assert.Equal("1#0.5#Tilt", PreferencesScript.PreferenceValue());
        PreferencesScript.sfxVolume = 0.25f;
        PreferencesScript.controlMethod = PreferencesScript.ControlMethod.Joypad;
        Assert.Equal("0.25#0.5#Joypad", PreferencesScript.PreferenceValue());
    }
}
