/*
 * Sound playback is split between a start step and a per-frame step. Play chooses the clip,
 * settles its base pitch, volume and pan in the clipOriginal fields, starts the source and arms
 * the timer. Update then reshapes the source's volume or pan according to playType and counts the
 * timer down to exactly 0, the value that Play and StopLoop test for. Engine sounds are instead
 * driven from outside through SetEngineValue, which scales the base values, so Play has to come
 * first.
 */
using System.Numerics;
using BingoTrails.Engine;
using BingoTrails.Progression;

namespace BingoTrails.Presentation;

/// <summary>
/// Plays one sound through one source: a clip picked at random from its list, with optional random pitch, volume and
/// pan, as a one-shot or a loop whose volume follows something; a timer keeps it from re-triggering too soon.
/// </summary>
public sealed class AudioPlayer : Component
{
    public enum PlayType { OneShot = 0, Loop = 1, VelocityLoop = 2, AngVelLoop = 3, OneShotRestart = 4, DistanceLoop = 5, EngineLoop = 6, ExternalLoop = 7, VolumeFadeOnOffLoop = 8 }
    public enum PanMode { Single = 0, Random = 1, Curve = 2 }
    public enum TimeDelayType { None = 0, ClipLength = 1, FixedTime = 2, RandomTime = 3 }

    public bool showDebug;
    public AudioMixerGroup? audioMixer;
    public AudioSource? audioSource;
    public PlayType playType;
    public List<AudioClip> audioClips = new();
    public bool playOnAwake;
    public bool canInterruptSelf;
    public bool useCameraRelative;
    public bool allowDetachOnPlay;
    public SceneObject? objectToDetach;
    public List<EngineAudioRevRange> engineRevRanges = new();
    public AnimationCurve engineCurve = AnimationCurve.Linear(0, 0, 1, 1);
    public float engineMaxChangeRate = 1f;
    public SceneObject? velocityLoop_RB;
    public float velocityLoop_minSpeed, velocityLoop_maxSpeed = 1f;
    public float velocityLoop_minVolume, velocityLoop_maxVolume = 1f;
    public AnimationCurve volumeFadeOnOff_Curve = AnimationCurve.Linear(0, 0, 1, 1);
    public float volumeFadeOnOff_OnRate = 1f, volumeFadeOnOff_OffRate = 1f;
    public TimeDelayType timeDelayType;
    public float timeBetweenPlays;
    public float randomTimeBetweenPlaysMin, randomTimeBetweenPlaysMax;
    public float pitch = 1f;
    public bool oneShotUseRandomPitch;
    public float randomPitchMin = 1f, randomPitchMax = 1f;
    public float volume = 1f;
    public bool oneShotUseRandomVolume;
    public float randomVolumeMin = 1f, randomVolumeMax = 1f;
    public float pan;
    public PanMode oneShotPanMode;
    public float randomPanMin, randomPanMax;
    public AnimationCurve panCurve = AnimationCurve.Linear(0, 0, 1, 0);

    /// <summary>
    /// Position along volumeFadeOnOff_Curve, held within 0 to 1 by Update.
    /// </summary>
    public float volumeFadeOnOff_currentPos;
    public bool volumeFadeOnOff_isOn;
    public float externalVolume;
    public float engineInternalValue;
    /// <summary>
    /// Seconds until Play is accepted again; it stops at exactly 0 and does not go negative between
    /// frames.
    /// </summary>
    public float timer;
    /// <summary>
    /// Base values of the current sound, taken at Play after any random pick. Camera and engine
    /// adjustments multiply or offset these rather than the source's present values, so repeated
    /// updates do not compound.
    /// </summary>
    public float clipOriginalVolume, clipOriginalPitch, clipOriginalPan;
    public AudioClip? playedClip;

    private Vector3 _lastBodyPos;

    private bool IsOneShot => playType is PlayType.OneShot or PlayType.OneShotRestart;

    protected override void Start()
    {
        engineInternalValue = 0;
        timer = 0;
        if (audioSource != null)
        {
            audioSource.OutputGroup = audioMixer;
            // One-shots must not loop and the other kinds must, whatever the source was set to;
            // AngVelLoop alone keeps the source's own flag.
            if (IsOneShot) audioSource.Loop = false;
            else if (playType != PlayType.AngVelLoop) audioSource.Loop = true;
        }
        // Seeds the position so the first speed reading is not a jump from the world origin.
        if (velocityLoop_RB != null) _lastBodyPos = velocityLoop_RB.Transform.Position;
        if (playOnAwake) Play();
    }

    /// <summary>
    /// A call while the timer runs is ignored unless canInterruptSelf is set. For AngVelLoop only
    /// the base values and the timer change; the source is not touched.
    /// </summary>
    public void Play()
    {
        if (!canInterruptSelf && timer != 0) return;
        clipOriginalVolume = volume;
        clipOriginalPitch = pitch;
        clipOriginalPan = pan;
        if (playType != PlayType.AngVelLoop)
        {
            // A fading loop starts at the off end, so VolumeControlOnOff(true) has to come after
            // Play to be heard.
            volumeFadeOnOff_currentPos = 0;
            volumeFadeOnOff_isOn = false;
            var clip = OvRandom.RandTInList(audioClips);
            // With no clip to play, this leaves before the timer is armed, so a later call is not
            // held back by this one.
            if (clip == null) return;
            playedClip = clip;
            if (oneShotUseRandomPitch) clipOriginalPitch = OvRandom.RandBetweenFloat(randomPitchMin, randomPitchMax);
            if (oneShotUseRandomVolume) clipOriginalVolume = OvRandom.RandBetweenFloat(randomVolumeMin, randomVolumeMax);
            if (oneShotPanMode == PanMode.Random) clipOriginalPan = OvRandom.RandBetweenFloat(randomPanMin, randomPanMax);
            else if (oneShotPanMode == PanMode.Curve) clipOriginalPan = panCurve.Evaluate(0);
            if (audioSource != null)
            {
                audioSource.Pitch = clipOriginalPitch;
                audioSource.Volume = clipOriginalVolume;
                audioSource.Pan = clipOriginalPan;
                // Runs after the plain values are set, because it replaces both pan and volume
                // with ones derived from them.
                if (useCameraRelative) ApplyCameraRelative();
                audioSource.Clip = playedClip;
                audioSource.Play();
            }
            if (showDebug) Log.Info("audio play " + playedClip.Name);
        }
        // Any delay type other than FixedTime or RandomTime, None included, waits for the clip's
        // length, or 0 when no clip has been played.
        timer = timeDelayType switch
        {
            TimeDelayType.FixedTime => timeBetweenPlays,
            TimeDelayType.RandomTime => OvRandom.RandBetweenFloat(randomTimeBetweenPlaysMin, randomTimeBetweenPlaysMax),
            _ => playedClip?.Length ?? 0f,
        };
    }

    public void DetachAndPlay()
    {
        // The object becomes a sibling of this object's parent and keeps its world position, so it
        // no longer follows that parent.
        if (allowDetachOnPlay && objectToDetach != null)
            objectToDetach.Transform.SetParent(Transform.Parent?.Parent, worldPositionStays: true);
        Play();
    }

    public void StopSound()
    {
        audioSource?.Stop();
        // Clearing the timer lets the next Play through at once, even when canInterruptSelf is
        // off.
        timer = 0;
    }

    public void StopLoop()
    {
        // Unlike StopSound, this respects the timer: a loop that cannot interrupt itself plays on
        // until its delay has run out.
        if ((canInterruptSelf || timer == 0) && playType is PlayType.Loop or PlayType.DistanceLoop) audioSource?.Stop();
    }

    /// <summary>
    /// Volume, pitch and pan set here are read at the next Play; the sound already playing keeps
    /// its base values.
    /// </summary>
    public void SetVolume(float f) => volume = f;
    public void SetPitch(float f) => pitch = f;
    public void SetPan(float f) => pan = f;
    public void ClearAudioClips() => audioClips = new List<AudioClip>();
    public void AddAudioClip(AudioClip clip) => audioClips.Add(clip);
    public void VolumeControlOnOff(bool isOn) => volumeFadeOnOff_isOn = isOn;

    /// <summary>
    /// Meant to be called every frame, since the step is scaled by the frame time. With a rate of 1
    /// and a 0.02 s frame, 0.30 moves to 0.32 towards a target of 1, but stops at 0.31 when that is
    /// the target.
    /// </summary>
    public void SetEngineValue(float engineValue)
    {
        float step = engineMaxChangeRate * Time.DeltaTime;
        engineInternalValue = engineInternalValue < engineValue
            ? Math.Min(engineValue, engineInternalValue + step)
            : Math.Max(engineValue, engineInternalValue - step);
        float v = engineCurve.Evaluate(engineInternalValue);
        float volumeFactor = 0f, pitchFactor = 1f;
        foreach (var r in engineRevRanges)
        {
            // Both ends are inclusive and the loop does not stop at a match, so where ranges
            // overlap the last one in the list wins. A value outside every range keeps the volume
            // factor at 0, which is silence.
            if (v < r.minRange || v > r.maxRange) continue;
            pitchFactor = OvUtils.ScaleTo(v, r.minRange, r.maxRange, r.minPitch, r.maxPitch);
            volumeFactor = OvUtils.ScaleTo(v, r.minRange, r.maxRange, r.minVolume, r.maxVolume);
        }
        if (audioSource == null) return;
        audioSource.Volume = volumeFactor * clipOriginalVolume;
        audioSource.Pitch = pitchFactor * clipOriginalPitch;
    }

    /// <summary>Pan and volume from the x distance to the camera: silent from 12 units away.</summary>
    private void ApplyCameraRelative()
    {
        if (audioSource == null) return;
        float d = Transform.Position.X - GameVars.camPos.X;
        // At d = 6 the pan is 0.5 plus the base pan, and the volume below is half the base volume.
        audioSource.Pan = Math.Clamp(M(-1, 1, -12, 12, d) + clipOriginalPan, -1f, 1f);
        audioSource.Volume = M(clipOriginalVolume, 0, 0, 12, Math.Abs(d));
    }

    /// <summary>Maps v from o0..o1 (clamped) onto a..b; a when the source range is empty.</summary>
    private static float M(float a, float b, float o0, float o1, float v)
    {
        if (o1 == o0) return a;
        // Math.Clamp throws when its minimum exceeds its maximum, so the ends are sorted first;
        // this lets callers pass a descending source range.
        v = Math.Clamp(v, Math.Min(o0, o1), Math.Max(o0, o1));
        return a + (b - a) * (v - o0) / (o1 - o0);
    }

    protected override void Update()
    {
        float dt = Time.DeltaTime;
        switch (playType)
        {
            case PlayType.VelocityLoop when velocityLoop_RB != null && audioSource != null:
            {
                var p = velocityLoop_RB.Transform.Position;
                // Speed comes from the distance moved since the last frame; a zero frame time, as
                // in a pause, counts as standing still instead of dividing by zero.
                float speed = dt > 0 ? Vector3.Distance(p, _lastBodyPos) / dt : 0f;
                _lastBodyPos = p;
                audioSource.Volume = M(velocityLoop_minVolume, velocityLoop_maxVolume, velocityLoop_minSpeed, velocityLoop_maxSpeed, speed);
                break;
            }
            case PlayType.DistanceLoop:
                ApplyCameraRelative();
                break;
            case PlayType.ExternalLoop when audioSource != null:
                audioSource.Volume = externalVolume;
                break;
            case PlayType.VolumeFadeOnOffLoop:
                // The rates are curve positions per second: at an OnRate of 2, a full fade in
                // takes half a second.
                volumeFadeOnOff_currentPos = volumeFadeOnOff_isOn
                    ? Math.Min(1f, volumeFadeOnOff_currentPos + volumeFadeOnOff_OnRate * dt)
                    : Math.Max(0f, volumeFadeOnOff_currentPos - volumeFadeOnOff_OffRate * dt);
                volume = volumeFadeOnOff_Curve.Evaluate(volumeFadeOnOff_currentPos);
                if (audioSource != null) audioSource.Volume = volume;
                break;
        }
        // The timer counts down, so the mapping is reversed to move forward along the curve: with
        // a 2 s clip and 1.5 s left, the curve is read at 0.25.
        if (IsOneShot && oneShotPanMode == PanMode.Curve && playedClip != null && audioSource != null)
            audioSource.Pan = panCurve.Evaluate(M(1, 0, 0, playedClip.Length, timer));
        timer -= dt;
        if (timer <= 0)
        {
            // Exactly 0 is needed here, or the Play below would be refused when canInterruptSelf
            // is off.
            timer = 0;
            if (playType == PlayType.OneShotRestart) Play();
        }
    }
}
