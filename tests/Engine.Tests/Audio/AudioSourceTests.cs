/*
 * Tests the playback rules of AudioSource against a fake output that keeps the voices it starts.
 * The constructor plugs that output into the runtime's AudioSystem; tests then drive a source,
 * step the host in 0.05 s frames, and compare the source's state with what the voices were told.
 * Fake voices never advance or finish by themselves, so the times, loops and endings seen here
 * come from the engine's own clock.
 */
namespace BingoTrails.Engine.Tests.Audio;

public sealed class AudioSourceTests : EngineTestBase
{
    private const float Frame = 0.05f;
    private readonly FakeAudioOutput _output = new();

    public AudioSourceTests() => Host.Runtime.GetSystem<AudioSystem>()!.Output = _output;

    /// <summary>A one-second mono clip.</summary>
    private static AudioClip OneSecond(string name = "beep") => new(name, 1, 1000, new float[1000]);

    private AudioSource NewSource(AudioClip? clip = null, bool loop = false) =>
        new SceneObject("speaker").AddComponent<AudioSource>(s => { s.Clip = clip ?? OneSecond(); s.Loop = loop; });

    private void Run(float seconds) => Host.Step(seconds, Frame);

    /// <summary>
    /// The clip lasts one second and time is run * pitch. Looped at pitch 2, 1.25 s gives 2.5,
    /// which wraps to 0.5; without a loop, 1.2 s passes the end, so the source stops and its time
    /// returns to 0.
    /// </summary>
    [Theory]
    [InlineData(1f, false, 0.5f, 0.5f, true)]
    [InlineData(2f, false, 0.25f, 0.5f, true)]
    [InlineData(0.5f, false, 1f, 0.5f, true)]
    [InlineData(1f, false, 1.2f, 0f, false)]
    [InlineData(1f, true, 1.25f, 0.25f, true)]
    [InlineData(2f, true, 1.25f, 0.5f, true)]
    public void Time_follows_real_time_times_pitch_and_ends_or_wraps_at_the_clip_end(float pitch, bool loop, float run, float time, bool playing)
    {
        var source = NewSource(loop: loop);
        source.Pitch = pitch;
        source.Play();
        Run(run);
        Assert.Equal(time, source.Time, 3);
        Assert.Equal(playing, source.IsPlaying);
        Assert.Equal(!playing, _output.Last.Stopped);
        Assert.Equal(loop, _output.Last.Loop);
    }

    /// <summary>
    /// Starter calls Play in the Update of frame 1. That frame's 0.05 s had elapsed before the
    /// sound began, so time stays 0 until the next frame adds its own.
    /// </summary>
    [Fact]
    public void Sound_started_during_a_frame_does_not_count_that_frame()
    {
        var source = NewSource();
        var starter = new SceneObject("starter").AddComponent<Starter>(s => s.Source = source);
        Host.Frame(Frame);
        Assert.True(source.IsPlaying);
        Assert.Equal(0f, source.Time);
        Host.Frame(Frame);
        Assert.Equal(Frame, source.Time, 5);
    }

    private sealed class Starter : Component
    {
        public AudioSource? Source;
        protected override void Update()
        {
            if (Time.FrameCount == 1) Source!.Play();
        }
    }

    [Fact]
    public void Sound_keeps_going_while_the_time_scale_is_zero()
    {
        var source = NewSource();
        // Scaled time stands still from here on, yet 0.5 + 0.6 = 1.1 s still carries the
        // one-second clip past its end, so the source must use unscaled time.
        Time.TimeScale = 0f;
        source.Play();
        Run(0.5f);
        Assert.True(source.IsPlaying);
        Assert.Equal(0.5f, source.Time, 3);
        Run(0.6f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void Listener_pause_holds_every_voice_and_the_time_then_lets_them_go()
    {
        var source = NewSource();
        source.Play();
        source.PlayOneShot(OneSecond("shot"));
        Run(0.2f);
        AudioListener.Pause = true;
        Assert.All(_output.Voices, v => Assert.True(v.Paused));
        Assert.Equal(0f, source.EffectiveVolume);
        // Two seconds would outlast both one-second clips, so a pause that failed to hold them
        // would show as a stopped source and a one-shot count of 0.
        Run(2f);
        Assert.True(source.IsPlaying);
        Assert.Equal(1, source.OneShotCount);
        Assert.Equal(0.2f, source.Time, 3);

        source.Stop();
        source.Play(); // starts held while the listener is paused
        Assert.True(_output.Last.Paused);
        Run(0.1f);
        Assert.Equal(0f, source.Time);

        // Releasing the pause reaches the voice at once, with no frame in between, just as setting
        // it did above.
        AudioListener.Pause = false;
        Assert.False(_output.Last.Paused);
        Run(0.1f);
        Assert.Equal(0.1f, source.Time, 3);
        Assert.Equal(1f, _output.Last.Volume);
    }

    [Fact]
    public void Pause_unpause_seek_and_replay_drive_the_voice()
    {
        var source = NewSource();
        source.Time = 0.4f; // a set time is where Play starts
        source.Play();
        Assert.Equal(0.4f, _output.Last.StartTime, 5);
        Run(0.1f);
        source.Pause();
        Assert.False(source.IsPlaying);
        Assert.True(_output.Last.Paused);
        // Time stood at 0.4 + 0.1 = 0.5 when paused, and the 0.3 s spent paused adds nothing.
        Run(0.3f);
        Assert.Equal(0.5f, source.Time, 3);
        source.UnPause();
        Assert.True(source.IsPlaying);
        Assert.False(_output.Last.Paused);

        source.Time = 0.75f; // seeking restarts the voice where asked
        Assert.True(_output.Voices[0].Stopped);
        Assert.Equal(0.75f, _output.Last.StartTime, 5);

        source.Play(); // playing again starts over
        Assert.Equal(0f, _output.Last.StartTime);
        // Three voices have been started by now: the first play, the seek and the replay. The
        // earlier two must have been stopped, or the sound would double.
        Assert.Single(_output.Live);

        source.Stop();
        Assert.Empty(_output.Live);
        Assert.Equal(0f, source.Time);
    }

    [Fact]
    public void One_shots_overlap_each_other_and_the_main_clip_and_end_on_their_own()
    {
        var source = NewSource();
        source.Volume = 0.8f;
        source.Play();
        var shot = new AudioClip("shot", 1, 1000, new float[300]);
        source.PlayOneShot(shot, 0.5f);
        Run(0.1f);
        source.PlayOneShot(shot);
        Assert.Equal(2, source.OneShotCount);
        // A one-shot's volume is the source volume times its own scale, 0.8 * 0.5 = 0.4; the scale
        // defaults to 1.
        Assert.Equal(new[] { 0.8f, 0.4f, 0.8f }, _output.Voices.Select(v => v.Volume));
        // At 0.35 s the first 0.3 s shot has ended. The second began at 0.1 s, so it lasts until
        // 0.4 s and is gone at the next check, at 0.45 s.
        Run(0.25f);
        Assert.Equal(1, source.OneShotCount);
        Run(0.1f);
        Assert.Equal(0, source.OneShotCount);
        Assert.Equal(new[] { false, true, true }, _output.Voices.Select(v => v.Stopped));
        Assert.True(source.IsPlaying);
    }

    [Fact]
    public void Group_gains_in_decibels_chain_with_volume_and_listener_into_the_voice_volume()
    {
        var mixer = AudioMixer.FromJson("""
            {"Name":"Main","Groups":[{"Name":"Master","Volume":-6},{"Name":"Music","Parent":"Master","Exposed":"MusicVolume"}]}
            """);
        var source = NewSource();
        source.OutputGroup = mixer.FindGroup("Music");
        source.Volume = 0.5f;
        AudioListener.Volume = 0.5f;
        source.Play();
        float master = Mathf.DbToLinear(-6f);
        // Source 0.5 times listener 0.5 is 0.25, then Master's -6 dB applies; Music is at 0 dB and
        // changes nothing yet.
        Assert.Equal(0.25f * master, _output.Last.Volume, 5);

        mixer.SetFloat("MusicVolume", -12f);
        // A frame is stepped so the audio system can pass the mixer change to the voice. Mute,
        // further down, is checked without one.
        Host.Frame(Frame);
        Assert.Equal(0.25f * master * Mathf.DbToLinear(-12f), _output.Last.Volume, 5);

        mixer.SetFloat("MusicVolume", -80f);
        Host.Frame(Frame);
        Assert.Equal(0f, _output.Last.Volume);

        mixer.SetFloat("MusicVolume", 0f);
        source.Mute = true;
        Assert.Equal(0f, _output.Last.Volume);
        source.Mute = false;
        Assert.Equal(0.25f * master, _output.Last.Volume, 5);
        Assert.True(source.IsPlaying);
    }

    [Fact]
    public void Pitch_and_pan_reach_the_voice_within_their_ranges()
    {
        var source = NewSource();
        source.Play();
        source.Pitch = -2f;
        source.Pan = 3f;
        // Pitch -2 is raised to the minimum and pan 3 is lowered to 1, while -0.25 passes
        // unchanged.
        Assert.Equal(AudioSource.MinPitch, _output.Last.Pitch);
        Assert.Equal(1f, _output.Last.Pan);
        source.Pan = -0.25f;
        Assert.Equal(-0.25f, _output.Last.Pan);
    }

    [Theory]
    [InlineData(0)] // the first play throws
    [InlineData(1)] // the first volume change throws
    public void A_failing_output_is_logged_once_and_the_game_goes_on_silently(int allowedCalls)
    {
        var log = Log.StartCapture();
        _output.FailAfterCalls = allowedCalls;
        var source = NewSource();
        source.Play();
        source.Volume = 0.3f;
        source.PlayOneShot(OneSecond("shot"));
        Run(0.5f);
        source.Stop();
        source.Play();
        Run(0.2f);

        Assert.Single(log, l => l.Contains("sound card unplugged"));
        // The throwing call is counted too, and nothing may reach the output after it. With one
        // call allowed, Play is call 1, the volume change is call 2 and fails, and the count stays
        // at 2.
        Assert.Equal(allowedCalls + 1, _output.Calls);
        Assert.True(Host.Runtime.GetSystem<AudioSystem>()!.OutputFailed);
        Assert.True(source.IsPlaying);
        // Time counts from the second Play, so it is 0.2 and not 0.7: the source keeps its clock
        // without a voice.
        Assert.Equal(0.2f, source.Time, 3);
    }

    [Fact]
    public void Without_a_device_sources_keep_their_time()
    {
        // Replaces the fake from the constructor before anything plays, so time has to advance
        // from frames alone.
        Host.Runtime.GetSystem<AudioSystem>()!.Output = Host.Platform;
        var source = NewSource();
        source.Play();
        Run(0.5f);
        Assert.True(source.IsPlaying);
        Assert.Equal(0.5f, source.Time, 3);
        Run(0.6f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void Disabling_or_destroying_the_source_stops_its_voices()
    {
        var source = NewSource(loop: true);
        source.Play();
        source.SceneObject.SetActive(false);
        Assert.True(_output.Last.Stopped);
        Assert.False(source.IsPlaying);

        source.SceneObject.SetActive(true);
        source.Play();
        source.PlayOneShot(OneSecond("shot"));
        // Destruction waits for the end of the frame, so one is stepped before the check;
        // deactivation above stopped the voice at once.
        SceneObject.Destroy(source.SceneObject);
        Host.Frame(Frame);
        Assert.Empty(_output.Live);
    }

    [Fact]
    public void Play_on_awake_starts_when_the_source_is_enabled_and_a_disabled_source_refuses_to_play()
    {
        // PlayOnAwake is set in the AddComponent callback, which has to run before the source is
        // enabled for it to be playing on return.
        var source = new SceneObject("music").AddComponent<AudioSource>(s => { s.Clip = OneSecond(); s.PlayOnAwake = true; });
        Assert.True(source.IsPlaying);

        var log = Log.StartCapture();
        source.Enabled = false;
        source.Play();
        Assert.False(source.IsPlaying);
        Assert.Single(log, l => l.Contains("disabled"));
        // PlayOnAwake takes effect on this later enable too, not just on the first.
        source.Enabled = true;
        Assert.True(source.IsPlaying);
    }

    [Fact]
    public void A_copy_of_a_playing_source_starts_silent()
    {
        var source = NewSource(loop: true);
        source.Play();
        var copy = SceneObject.Instantiate(source.SceneObject).GetComponent<AudioSource>()!;
        Assert.False(copy.IsPlaying);
        // If the copy had taken over the original's voice reference, this Stop would silence the
        // original.
        copy.Stop();
        Assert.False(_output.Voices[0].Stopped);
        Assert.True(source.IsPlaying);
    }
}
