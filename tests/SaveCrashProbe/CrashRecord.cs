using BingoTrails.Progression;

namespace BingoTrails.SaveCrashProbe;

/// <summary>
/// A save record in which every field is derived from one generation number, so a reader can tell a whole record
/// from a mix of two. List lengths change with the generation, so the file's size changes from save to save.
/// </summary>
public static class CrashRecord
{
    public static void Fill(SaveState_GameVars s, int generation)
    {
        int length = generation % 80 + 1;
        bool flag = generation % 2 == 0;
        foreach (var a in BoolArrays(s)) { a.list.Clear(); for (int k = 0; k < length; k++) a.list.Add(flag); }
        foreach (var a in IntArrays(s)) { a.list.Clear(); for (int k = 0; k < length; k++) a.list.Add(generation); }
        s.numBingos = s.numBingos_path2 = s.numBingos_path3 = s.numBingos_path4 = generation;
        s.levelSelectMapPosition = s.levelSelectMapPosition_path4 = generation / 7f;
        s.cash = generation;
        s.numLevelsPlayed = generation;
    }

    /// <summary>The generation of a whole record, or -1 when its fields disagree.</summary>
    public static int Generation(SaveState_GameVars s)
    {
        int g = s.numLevelsPlayed;
        int length = g % 80 + 1;
        bool flag = g % 2 == 0;
        bool whole = s.cash == g && s.numBingos == g && s.numBingos_path2 == g && s.numBingos_path3 == g && s.numBingos_path4 == g
                     && s.levelSelectMapPosition == g / 7f && s.levelSelectMapPosition_path4 == g / 7f
                     && BoolArrays(s).All(a => a.list.Count == length && a.list.All(v => v == flag))
                     && IntArrays(s).All(a => a.list.Count == length && a.list.All(v => v == g));
        return whole ? g : -1;
    }

    private static IEnumerable<SerializableBoolArray> BoolArrays(SaveState_GameVars s) => new[]
    {
        s.imageHasBeenViewed, s.imageHasBeenViewed_path2, s.imageHasBeenViewed_path3, s.imageHasBeenViewed_path4,
        s.levelBonusesHaveBeenTaken, s.levelBonusesHaveBeenTaken_path2, s.levelBonusesHaveBeenTaken_path3, s.levelBonusesHaveBeenTaken_path4,
    };

    private static IEnumerable<SerializableIntArray> IntArrays(SaveState_GameVars s) => new[]
    {
        s.currentImageRevealedItems, s.currentImageRevealedItems_path2, s.currentImageRevealedItems_path3, s.currentImageRevealedItems_path4,
        s.landTokens, s.statsLevels,
    };
}
