using System.Numerics;
using BingoTrails.Engine;

namespace BingoTrails.Progression;

/// <summary>
/// The process-wide game state: the one progression object (owner of the save record), coin operations, the
/// mixer volumes, the time scale, and the reset, load and save entry points.
/// </summary>
public static class GameVars
{
    public const string MixerParameterSfx = "Volume_SFX";
    public const string MixerParameterMusic = "Volume_Music";
    public const string MixerParameterVo = "Volume_VO";

    public static float timeScale_normal;
    public static float timeScale_autoplay;
    public static float fixedDeltaTime_normal;
    public static float fixedDeltaTime_autoplay;
    public static string advertisingID = "";
    public static Vector3 camPos;
    public static bool hasComeFromUI;
    public static GameVars_Bingo bingo = new();
    public static int initialCash;
    public static float levelTime;

    private static readonly Dictionary<string, float> MixerLevels = new(StringComparer.Ordinal);

    /// <summary>Raised with a parameter name and its level in decibels each time the volumes are applied.</summary>
    public static event Action<string, float>? MixerVolumeSet;

    static GameVars()
    {
        Initialise();
        Statics.Register(Initialise);
    }

    private static void Initialise()
    {
        timeScale_normal = 1f;
        timeScale_autoplay = 20f;
        fixedDeltaTime_normal = 0.02f;
        fixedDeltaTime_autoplay = fixedDeltaTime_normal * timeScale_autoplay;
        advertisingID = "";
        camPos = Vector3.Zero;
        hasComeFromUI = false;
        initialCash = 100;
        levelTime = 0f;
        bingo = new GameVars_Bingo();
        MixerLevels.Clear();
        MixerVolumeSet = null;
    }

    /// <summary>The levels in decibels last set on the mixer's exposed volume parameters, by parameter name.</summary>
    public static IReadOnlyDictionary<string, float> MixerVolumes => MixerLevels;

    /// <summary>Back to normal speed after a pause or unattended play.</summary>
    public static void SetTimeScale()
    {
        Time.TimeScale = timeScale_normal;
        Time.FixedDeltaTime = fixedDeltaTime_normal;
    }

    public static Localization_Language GetCurrentLanguage() => bingo.saveState.currentLanguage;

    public static void SetCurrentLanguage(Localization_Language l) => bingo.saveState.currentLanguage = l;

    /// <summary>Coins won; counted in the CoinsWon statistic. Does not save.</summary>
    public static void AddCash(int amt)
    {
        bingo.saveState.cash += amt;
        bingo.AddStat(GlobalStat.CoinsWon, amt);
    }

    /// <summary>Coins spent; the caller checks the balance first. Counted in CoinsSpent. Does not save.</summary>
    public static void SpendCash(int amt)
    {
        bingo.saveState.cash -= amt;
        bingo.AddStat(GlobalStat.CoinsSpent, amt);
    }

    public static int GetCash() => bingo.saveState.cash;

    /// <summary>A linear volume as a mixer level: 20·log10(v) dB above 0.01, else silence at -80 dB.</summary>
    public static float VolumeToDecibels(float v) => v > 0.01f ? 20f * MathF.Log10(v) : -80f;

    /// <summary>Puts the three saved volumes on the mixer's exposed parameters, in decibels.</summary>
    public static void SetMixerVolumes()
    {
        var s = bingo.saveState;
        SetMixerLevel(MixerParameterSfx, VolumeToDecibels(s.sfxVolume));
        SetMixerLevel(MixerParameterMusic, VolumeToDecibels(s.musicVolume));
        SetMixerLevel(MixerParameterVo, VolumeToDecibels(s.voVolume));
    }

    /// <summary>The game's mixer, from the master data record.</summary>
    public static AudioMixer? Mixer => GlobalDatabase.GetAsset().GetAudioMixer();

    private static void SetMixerLevel(string parameter, float db)
    {
        Mixer?.SetFloat(parameter, db);
        MixerLevels[parameter] = db;
        MixerVolumeSet?.Invoke(parameter, db);
    }

    /// <summary>The reset state of a new player.</summary>
    public static void DoReset()
    {
        bingo.InitForGame();
        SetMixerVolumes();
    }

    public static SaveLoadResult LoadLocal()
    {
        var result = bingo.LoadLocal();
        SetMixerVolumes();
        return result;
    }

    /// <summary>Start-up: the reset state, then whatever the save file holds.</summary>
    public static SaveLoadResult InitOnce()
    {
        DoReset();
        return LoadLocal();
    }

    /// <summary>Writes the save file; screens save through <see cref="SaveData.LocalSaveAll"/> instead.</summary>
    public static bool LocalSave() => bingo.SaveLocal();
}
