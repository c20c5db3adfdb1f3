/*
 * Tests a set of small visual components one at a time: camera shake, gradient colours, scale
 * pulse, drifting clouds, particle clean-up and edge alignment. Each test builds its own object,
 * configures the component inside AddComponent and moves the clock by Host.Frame, directly or
 * through Run. The frame lengths are picked to stop just before and just after the moment at which
 * something should change.
 */
using System.Numerics;
using BingoTrails.Engine;
using BingoTrails.Presentation;
using BingoTrails.Round;

namespace BingoTrails.Game.Tests.Presentation;

public sealed class SmallVisualsTests : GameTestBase
{
    private void Run(float seconds, float dt = 0.02f)
    {
        // Rounding keeps a float quotient just below a whole number from costing a frame.
        int n = (int)MathF.Round(seconds / dt);
        for (int i = 0; i < n; i++) Host.Frame(dt);
    }

    [Fact]
    public void A_half_power_shake_of_a_two_second_shake_lasts_one_second_shrinking_and_leaves_the_camera_at_rest()
    {
        var cam = new SceneObject("Camera");
        cam.Transform.Position = new Vector3(1.5f, -2.25f, -10f);
        var shake = cam.AddComponent<ScreenShakeScript>(s => { s.maxShake = new Vector3(5, 5, 0); s.maxTime = 2f; });
        cam.AddComponent<CameraShakeFollower>(f => f.shake = shake);
        shake.StartShake(0.5f);
        // Power scales the length too: 0.5 of the 2 s maximum gives 1 s.
        Assert.Equal(1f, shake.maxTimer);

        bool moved = false;
        // 49 steps of 0.02 s make 0.98 s, so the shake of 1 s is still running when the loop ends
        // and state is still 1.
        for (int step = 1; step <= 49; step++)
        {
            Host.Frame(0.02f); // one fixed step a frame
            var o = shake.CurrentOffset;
            // The bound falls with the time left: full at the start, zero at the end.
            float bound = 5f * (1f - (step - 1) * 0.02f) * 0.02f + 1e-5f;
            // The bound is about 0.1 at step 1 and 0.004 at step 49, with 1e-5 for float error.
            // The absolute value is taken because the offset may go either way.
            Assert.InRange(MathF.Abs(o.X), 0f, bound);
            Assert.InRange(MathF.Abs(o.Y), 0f, bound);
            Assert.Equal(0f, o.Z);
            // Gathered over all the steps, since a single offset may be too small to show.
            moved |= cam.Transform.Position != new Vector3(1.5f, -2.25f, -10f);
        }
        Assert.True(moved);
        Assert.Equal(1, shake.state);
        Run(0.04f);
        Assert.Equal(0, shake.state);
        Assert.Equal(Vector3.Zero, shake.CurrentOffset);
        // An exact comparison: the follower must return the camera to its starting place with no
        // drift left from the shake.
        Assert.Equal(new Vector3(1.5f, -2.25f, -10f), cam.Transform.Position);
    }

    [Fact]
    public void A_shake_of_no_power_or_no_length_does_not_start()
    {
        var shake = new SceneObject("Camera").AddComponent<ScreenShakeScript>(s => { s.maxShake = new Vector3(5, 5, 0); s.maxTime = 2f; });
        shake.StartShake(0f);
        Host.Frame(0.02f);
        Assert.Equal((0, Vector3.Zero), (shake.state, shake.CurrentOffset));
        // Now the power is full and the length is zero, the other way for a shake to have nothing
        // to do.
        shake.maxTime = 0f;
        shake.StartShake(1f);
        Host.Frame(0.02f);
        Assert.Equal((0, Vector3.Zero), (shake.state, shake.CurrentOffset));
    }

    [Fact]
    public void A_gradient_colour_wraps_round_its_offset_on_a_copy_of_the_material()
    {
        var shared = new Material("shared");
        var image = new SceneObject("Picture", ui: true).AddComponent<Image>(i => i.Material = shared);
        var gradient = new Gradient();
        gradient.SetKeys(new[] { new GradientColorKey(Color.Red, 0f), new GradientColorKey(Color.Blue, 1f) },
            new[] { new GradientAlphaKey(1f, 0f), new GradientAlphaKey(1f, 1f) });
        // Both ends are green, so the second colour can be checked without working out its time.
        var second = Gradient.FromTo(Color.Green, Color.Green);
        var anim = image.SceneObject.AddComponent<GradientShaderAnimator>(a =>
        {
            a.image = image;
            a.anims = new[]
            {
                new GradientShaderGradientAnim { gradient = gradient, speed = 0.5f, offset = 0.75f },
                new GradientShaderGradientAnim { gradient = second },
            };
        });
        Run(0.5f, 0.05f);
        Assert.NotSame(shared, image.Material);
        // The shared material keeps its white, so other users of it are not recoloured.
        Assert.Equal(Color.White, shared.Color);
        // The offset 0.75 plus 0.5 s at speed 0.5 makes 1, which wraps to 0, the red end of the
        // gradient.
        Assert.Equal(gradient.Evaluate(0f), image.Material!.Color);
        // Animations go to colour names by position, so the second one sets "_Color2".
        Assert.Equal(Color.Green, image.Material.GetColor("_Color2"));
        Assert.Equal(new[] { "_Color", "_Color2", "_Color3", "_Color4" }, anim.colorNames);
    }

    [Fact]
    public void The_scale_pulse_runs_on_the_real_clock_while_the_game_is_paused()
    {
        var o = new SceneObject("Pulse");
        o.Transform.LocalScale = new Vector3(2f);
        var pulse = o.AddComponent<ScaleAnimator>(a => (a.speed, a.scaler) = (2f, 0.1f));
        Host.Frame();
        Time.TimeScale = 0f;
        Run(0.5f);
        // Worked out after the run from the unscaled clock, which goes on while TimeScale is 0:
        // starting scale 2, plus 0.1 times the sine of time at speed 2.
        float expected = 2f + 0.1f * MathF.Sin(Time.UnscaledTime * 2f);
        Assert.Equal(new Vector3(2f), pulse.initialScale);
        Assert.Equal(new Vector3(expected), o.Transform.LocalScale);
        // Guards the test itself: if the sine were near zero here, an object that never moved
        // would pass too.
        Assert.NotEqual(2f, expected, 2);
    }

    [Fact]
    public void A_cloud_past_the_top_comes_back_in_at_the_bottom_at_its_first_x()
    {
        var cloud = new SceneObject("Cloud");
        cloud.Transform.LocalPosition = new Vector3(120, 899, 0);
        cloud.AddComponent<CloudScroller>(c => c.scrollSpeed = 100f);
        // 100 units a second for 0.005 s gives 899.5, still under the top. The next 0.02 s would
        // give 901.5, past it, and the cloud goes to exactly -850 with no overshoot carried along.
        Host.Frame(0.005f);
        Assert.Equal(899.5f, cloud.Transform.LocalPosition.Y, 3);
        Host.Frame(0.02f);
        Assert.Equal(new Vector3(120, -850, 0), cloud.Transform.LocalPosition);
    }

    [Fact]
    public void A_short_particle_effect_is_removed_after_the_one_second_minimum_and_a_long_one_when_it_is_done()
    {
        SceneObject Effect(float duration, float lifetime, ParticleSystemAutoDestroy.Mode mode = ParticleSystemAutoDestroy.Mode.Normal)
        {
            var o = new SceneObject("Fx");
            o.AddComponent<ParticleSystem>(p => { p.Duration = duration; p.StartLifetime = lifetime; p.Loop = false; });
            new SceneObject("Sub", o.Transform).AddComponent<ParticleSystem>(p => { p.Duration = 0.1f; p.StartLifetime = 0.1f; });
            o.AddComponent<ParticleSystemAutoDestroy>(a => a.mode = mode);
            return o;
        }
        // Duration plus lifetime is 0.5 s for quick, which the minimum raises to 1 s, and 1.8 s
        // for slow. The runs below therefore stop at 0.96, 1.06, 1.78 and 1.88 s, on either side
        // of both limits.
        var quick = Effect(0.3f, 0.2f);
        var slow = Effect(1.2f, 0.6f);
        var pooled = Effect(0.3f, 0.2f, ParticleSystemAutoDestroy.Mode.Pooled);
        var log = Log.StartCapture();
        Run(0.96f);
        Assert.False(quick.IsDestroyed);
        Assert.True(pooled.ActiveSelf);
        Run(0.1f);
        Assert.True(quick.IsDestroyed);
        Assert.False(pooled.IsDestroyed);
        // A pooled effect is only switched off at its time, so the object remains for another use.
        Assert.False(pooled.ActiveSelf);
        Assert.Contains("remove pooled", log);
        Run(0.72f);
        Assert.False(slow.IsDestroyed);
        Run(0.1f);
        Assert.True(slow.IsDestroyed);
    }

    /// <summary>
    /// In the expected values 1 and -1 stand for an edge of the view; 0.2 and 0.3 are the starting
    /// position, left alone on an axis with no side chosen.
    /// </summary>
    [Theory]
    [InlineData(true, true, false, false, 1f, 0.3f)]
    [InlineData(true, false, false, false, -1f, 0.3f)]
    [InlineData(false, false, true, true, 0.2f, -1f)]
    [InlineData(false, false, false, false, 0.2f, 0.3f)]
    public void The_edge_aligner_prefers_right_over_left_and_bottom_over_top(bool left, bool right, bool top, bool bottom, float vx, float vy)
    {
        var cam = new SceneObject("Main Camera").AddComponent<Camera>(c => c.OrthographicSize = 5f);
        var o = new SceneObject("Edge");
        o.Transform.Position = new Vector3(0.2f, 0.3f, 0);
        o.AddComponent<SpriteEdgeAligner>(a => (a.left, a.right, a.top, a.bottom) = (left, right, top, bottom));
        Host.Frame();
        // OrthographicSize is half the view's height, so half its width is that times the aspect
        // ratio.
        float halfW = 5f * cam.Aspect;
        var expected = new Vector2(vx is 1f or -1f ? vx * halfW : vx, vy is 1f or -1f ? vy * 5f : vy);
        Assert.Equal(expected.X, o.Transform.Position.X, 3);
        Assert.Equal(expected.Y, o.Transform.Position.Y, 3);
    }
}
