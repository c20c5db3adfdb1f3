using BingoTrails.Engine;

namespace BingoTrails.Presentation;

/// <summary>Finds sound players by the names of their objects so game code can play a sound by name.</summary>
public sealed class AudioPlayerGroup : Component
{
    public List<AudioPlayer> audioPlayers = new();

    private Dictionary<string, AudioPlayer>? dict;

    public AudioPlayer? GetAudioPlayer(string name)
    {
        if (dict == null)
        {
            dict = new Dictionary<string, AudioPlayer>();
            foreach (var p in audioPlayers) dict[p.Name] = p;
        }
        return dict.GetValueOrDefault(name);
    }

    public AudioPlayer? Play(string name)
    {
        var p = GetAudioPlayer(name);
        p?.Play();
        return p;
    }

    public AudioPlayer? DetachAndPlay(string name) => Play(name);
}
