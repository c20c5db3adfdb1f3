using System.Text.Json;
using BingoTrails.Engine;

namespace BingoTrails.Progression;

/// <summary>
/// The player's choices on the "Accessibility and play" page, kept in the preferences file under a key of their own
/// (never in the save record). Every choice is off by default, so a new player gets the game as it is. A field is
/// added with its default as its initialiser: older files without it read the default.
/// </summary>
public sealed class PlayPreferences
{
    /// <summary>The preference key the choices are written under, as one JSON text.</summary>
    public const string PreferenceKey = "PlayPreferences";

    /// <summary>The next call waits (up to a cap) while a called number on a card is undaubed.</summary>
    public bool waitForMe;
    /// <summary>Called numbers are daubed for the player.</summary>
    public bool autoDaub;
    /// <summary>The current call as large text and the last calls as a strip over the round.</summary>
    public bool captions;
    /// <summary>Each card column daubs with its own shape (B circle, I square, N triangle, G diamond, O star).</summary>
    public bool shapeDaubs;
    /// <summary>The menus' size in percent: 100, 125 or 150.</summary>
    public int uiScale = 100;

    private static readonly JsonSerializerOptions Json = new() { IncludeFields = true };
    private static PlayPreferences? current;

    static PlayPreferences() => Statics.Register(() => current = null);

    /// <summary>The choices of this run, read from the preferences on first use.</summary>
    public static PlayPreferences Get() => current ??= Load();

    /// <summary>Writes the current choices to the preferences file now.</summary>
    public static void Save()
    {
        Preferences.SetString(PreferenceKey, JsonSerializer.Serialize(Get(), Json));
        Preferences.Save();
    }

    private static PlayPreferences Load()
    {
        var text = Preferences.GetString(PreferenceKey);
        if (text.Length == 0) return new PlayPreferences();
        try
        {
            return JsonSerializer.Deserialize<PlayPreferences>(text, Json) ?? new PlayPreferences();
        }
        catch (JsonException e)
        {
            // A damaged value costs the player these choices only; it is replaced on the next save.
            Log.Warning($"Play preferences could not be read, using the defaults: {e.Message}");
            return new PlayPreferences();
        }
    }
}
