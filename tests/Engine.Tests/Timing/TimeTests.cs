/*
 * Drives the engine clock with frames of chosen length and checks scaled time, unscaled time and
 * the fixed steps derived from them. StepCounter, attached to a scene object, records what the
 * frame loop calls on it. Time is static, so the tests lean on the fresh host from the base class
 * for their starting values.
 */
namespace BingoTrails.Engine.Tests.Timing;

using Time = BingoTrails.Engine.Time;

public sealed class TimeTests : EngineTestBase
{
    private sealed class StepCounter : Component
    {
        public int Fixed, Frames;
        public float LastFixedDelta;
        /// <summary>
        /// Inside a fixed step DeltaTime reads as the step length, not the frame's, so it is saved
        /// here for the test to compare.
        /// </summary>
        protected override void FixedUpdate() { Fixed++; LastFixedDelta = Time.DeltaTime; }
        protected override void Update() => Frames++;
    }

    [Theory]
    [InlineData(0.1f, 1f, 5)]     // five 0.02 s steps despite float drift
    [InlineData(0.05f, 1f, 2)]    // the remainder carries to the next frame
    [InlineData(0.1f, 0.5f, 2)]   // half speed: 0.05 s of scaled time
    [InlineData(0.1f, 0f, 0)]     // time scale 0 stops fixed steps
    [InlineData(0.3f, 1f, 10)]    // capped at ten steps per frame
    public void Fixed_steps_follow_scaled_time_with_a_cap(float frame, float scale, int expected)
    {
        var c = new SceneObject("c").AddComponent<StepCounter>();
        Time.TimeScale = scale;
        Host.Frame(0f); // Start runs
        // Discards anything counted in the starting frame, leaving only the measured one.
        c.Fixed = 0;
        Host.Frame(frame);
        Assert.Equal(expected, c.Fixed);
        if (expected > 0) Assert.Equal(0.02f, c.LastFixedDelta);
    }

    [Fact]
    public void Remainder_of_a_frame_carries_into_the_next()
    {
        var c = new SceneObject("c").AddComponent<StepCounter>();
        // Each 0.03 s frame holds one whole step with 0.01 s left over; dropping that would give 6
        // steps instead of 9.
        for (int i = 0; i < 6; i++) Host.Frame(0.03f);
        Assert.Equal(9, c.Fixed); // 0.18 s of 0.02 s steps
    }

    [Fact]
    public void Time_scale_zero_freezes_scaled_time_but_not_unscaled_time_or_frames()
    {
        var c = new SceneObject("c").AddComponent<StepCounter>();
        Host.Frame(0.1f);
        float scaled = Time.TimeSinceStart, unscaled = Time.UnscaledTime;
        int frames = Time.FrameCount;
        Time.TimeScale = 0f;
        Host.Frame(0.1f);
        Assert.Equal(scaled, Time.TimeSinceStart);
        Assert.Equal(0f, Time.DeltaTime);
        Assert.Equal(unscaled + 0.1f, Time.UnscaledTime, 5);
        Assert.Equal(frames + 1, Time.FrameCount);
        // One update came from the frame before the freeze and one from the frozen frame.
        Assert.Equal(2, c.Frames);
    }

    [Fact]
    public void Negative_time_scale_is_treated_as_stopped()
    {
        Time.TimeScale = -1f;
        Assert.Equal(0f, Time.TimeScale);
    }

    [Fact]
    public void Time_since_level_load_restarts_at_a_replacing_load_but_not_an_added_one()
    {
        Host.Runtime.Scenes.Register("A", _ => new SceneObject("a"));
        Host.Runtime.Scenes.Register("B", _ => new SceneObject("b"));
        Host.Frame(0.25f);
        Assert.Equal(0.25f, Time.TimeSinceLevelLoad, 5);
        SceneManager.LoadScene("A");
        Assert.Equal(0f, Time.TimeSinceLevelLoad);
        Host.Frame(0.1f);
        SceneManager.LoadScene("B", LoadSceneMode.Additive);
        Host.Frame(0.1f);
        // Only the two 0.1 s frames after loading A count here, while the total below also holds
        // the first 0.25 s.
        Assert.Equal(0.2f, Time.TimeSinceLevelLoad, 5);
        Assert.Equal(0.45f, Time.TimeSinceStart, 5);
    }
}
