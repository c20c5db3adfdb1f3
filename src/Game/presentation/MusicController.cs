/*
 * A single controller survives scene changes, and callers reach it through Inst. Awake settles
 * which copy stays, and music changes go through one AudioPlayer whose clip list is replaced each
 * time.
 */
using BingoTrails.Engine;

namespace BingoTrails.Presentation;

/// <summary>The persistent owner of the music and of the button click sound.</summary>
public sealed class MusicController : Component
{
    public AudioPlayer? audioPlayer;
    public AudioPlayer? ui_buttonPressPlayer;

    private static MusicController? instance;

    static MusicController() => Statics.Register(() => instance = null);

    public static MusicController? Inst()
    {
        // A destroyed controller can still be referenced here, so it is looked up again.
        if (instance == null || instance.IsDestroyed) instance = SceneObject.FindObjectOfType<MusicController>();
        return instance;
    }

    protected override void Awake()
    {
        // A later copy removes itself, leaving the first in charge.
        if (instance != null && !instance.IsDestroyed && instance != this)
        {
            SceneObject.Destroy(SceneObject);
            return;
        }
        instance = this;
    }

    protected override void Start() => SceneObject.DontDestroyOnLoad(SceneObject);

    public void PlayMusic(AudioClip clip, float volume)
    {
        // Repeating the current clip does not restart it.
        if (audioPlayer == null || audioPlayer.playedClip == clip) return;
        // Stopping also zeroes the player's timer, without which Play could be refused.
        audioPlayer.StopSound();
        audioPlayer.ClearAudioClips();
        audioPlayer.AddAudioClip(clip);
        audioPlayer.volume = volume;
        audioPlayer.Play();
    }

    public void StopMusic() => audioPlayer?.StopSound();

    public static void PlayButtonClick(Button button)
    {
        var inst = Inst();
        if (inst != null && button.Interactable) inst.ui_buttonPressPlayer?.Play();
    }
}
