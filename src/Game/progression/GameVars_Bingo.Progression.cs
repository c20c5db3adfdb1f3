using BingoTrails.Engine;

namespace BingoTrails.Progression;

/// <summary>The progression rules: quest slots, unlocking, round settings, daubers, powerups, the daily clock.</summary>
public sealed partial class GameVars_Bingo
{
    /// <summary>0 to 3 for the slot of the current land and quest; -1 for a land other than 0 or 1.</summary>
    private int CurrentSlot() => Slot(saveState.questSetIndex, saveState.questPathIndex);

    private static int Slot(int questSet, int questPath) => questSet switch
    {
        0 => questPath == 0 ? 0 : 1,
        1 => questPath == 0 ? 2 : 3,
        _ => -1,
    };

    // Current selection

    public int GetCurrentLand() => saveState.questSetIndex;
    public void SetCurrentLand(int set) => saveState.questSetIndex = set;
    public int GetCurrentQuestPath() => saveState.questPathIndex;

    /// <summary>The settings of the current quest: four-card play on any quest path other than 0.</summary>
    public GameplaySettings GameplaySettings()
    {
        var db = GlobalDatabase.GetAsset().bingoGlobalDatabase;
        return saveState.questPathIndex != 0 ? db.settings_4cards : db.settings_2cards;
    }

    /// <summary>The content folder of a quest: "Sets/Set1/" to "Sets/Set4/".</summary>
    public static string GetQuestFilePathBase(int questSet, int questPath) => questSet != 0
        ? questPath == 0 ? "Sets/Set3/" : "Sets/Set4/"
        : questPath == 0 ? "Sets/Set1/" : "Sets/Set2/";

    public string GetCurrentQuestFilePathBase() => GetQuestFilePathBase(saveState.questSetIndex, saveState.questPathIndex);

    public static string GetSet1FilePathBase() => "Sets/Set1/";

    // Per-slot fields

    public int GetNumBingos() => CurrentSlot() switch
    {
        0 => saveState.numBingos,
        1 => saveState.numBingos_path2,
        2 => saveState.numBingos_path3,
        3 => saveState.numBingos_path4,
        _ => 0,
    };

    public void SetNumBingos(int value)
    {
        switch (CurrentSlot())
        {
            case 0: saveState.numBingos = value; break;
            case 1: saveState.numBingos_path2 = value; break;
            case 2: saveState.numBingos_path3 = value; break;
            case 3: saveState.numBingos_path4 = value; break;
        }
    }

    public int GetLastHighestLevelUnlocked() => CurrentSlot() switch
    {
        0 => saveState.lastHighestLevelUnlocked,
        1 => saveState.lastHighestLevelUnlocked_path2,
        2 => saveState.lastHighestLevelUnlocked_path3,
        3 => saveState.lastHighestLevelUnlocked_path4,
        _ => 0,
    };

    public void SetLastHighestLevelUnlocked(int value)
    {
        switch (CurrentSlot())
        {
            case 0: saveState.lastHighestLevelUnlocked = value; break;
            case 1: saveState.lastHighestLevelUnlocked_path2 = value; break;
            case 2: saveState.lastHighestLevelUnlocked_path3 = value; break;
            case 3: saveState.lastHighestLevelUnlocked_path4 = value; break;
        }
    }

    public float GetLevelSelectMapPosition() => CurrentSlot() switch
    {
        0 => saveState.levelSelectMapPosition,
        1 => saveState.levelSelectMapPosition_path2,
        2 => saveState.levelSelectMapPosition_path3,
        3 => saveState.levelSelectMapPosition_path4,
        _ => 0f,
    };

    public void SetLevelSelectMapPosition(float val)
    {
        switch (CurrentSlot())
        {
            case 0: saveState.levelSelectMapPosition = val; break;
            case 1: saveState.levelSelectMapPosition_path2 = val; break;
            case 2: saveState.levelSelectMapPosition_path3 = val; break;
            case 3: saveState.levelSelectMapPosition_path4 = val; break;
        }
    }

    public int GetCurrentImageBeingRevealed() => GetImageBeingRevealed(saveState.questSetIndex, saveState.questPathIndex);

    /// <summary>The picture being revealed in any slot (the gallery reads all four).</summary>
    public int GetImageBeingRevealed(int set, int path) => Slot(set, path) switch
    {
        0 => saveState.currentImageBeingRevealed,
        1 => saveState.currentImageBeingRevealed_path2,
        2 => saveState.currentImageBeingRevealed_path3,
        3 => saveState.currentImageBeingRevealed_path4,
        _ => 0,
    };

    public void SetCurrentImageBeingRevealed(int value)
    {
        switch (CurrentSlot())
        {
            case 0: saveState.currentImageBeingRevealed = value; break;
            case 1: saveState.currentImageBeingRevealed_path2 = value; break;
            case 2: saveState.currentImageBeingRevealed_path3 = value; break;
            case 3: saveState.currentImageBeingRevealed_path4 = value; break;
        }
    }

    /// <summary>The slot's revealed pieces, the array itself (changes through it change the save state).</summary>
    public SerializableIntArray? GetCurrentImageRevealedItems() => CurrentSlot() switch
    {
        0 => saveState.currentImageRevealedItems,
        1 => saveState.currentImageRevealedItems_path2,
        2 => saveState.currentImageRevealedItems_path3,
        3 => saveState.currentImageRevealedItems_path4,
        _ => null,
    };

    public void ResetCurrentImageRevealedItems()
    {
        switch (CurrentSlot())
        {
            case 0: saveState.currentImageRevealedItems = new(); break;
            case 1: saveState.currentImageRevealedItems_path2 = new(); break;
            case 2: saveState.currentImageRevealedItems_path3 = new(); break;
            case 3: saveState.currentImageRevealedItems_path4 = new(); break;
        }
    }

    /// <summary>The finished-picture-viewed flags of any slot (the gallery reads all four).</summary>
    public SerializableBoolArray? GetImagesViewed(int set, int path) => Slot(set, path) switch
    {
        0 => saveState.imageHasBeenViewed,
        1 => saveState.imageHasBeenViewed_path2,
        2 => saveState.imageHasBeenViewed_path3,
        3 => saveState.imageHasBeenViewed_path4,
        _ => null,
    };

    public void SetImageBeenViewed(int imageIndex, bool hasBeenViewed)
    {
        var viewed = GetImagesViewed(saveState.questSetIndex, saveState.questPathIndex);
        if (viewed != null) viewed[imageIndex] = hasBeenViewed;
    }

    /// <summary>The current slot's collected level prizes (the level map reads and sets them).</summary>
    public SerializableBoolArray? GetLevelBonusesTaken() => CurrentSlot() switch
    {
        0 => saveState.levelBonusesHaveBeenTaken,
        1 => saveState.levelBonusesHaveBeenTaken_path2,
        2 => saveState.levelBonusesHaveBeenTaken_path3,
        3 => saveState.levelBonusesHaveBeenTaken_path4,
        _ => null,
    };

    // Levels

    /// <summary>
    /// Bingos needed to open a level. The curve is accumulated step by step in single precision and truncated,
    /// because a sum a hair below a whole number decides the threshold.
    /// </summary>
    public int GetBingosToUnlockLevel(int levelIndex)
    {
        if (levelIndex <= 0) return 0;
        var g = GameplaySettings();
        float sum = 0f, v = g.LevelBingos_Vel, a = g.LevelBingos_Acc;
        for (int i = 0; i < levelIndex; i++)
        {
            sum += v;
            v += a;
            a += g.LevelBingos_Acc1;
        }
        return (int)sum;
    }

    /// <summary>
    /// The highest level the quest's bingos open (80 or more once the quest is passed). When even the last level
    /// examined is open, that level is the answer.
    /// </summary>
    public int GetHighestUnlockedLevel()
    {
        int n = GetNumBingos();
        var g = GameplaySettings();
        float sum = 0f, v = g.LevelBingos_Vel, a = g.LevelBingos_Acc;
        for (int level = 1; level <= MaxLevelsExamined; level++)
        {
            sum += v;
            v += a;
            a += g.LevelBingos_Acc1;
            if (n < (int)sum) return level - 1;
        }
        return MaxLevelsExamined;
    }

    // Lands

    /// <summary>Land 0 is always open; land k opens when land k-1 holds the required tokens.</summary>
    public bool IsLandSetUnlocked(int index)
    {
        if (index == 0) return true;
        if (index < 0) return false;
        return saveState.landTokens[index - 1] >= NumLandTokensRequired;
    }

    /// <summary>
    /// Credits land tokens won on the current land. On land 0, while no further land is open, reaching the required
    /// count caps it there and opens land 1 (true is returned); on any other footing the highest land becomes the
    /// current one. Shared by the level completion and the double-the-rewards offer.
    /// </summary>
    public bool AddLandTokens(int tokens)
    {
        var s = saveState;
        int land = s.questSetIndex;
        s.landTokens[land] += tokens;
        if (land != 0 || s.maxLandUnlocked != 0)
        {
            s.maxLandUnlocked = land;
            return false;
        }
        if (s.landTokens[0] < NumLandTokensRequired) return false;
        s.landTokens[0] = NumLandTokensRequired;
        s.maxLandUnlocked = land + 1;
        return true;
    }

    // Round settings

    public bool IsLuckyCharmActive() => saveState.numLuckyCharmsOwned > 0;

    /// <summary>Balls of a round: the settings' count (the lucky-charm count while it is active), one more per land index.</summary>
    public int GetBallsPerGame()
    {
        var g = GameplaySettings();
        return (IsLuckyCharmActive() ? g.BallsPerGame_LuckyCharm : g.BallsPerGame) + saveState.questSetIndex;
    }

    // Daubers

    /// <summary>Every four consecutive levels share a dauber.</summary>
    public static int GetMaxDauberForLevelIndex(int levelIndex) => levelIndex / 4;

    /// <summary>The dauber a level brings, or -1 when it has the same one as the level before.</summary>
    public static int GetDauberForLevelIndex(int previousLevelIndex, int levelIndex) =>
        previousLevelIndex >= 0 && previousLevelIndex / 4 == levelIndex / 4 ? -1 : levelIndex / 4;

    /// <summary>The dauber sprite number: the four-card quests use sprites 20 to 39.</summary>
    public static int GetDauberSpriteIndex(int currentQuestPath, int index) => currentQuestPath == 1 ? index + 20 : index;

    public int GetDauberSpriteIndexUsingQuest(int index) => GetDauberSpriteIndex(saveState.questPathIndex, index);

    /// <summary>
    /// The dauber picture of a dauber index on the current quest path: the quest folder's own picture when one was
    /// preloaded, else the default; none when neither exists.
    /// </summary>
    public Sprite? GetDauberSpriteUsingQuest(int index)
    {
        var custom = Content.ImagePreloader.Inst()?.GetCustomDauber(saveState.questPathIndex == 1 ? index + 20 : index);
        if (custom != null) return custom;
        var names = GlobalDatabase.GetAsset().bingoGlobalDatabase.defaultDauberSprites;
        int i = GetDauberSpriteIndexUsingQuest(index);
        return i >= 0 && i < names.Count ? Resources.LoadSprite(names[i]) : null;
    }

    // Powerups

    /// <summary>The weighted pool of picks: each powerup's index as many times as its frequency, in index order.</summary>
    public List<int> InitPowerupSelection()
    {
        var items = GlobalDatabase.GetAsset().powerupDatabase.items;
        var pool = new List<int>();
        for (int i = 0; i < items.Length; i++)
            for (int k = 0; k < items[i].frequency; k++) pool.Add(i);
        return pool;
    }

    /// <summary>A uniformly random element of the pool; -1 (no powerup, logged) when the pool is empty.</summary>
    public int PickPowerupFromSelection(List<int> powerupSelection)
    {
        if (powerupSelection.Count == 0)
        {
            Log.Error("PickPowerupFromSelection: the powerup pool is empty (every frequency is 0)");
            return -1;
        }
        return powerupSelection[OvRandom.RandBetweenInt(0, powerupSelection.Count - 1)];
    }

    // Clock and the daily wheel

    /// <summary>The UTC time plus the day, hour, minute and second offsets, applied in that order.</summary>
    public static DateTime GetUTCDateTimeNow() => clock.GetUtcNow().UtcDateTime
        .AddDays(dateTimeDayOffset).AddHours(dateTimeHourOffset).AddMinutes(dateTimeMinuteOffset).AddSeconds(dateTimeSecondOffset);

    /// <summary>Whole days since 1 January of year 1; it turns at midnight UTC, whatever the local time zone.</summary>
    public static int GetUTCDayIndex() => (int)(GetUTCDateTimeNow().Ticks / TimeSpan.TicksPerDay);

    public bool IsDailyBingoNumberAvailable() => saveState.dailyBingoNumberLastDay < GetUTCDayIndex();

    // Statistics

    public void AddStat(GlobalStat stat, int amt) => saveState.statsLevels[(int)stat] += amt;
}
