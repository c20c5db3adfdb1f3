namespace BingoTrails.Engine;

/// <summary>
/// The ear of the game: a master volume over every source, and a pause that halts all sound (voices pause, their
/// time stands still) until it is lifted.
/// </summary>
public static class AudioListener
{
    private static float _volume = 1f;
    private static bool _pause;

    static AudioListener() => Statics.Register(() =>
    {
        _volume = 1f;
        _pause = false;
    });

    /// <summary>Master volume, 0..1.</summary>
    public static float Volume
    {
        get => _volume;
        set
        {
            if (!float.IsNaN(value)) _volume = Mathf.Clamp01(value);
        }
    }

    public static bool Pause
    {
        get => _pause;
        set
        {
            if (_pause == value) return;
            _pause = value;
            if (Runtime.HasCurrent) Runtime.Current.GetSystem<AudioSystem>()?.ListenerPauseChanged();
        }
    }
}
