/*
 * Checks the key-value preferences file in the data folder: values return after Statics.ResetAll,
 * unreadable content is set aside, and a copy that lacks the folder writes nothing. Setters change
 * values in memory and Save reports by its result whether they reached the disk.
 */
using BingoTrails.Engine;
using BingoTrails.Progression;

namespace BingoTrails.Game.Tests.Progression;

public sealed class PlayerPrefsTests : GameTestBase
{
    private string PrefsPath => Path.Combine(Host.DataPath, PlayerPrefs.FileName);

    [Fact]
    public void PreferencesSurviveARestart()
    {
        PlayerPrefs.SetInt("track_first_open", 1);
        PlayerPrefs.SetFloat("f", 0.1f);
        PreferencesScript.sensitivity = 0.75f;
        Assert.True(PreferencesScript.Save());

        Statics.ResetAll(); // a new run reads the file again

        Assert.Equal(1, PlayerPrefs.GetInt("track_first_open"));
        Assert.Equal(0.1f, PlayerPrefs.GetFloat("f"));
        Assert.Equal("1#0.75#Tilt", PlayerPrefs.GetString(PreferencesScript.PreferenceKey));
        Assert.False(PlayerPrefs.HasKey("other"));
        Assert.Equal(7, PlayerPrefs.GetInt("other", 7));
    }

    /// <summary>
    /// The cases are cut-off JSON, a number where the file keeps strings, a byte that is invalid in
    /// UTF-8, and a bare null instead of an object.
    /// </summary>
    [Theory]
    [InlineData(new byte[] { (byte)'{', (byte)'"', (byte)'a', (byte)'"', (byte)':' })]
    [InlineData(new byte[] { (byte)'{', (byte)'"', (byte)'a', (byte)'"', (byte)':', (byte)'1', (byte)'}' })]
    [InlineData(new byte[] { (byte)'{', (byte)'"', (byte)'a', (byte)'"', (byte)':', (byte)'"', 0xFF, (byte)'"', (byte)'}' })]
    [InlineData(new byte[] { (byte)'n', (byte)'u', (byte)'l', (byte)'l' })]
    public void ABadPreferencesFileIsKeptAsideAndPlayStartsWithNone(byte[] content)
    {
        File.WriteAllBytes(PrefsPath, content);
        // This first access loads the file, so the bad content has to be on disk before it.
        Assert.False(PlayerPrefs.HasKey("a"));
        var kept = Assert.Single(Directory.GetFiles(Host.DataPath, PlayerPrefs.FileName + ".corrupt-*"));
        Assert.Equal(content, File.ReadAllBytes(kept));

        PlayerPrefs.SetString("a", "b");
        Assert.True(PlayerPrefs.Save());
        Assert.Equal("{\"a\":\"b\"}", File.ReadAllText(PrefsPath));
    }

    [Fact]
    public void ACopyWithoutTheDataFolderDoesNotWritePreferences()
    {
        // While this second opening of the folder is held, SetInt is still accepted, but Save
        // returns false and creates no file.
        using var otherCopy = DataFolderLock.Open(Host.DataPath);
        PlayerPrefs.SetInt("x", 1);
        Assert.False(PlayerPrefs.Save());
        Assert.False(File.Exists(PrefsPath));
    }
}
