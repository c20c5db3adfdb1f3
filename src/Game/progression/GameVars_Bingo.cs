using BingoTrails.Engine;

namespace BingoTrails.Progression;

/// <summary>
/// The progression object: owns the save record and turns it into the game's progression (quest slots, level and
/// land unlocking, balls per round, daubers, the powerup pool, the daily clock), and carries the selections that pass
/// from the menus to the round. Reached as <see cref="GameVars.bingo"/>.
/// </summary>
public sealed partial class GameVars_Bingo
{
    public const string chunkName = "GameVars";
    public const int saveFileVersion = 1;
    public const int loadFileVersion = 1;
    public const int numImages = 20;
    public const int NumLands = 2;
    public const int NumLandTokensRequired = 1000;

    /// <summary>Levels examined when looking for the highest unlocked one.</summary>
    public const int MaxLevelsExamined = 999;

    public static int dateTimeDayOffset;
    public static int dateTimeHourOffset;
    public static int dateTimeMinuteOffset;
    public static int dateTimeSecondOffset;
    public static int NumLandTokensPerCard;

    /// <summary>The source of the UTC time (tests replace it).</summary>
    public static TimeProvider clock = TimeProvider.System;

    public int currentDauber;
    public int currentLevelIndex;
    public int totalLevels;
    public List<int> levelPowerups = new();
    public bool isPlayingMegaBingo;
    public readonly SaveState_GameVars saveState = new();

    /// <summary>Recent rounds for the statistics page, kept in a file of its own beside the save.</summary>
    public readonly PlayHistory history = new();

    /// <summary>Set when the save file could be neither read nor kept aside: saving would overwrite it unread.</summary>
    private string? _saveBlockedReason;

    static GameVars_Bingo()
    {
        ResetStatics();
        Statics.Register(ResetStatics);
    }

    private static void ResetStatics()
    {
        dateTimeDayOffset = dateTimeHourOffset = dateTimeMinuteOffset = dateTimeSecondOffset = 0;
        NumLandTokensPerCard = 3;
        clock = TimeProvider.System;
    }

    public GameVars_Bingo()
    {
        totalLevels = 80;
    }

    /// <summary>The reset state of a new player. Lifetime counters and statistics survive it.</summary>
    public void InitForGame()
    {
        var s = saveState;
        s.imageHasBeenViewed = new(); s.imageHasBeenViewed_path2 = new(); s.imageHasBeenViewed_path3 = new(); s.imageHasBeenViewed_path4 = new();
        s.levelBonusesHaveBeenTaken = new(); s.levelBonusesHaveBeenTaken_path2 = new(); s.levelBonusesHaveBeenTaken_path3 = new(); s.levelBonusesHaveBeenTaken_path4 = new();
        s.currentImageRevealedItems = new(); s.currentImageRevealedItems_path2 = new(); s.currentImageRevealedItems_path3 = new(); s.currentImageRevealedItems_path4 = new();
        s.landTokens = new();
        s.currentImageBeingRevealed = s.currentImageBeingRevealed_path2 = s.currentImageBeingRevealed_path3 = s.currentImageBeingRevealed_path4 = 0;
        s.numBingos = s.numBingos_path2 = s.numBingos_path3 = s.numBingos_path4 = 0;
        s.lastHighestLevelUnlocked = s.lastHighestLevelUnlocked_path2 = s.lastHighestLevelUnlocked_path3 = s.lastHighestLevelUnlocked_path4 = 0;
        s.levelSelectMapPosition = s.levelSelectMapPosition_path2 = s.levelSelectMapPosition_path3 = s.levelSelectMapPosition_path4 = 0f;
        s.maxLandUnlocked = 0;
        s.numPuzzlePiecesOwned = 0;
        s.numTreasureOwned = 0;
        s.numKeys = 0;
        s.numLuckyCharmsOwned = 0;
        s.dailyBingoNumberLastDay = 0;
        s.numRatingStarts = 0;
        s.currentLanguage = Localization_Language.English;
        s.questPathIndex = 0;
        s.questSetIndex = 0;
        s.currentCallSpeedIndex = 1;
        s.hasShownIngameHelp = false;
        s.beenRated = false;
        s.cash = GameVars.initialCash;
        s.sfxVolume = s.musicVolume = s.voVolume = 1f;
    }

    /// <summary>Nothing is prepared per level; the round calls this as it starts.</summary>
    public void InitForLevel() { }

    /// <summary>Writes the whole record to the save file. False, with a log line, when the write was refused or failed.</summary>
    public bool SaveLocal()
    {
        var bytes = saveState.ToJsonBytes();
        var folder = SaveData.GetSaveFilePathName();
        var file = SaveData.GetSaveFullName(chunkName, saveFileVersion);
        if (!SaveFile.Write(folder, file, bytes, _saveBlockedReason)) return false;
        history.Save();
        return true;
    }

    /// <summary>
    /// Reads the save file over the record. A missing or empty file leaves the record as it is; a file that is not a
    /// valid save leaves it as it is too, and is kept beside the save under a new name.
    /// </summary>
    public SaveLoadResult LoadLocal()
    {
        _saveBlockedReason = null;
        history.Load();
        var file = SaveData.GetLoadFullName(chunkName, loadFileVersion);
        if (!File.Exists(file))
        {
            Log.Info("Load file doesnt exist " + file);
            return SaveLoadResult.NoFile;
        }
        SaveFile.RemoveStaleTemporaries(file);

        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _saveBlockedReason = $"the save file {file} could not be read ({e.Message}) and is left untouched";
            Log.Error("Save file could not be read: " + e.Message + "; saving is off for this run");
            return SaveLoadResult.Unreadable;
        }

        ReadOnlySpan<byte> text = bytes;
        if (text.StartsWith("\xEF\xBB\xBF"u8)) text = text[3..];
        if (text.IsEmpty) return SaveLoadResult.Empty;
        if (saveState.FromJson(text)) return SaveLoadResult.Loaded;

        var kept = SaveFile.KeepAside(file);
        if (kept == null)
        {
            _saveBlockedReason = $"the unreadable save file {file} could not be kept aside and is left untouched";
            return SaveLoadResult.Unreadable;
        }
        var backup = SaveBackups.RestoreNewest(saveState, file);
        if (backup != null)
        {
            Log.Error($"Save file {file} is not a valid save; kept it as {kept} and started from the backup {backup}");
            SaveNotices.Post(SaveNotices.RestoredFromBackup);
            return SaveLoadResult.RestoredFromBackup;
        }
        Log.Error($"Save file {file} is not a valid save; kept it as {kept} and started from the reset state");
        return SaveLoadResult.Corrupt;
    }
}
