using BingoTrails.Engine;

namespace BingoTrails.Services;

/// <summary>
/// The desktop has no advertising identifier: this one is made up once, at random, and kept in the preferences, so it
/// stays the same across runs and says nothing about the machine or the player.
/// </summary>
public sealed class LocalAdvertisingIdClient : IAdvertisingIdClient
{
    public const string PreferenceKey = "advertising_id";

    public void RequestAdvertisingId(Action<string, bool, string> onAnswer)
    {
        var id = Preferences.GetString(PreferenceKey);
        if (!Guid.TryParse(id, out _))
        {
            id = Guid.NewGuid().ToString("D");
            Preferences.SetString(PreferenceKey, id);
            Preferences.Save();
        }
        onAnswer(id, true, "");
    }
}
