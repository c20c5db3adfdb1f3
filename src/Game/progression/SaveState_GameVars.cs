namespace BingoTrails.Progression;

/// <summary>
/// Everything the player keeps between sessions. The field order is the key order of the save file. Progress that
/// belongs to one quest exists four times: unsuffixed for land 0 quest 0, _path2 for land 0 quest 1, _path3 for land 1
/// quest 0, _path4 for land 1 quest 1 (<see cref="GameVars_Bingo"/> picks the slot).
/// </summary>
public sealed class SaveState_GameVars
{
    public SerializableBoolArray imageHasBeenViewed = new();
    public SerializableBoolArray levelBonusesHaveBeenTaken = new();
    public SerializableIntArray currentImageRevealedItems = new();
    public int currentImageBeingRevealed;
    public int numBingos;
    public int lastHighestLevelUnlocked;
    public float levelSelectMapPosition;

    public SerializableBoolArray imageHasBeenViewed_path2 = new();
    public SerializableBoolArray levelBonusesHaveBeenTaken_path2 = new();
    public SerializableIntArray currentImageRevealedItems_path2 = new();
    public int currentImageBeingRevealed_path2;
    public int numBingos_path2;
    public int lastHighestLevelUnlocked_path2;
    public float levelSelectMapPosition_path2;

    public SerializableBoolArray imageHasBeenViewed_path3 = new();
    public SerializableBoolArray levelBonusesHaveBeenTaken_path3 = new();
    public SerializableIntArray currentImageRevealedItems_path3 = new();
    public int currentImageBeingRevealed_path3;
    public int numBingos_path3;
    public int lastHighestLevelUnlocked_path3;
    public float levelSelectMapPosition_path3;

    public SerializableBoolArray imageHasBeenViewed_path4 = new();
    public SerializableBoolArray levelBonusesHaveBeenTaken_path4 = new();
    public SerializableIntArray currentImageRevealedItems_path4 = new();
    public int currentImageBeingRevealed_path4;
    public int numBingos_path4;
    public int lastHighestLevelUnlocked_path4;
    public float levelSelectMapPosition_path4;

    public SerializableIntArray landTokens = new();
    public int maxLandUnlocked;
    public int numPuzzlePiecesOwned;
    public int numTreasureOwned;
    public int numKeys;
    public int numLuckyCharmsOwned;
    public int dailyBingoNumberLastDay;
    public int currentCallSpeedIndex = 1;
    public int numRewardedAdsWatched;
    public int numInterstitialAdsWatched;
    public int numLevelsPlayed;
    public bool hasShownIngameHelp;
    public int cash;
    public float sfxVolume;
    public float musicVolume;
    public float voVolume;
    public bool beenRated;
    public int numRatingStarts;
    public Localization_Language currentLanguage;
    public SerializableIntArray statsLevels = new();
    public int zoneIndex;
    public int questPathIndex;
    public int questSetIndex;

    internal SaveState_GameVars ShallowCopy() => (SaveState_GameVars)MemberwiseClone();

    /// <summary>The record as one compact JSON object, keys in declaration order.</summary>
    public string ToJson() => SaveStateJson.Write(this);

    /// <summary>The same text as UTF-8 bytes (what the file holds).</summary>
    public byte[] ToJsonBytes() => SaveStateJson.WriteBytes(this);

    /// <summary>
    /// Overwrites the record from <paramref name="j"/>: keys in any order, a missing key keeps its field, an unknown key
    /// is ignored, an array record replaces the current one. Text that is not a valid save object changes nothing;
    /// the reason is logged and false returned.
    /// </summary>
    public bool FromJson(string j) => FromJson(System.Text.Encoding.UTF8.GetBytes(j));

    /// <inheritdoc cref="FromJson(string)"/>
    public bool FromJson(ReadOnlySpan<byte> utf8)
    {
        if (SaveStateJson.TryRead(this, utf8, out var error)) return true;
        Engine.Log.Error("Save data could not be read: " + error);
        return false;
    }
}
