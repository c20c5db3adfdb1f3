/*
 * Checks the preferences store across restarts of the game. Setters change values in memory, and
 * Save or the shutdown of the runtime writes them to a file in the data folder. Restart disposes
 * the host and builds another over the same folder, so what the tests read afterwards has gone
 * through that file.
 */
namespace BingoTrails.Engine.Tests.Data;

[Collection("Engine")]
public sealed class PreferencesTests : IDisposable
{
    private readonly string _data = Directory.CreateTempSubdirectory("bingotrails-prefs-").FullName;
    private HeadlessHost _host;

    public PreferencesTests() => _host = new HeadlessHost(_data);

    public void Dispose()
    {
        // The host goes first because its shutdown writes pending changes into the folder that is
        // deleted next.
        _host.Dispose();
        Directory.Delete(_data, true);
    }

    private string PrefsPath => Path.Combine(_data, Preferences.FileName);

    /// <summary>A fresh runtime over the same data folder, as the next start of the game.</summary>
    private void Restart()
    {
        _host.Dispose();
        _host = new HeadlessHost(_data);
    }

    [Theory]
    [InlineData(0.1f)]
    [InlineData(1f / 3f)]
    [InlineData(float.Epsilon)]
    [InlineData(float.MaxValue)]
    [InlineData(-123456.79f)]
    [InlineData(float.NaN)]
    [InlineData(float.NegativeInfinity)]
    public void Floats_come_back_bit_for_bit_after_a_restart(float value)
    {
        Preferences.SetFloat("f", value);
        Preferences.Save();
        Restart();
        // Bit patterns are compared so that no rounding slips through and NaN is held to the same
        // standard. NaN and the infinities are the hard cases, as JSON has no number literals for
        // them.
        Assert.Equal(BitConverter.SingleToInt32Bits(value), BitConverter.SingleToInt32Bits(Preferences.GetFloat("f")));
    }

    [Fact]
    public void Values_keep_their_type_and_changes_are_written_at_shutdown()
    {
        Preferences.SetInt("track_first_open", 1);
        Preferences.SetString("PreferencesScript", "1#0.5#Tilt \"ö\" 한");
        Preferences.SetFloat("volume", 0.25f);
        Preferences.SetInt("gone", 7);
        Preferences.DeleteKey("gone");
        Assert.False(File.Exists(PrefsPath)); // nothing is written before Save or shutdown
        Restart();

        Assert.Equal(1, Preferences.GetInt("track_first_open"));
        Assert.Equal("1#0.5#Tilt \"ö\" 한", Preferences.GetString("PreferencesScript"));
        Assert.Equal(0.25f, Preferences.GetFloat("volume"));
        Assert.False(Preferences.HasKey("gone"));
        // A getter of another type treats the key as missing and returns the fallback; nothing is
        // converted.
        Assert.Equal(-1, Preferences.GetInt("volume", -1)); // a float key read as an int
        Assert.Equal("none", Preferences.GetString("track_first_open", "none"));
        Assert.Equal(5, Preferences.GetInt("missing", 5));

        Preferences.SetString("volume", "loud"); // a key changes type when set as another
        // Storing the string removed the float under the same name, so the default of 0 comes
        // back.
        Assert.Equal(0f, Preferences.GetFloat("volume"));
        Preferences.DeleteAll();
        Restart();
        Assert.False(Preferences.HasKey("track_first_open"));
    }

    /// <summary>
    /// Three kinds of damage: text cut off midway, valid JSON with a value of the wrong type, and a
    /// bare null, which parses without error but yields no object.
    /// </summary>
    [Theory]
    [InlineData("{\"Ints\":{\"a\":")]
    [InlineData("{\"Ints\":{\"a\":\"one\"}}")]
    [InlineData("null")]
    public void A_damaged_file_is_kept_aside_and_the_store_starts_empty(string damaged)
    {
        // The host is already running here, so the test relies on the store reading its file at
        // first use, which is the GetInt below.
        File.WriteAllText(PrefsPath, damaged);
        var log = Log.StartCapture();

        Assert.Equal(9, Preferences.GetInt("a", 9));
        var aside = Assert.Single(Directory.GetFiles(_data, Preferences.FileName + ".corrupt-*"));
        Assert.Equal(damaged, File.ReadAllText(aside));
        Assert.False(File.Exists(PrefsPath));
        Assert.Contains(Path.GetFileName(aside), Assert.Single(log));

        Preferences.SetInt("a", 2);
        Preferences.Save();
        Restart();
        Assert.Equal(2, Preferences.GetInt("a"));
        // The copy set aside must survive a later save and restart unchanged, so the player's old
        // data can still be recovered.
        Assert.Equal(damaged, File.ReadAllText(aside));
    }
}
