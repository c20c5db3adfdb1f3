using BingoTrails.Engine;
using BingoTrails.Presentation;

namespace BingoTrails.Game.Tests.UI;

/// <summary>The music controller with a click player that logs each play, so a test can count the clicks heard.</summary>
internal sealed class ClickSound
{
    private const string Line = "audio play click";
    private readonly IReadOnlyList<string> _log = Log.StartCapture();

    public ClickSound()
    {
        var o = new SceneObject("Music");
        SceneObject.DontDestroyOnLoad(o); // as the game's own, it outlives changes of screen
        var player = o.AddComponent<AudioPlayer>(p =>
        {
            p.audioSource = o.AddComponent<AudioSource>();
            p.canInterruptSelf = true;
            p.showDebug = true;
            p.audioClips.Add(new AudioClip("click", 1, 1000, new float[100]));
        });
        o.AddComponent<MusicController>(m => m.ui_buttonPressPlayer = player);
    }

    public int Count => _log.Count(l => l == Line);
}
