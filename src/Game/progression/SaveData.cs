using BingoTrails.Engine;

namespace BingoTrails.Progression;

/// <summary>The save file's names and the one save entry of the game.</summary>
public static class SaveData
{
    /// <summary>The folder of the save file: the data folder's "SaveGame".</summary>
    public static string GetSaveFilePathName() => Path.Combine(Application.PersistentDataPath, "SaveGame");

    public static string GetSaveFullName(string chunkName, int saveFileVersion) => FileName(chunkName, saveFileVersion);

    public static string GetLoadFullName(string chunkName, int loadFileVersion) => FileName(chunkName, loadFileVersion);

    private static string FileName(string chunkName, int version) =>
        Path.Combine(GetSaveFilePathName(), chunkName + "_" + version.ToString(System.Globalization.CultureInfo.InvariantCulture) + ".txt");

    /// <summary>
    /// Saves the whole game with the clock stopped, and restores the time scale even when the write fails.
    /// True when the file was written.
    /// </summary>
    public static bool LocalSaveAll()
    {
        float timeScale = Time.TimeScale;
        Time.TimeScale = 0f;
        try
        {
            return GameVars.LocalSave();
        }
        finally
        {
            Time.TimeScale = timeScale;
        }
    }

    /// <summary>Clears the saved game: the reset state is put in force and written at once.</summary>
    public static bool ResetEverything()
    {
        GameVars.DoReset();
        return LocalSaveAll();
    }
}
