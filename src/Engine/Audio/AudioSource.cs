namespace BingoTrails.Engine;

/// <summary>
/// Plays clips from a scene object: one main clip (play, pause, stop, seek, loop) and any number of overlapping
/// one-shots. Time runs on unscaled time times pitch, so sound carries on while the game's time scale is 0; only
/// <see cref="AudioListener.Pause"/> holds it. Without a sound device everything behaves the same, silently.
/// </summary>
public sealed class AudioSource : Component
{
    /// <summary>Most one-shots sounding at once on one source; a further one stops the oldest.</summary>
    public const int MaxOneShots = 32;

    public const float MinPitch = 0.01f;

    private AudioClip? _clip;
    private float _volume = 1f, _pitch = 1f, _pan;
    private bool _loop, _mute, _paused;
    private float _stoppedTime;
    private PlayingSound? _main;
    private List<PlayingSound> _oneShots = new();
    private AudioSystem? _system;

    /// <summary>Starts the clip each time the source is enabled.</summary>
    public bool PlayOnAwake { get; set; }

    public AudioMixerGroup? OutputGroup { get; set; }

    /// <summary>The main clip; changing it stops what the source was playing.</summary>
    public AudioClip? Clip
    {
        get => _clip;
        set
        {
            if (ReferenceEquals(_clip, value)) return;
            StopMain();
            _clip = value;
            _stoppedTime = 0f;
        }
    }

    /// <summary>0..1.</summary>
    public float Volume
    {
        get => _volume;
        set
        {
            if (float.IsNaN(value)) return;
            _volume = Mathf.Clamp01(value);
            SyncVolumes();
        }
    }

    /// <summary>Speed and pitch factor, above 0 (at least <see cref="MinPitch"/>).</summary>
    public float Pitch
    {
        get => _pitch;
        set
        {
            if (float.IsNaN(value)) return;
            _pitch = Math.Max(MinPitch, value);
            ForEachSound(static (s, src) => src.Device?.SetPitch(s.Voice, src._pitch));
        }
    }

    /// <summary>Stereo position, -1 left to 1 right.</summary>
    public float Pan
    {
        get => _pan;
        set
        {
            if (float.IsNaN(value)) return;
            _pan = Math.Clamp(value, -1f, 1f);
            ForEachSound(static (s, src) => src.Device?.SetPan(s.Voice, src._pan));
        }
    }

    public bool Loop
    {
        get => _loop;
        set
        {
            if (_loop == value) return;
            _loop = value;
            if (_main == null) return;
            _main.Loop = value;
            RestartVoice(_main); // a device voice cannot change its looping while it plays
        }
    }

    public bool Mute
    {
        get => _mute;
        set
        {
            _mute = value;
            SyncVolumes();
        }
    }

    /// <summary>True while the main clip plays (not while paused, not for one-shots).</summary>
    public bool IsPlaying => _main != null && !_paused;

    /// <summary>How many one-shots are sounding.</summary>
    public int OneShotCount => _oneShots.Count;

    /// <summary>Position in the main clip, in seconds; setting it while playing seeks.</summary>
    public float Time
    {
        get => _main?.Time ?? _stoppedTime;
        set
        {
            if (float.IsNaN(value)) return;
            float t = Math.Clamp(value, 0f, _clip?.Length ?? 0f);
            if (_main == null)
            {
                _stoppedTime = t;
                return;
            }
            _main.Time = t;
            RestartVoice(_main);
        }
    }

    /// <summary>
    /// The volume the main clip sounds at: own volume x group chain x listener, at most 1 (a device cannot go louder),
    /// 0 when muted or while the listener is paused.
    /// </summary>
    public float EffectiveVolume => VolumeOf(1f);

    private AudioDevice? Device => _system?.Device;

    /// <summary>Plays the main clip from its set time, or from the start when it was already playing or paused.</summary>
    public void Play()
    {
        if (!CanPlay("Play") || _clip == null || _clip.SampleFrames == 0) return;
        float start = _main != null || _stoppedTime >= _clip.Length ? 0f : _stoppedTime;
        StopMain();
        _main = new PlayingSound(_clip, start, _loop, 1f, Runtime.Current.Time.FrameCount);
        StartVoice(_main);
    }

    /// <summary>Plays a clip once over whatever the source is playing; <paramref name="volumeScale"/> multiplies the volume.</summary>
    public void PlayOneShot(AudioClip? clip, float volumeScale = 1f)
    {
        if (!CanPlay("PlayOneShot")) return;
        if (clip == null)
        {
            Log.Warning($"PlayOneShot on '{Name}' was given no clip");
            return;
        }
        if (clip.SampleFrames == 0) return;
        if (_oneShots.Count >= MaxOneShots)
        {
            Device?.Stop(_oneShots[0].Voice);
            _oneShots.RemoveAt(0);
        }
        var shot = new PlayingSound(clip, 0f, false, float.IsNaN(volumeScale) ? 0f : Math.Max(0f, volumeScale), Runtime.Current.Time.FrameCount);
        _oneShots.Add(shot);
        StartVoice(shot);
    }

    /// <summary>Stops the main clip and every one-shot; the time goes back to 0.</summary>
    public void Stop()
    {
        StopMain();
        foreach (var s in _oneShots) Device?.Stop(s.Voice);
        _oneShots.Clear();
    }

    /// <summary>Holds the main clip where it is.</summary>
    public void Pause()
    {
        if (!IsPlaying) return;
        _paused = true;
        Device?.Pause(_main!.Voice);
    }

    public void UnPause()
    {
        if (_main == null || !_paused) return;
        _paused = false;
        if (!AudioListener.Pause) Device?.Resume(_main.Voice);
    }

    protected internal override void OnEnable()
    {
        _system = Runtime.Current.GetSystem<AudioSystem>();
        _system?.Register(this);
        if (PlayOnAwake) Play();
    }

    protected internal override void OnDisable()
    {
        Stop();
        _system?.Unregister(this);
    }

    protected internal override void OnCloned(Component original)
    {
        // A copy starts silent: the original's sounds and voices stay with the original.
        _main = null;
        _oneShots = new List<PlayingSound>();
        _paused = false;
        _stoppedTime = 0f;
        _system = null;
    }

    /// <summary>Moves every sound on by <paramref name="seconds"/> of real time; called by the audio system.</summary>
    internal void Advance(float seconds, int frame)
    {
        float step = seconds * _pitch;
        if (_main != null && !_paused && _main.StartFrame != frame && !_main.Advance(step)) StopMain();
        for (int i = 0; i < _oneShots.Count; i++)
        {
            var s = _oneShots[i];
            if (s.StartFrame == frame || s.Advance(step)) continue;
            Device?.Stop(s.Voice);
            _oneShots.RemoveAt(i--);
        }
    }

    /// <summary>Gives every voice its current volume where it changed (the groups and the listener change elsewhere).</summary>
    internal void SyncVolumes() => ForEachSound(static (s, src) =>
    {
        float v = src.VolumeOf(s.VolumeScale);
        if (v == s.PushedVolume) return;
        s.PushedVolume = v;
        src.Device?.SetVolume(s.Voice, v);
    });

    /// <summary>The listener paused or resumed: hold or release every voice the source itself has not paused.</summary>
    internal void ApplyListenerPause()
    {
        ForEachSound(static (s, src) =>
        {
            if (s == src._main && src._paused) return;
            if (AudioListener.Pause) src.Device?.Pause(s.Voice);
            else src.Device?.Resume(s.Voice);
        });
        SyncVolumes();
    }

    private float VolumeOf(float scale)
    {
        if (_mute || AudioListener.Pause) return 0f;
        return Mathf.Clamp01(_volume * scale * (OutputGroup?.EffectiveGain ?? 1f) * AudioListener.Volume);
    }

    private bool CanPlay(string what)
    {
        if (IsActiveAndEnabled) return true;
        Log.Warning($"{what} on '{(IsDestroyed ? "(destroyed)" : Name)}': the audio source is disabled");
        return false;
    }

    private void StartVoice(PlayingSound s)
    {
        s.PushedVolume = VolumeOf(s.VolumeScale);
        s.Voice = Device?.Play(s.Clip, s.PushedVolume, _pitch, _pan, s.Loop, s.Time);
        if (AudioListener.Pause || (s == _main && _paused)) Device?.Pause(s.Voice);
    }

    private void RestartVoice(PlayingSound s)
    {
        Device?.Stop(s.Voice);
        s.Voice = null;
        StartVoice(s);
    }

    private void StopMain()
    {
        if (_main != null) Device?.Stop(_main.Voice);
        _main = null;
        _paused = false;
        _stoppedTime = 0f;
    }

    private void ForEachSound(Action<PlayingSound, AudioSource> action)
    {
        if (_main != null) action(_main, this);
        foreach (var s in _oneShots) action(s, this);
    }
}
