/*
 * Checks particle emission, motion, lifetime, drawing and copying by stepping a headless runtime
 * in quarter-second frames. Effect builds a system, Run advances time, and Drawn renders it into a
 * new list so that vertices can be inspected. With a fixed step, the expected counts and positions
 * can be worked out by hand.
 */
using System.Numerics;

namespace BingoTrails.Engine.Tests.Particles;

public sealed class ParticleSystemTests : EngineTestBase
{
    private void Run(float seconds)
    {
        // The small margin keeps rounding in the argument from adding a frame. Run(0.5) makes two
        // frames; a length that is no multiple of 0.25 is rounded up, so Run(0.3) also makes two.
        for (float t = 0; t < seconds - 1e-4f; t += 0.25f) Host.Frame(0.25f);
    }

    private static ParticleSystem Effect(Action<ParticleSystem> setup, SceneObject? at = null) =>
        (at ?? new SceneObject("fx")).AddComponent<ParticleSystem>(p =>
        {
            // Set before the caller's setup so that a test can override it. Ten seconds outlasts
            // the runs below, so particles die only where a test shortens this.
            p.StartLifetime = 10f;
            setup(p);
        });

    private static RenderList Drawn(ParticleSystem p, Matrix3x2 worldToScreen)
    {
        var list = new RenderList();
        p.Draw(list, worldToScreen);
        return list;
    }

    [Fact]
    public void Emits_at_its_rate_and_a_single_cycle_ends_emission()
    {
        // Ten per second is 2.5 per frame, so the fraction has to carry over: two frames give 5
        // and four give 10.
        var looping = Effect(p => p.EmissionRate = 10f);
        var once = Effect(p => { p.EmissionRate = 10f; p.Loop = false; p.Duration = 0.5f; p.StartLifetime = 1f; });
        Run(1f);
        Assert.Equal(10, looping.ParticleCount);
        Assert.True(looping.IsEmitting);
        Assert.Equal(5, once.ParticleCount); // emitted over the first half second, none dead yet
        Assert.False(once.IsEmitting);
        // A finished cycle still counts as playing while its particles live. The last are born by
        // 0.5 s and live one second, so by 1.5 s both are over.
        Assert.True(once.IsPlaying);
        Run(0.5f);
        Assert.Equal(0, once.ParticleCount);
        Assert.False(once.IsPlaying);
        Assert.False(once.IsAlive());
    }

    [Fact]
    public void Particles_die_when_their_lifetime_is_over()
    {
        var p = Effect(p => { p.EmissionRate = 0f; p.StartLifetime = 1f; });
        p.Emit(5);
        Run(0.75f);
        Assert.Equal(5, p.ParticleCount);
        // At an age of exactly one second the particle is gone; the end of the lifetime is not
        // included.
        Run(0.25f);
        Assert.Equal(0, p.ParticleCount);
        Assert.True(p.IsAlive()); // still playing its looping cycle
    }

    [Fact]
    public void Bursts_go_off_once_per_cycle_including_at_its_start()
    {
        var p = Effect(p =>
        {
            p.EmissionRate = 0f;
            p.Duration = 1f;
            p.Bursts = new List<ParticleBurst> { new(0f, 3), new(0.5f, 4) };
        });
        // Totals after each quarter second. The burst at 0 shows in the first frame, the one at
        // 0.5 in the second. The fourth frame ends at 1 s, where the next cycle starts, and its
        // burst of 3 goes off at once.
        int[] expected = { 3, 7, 7, 10, 10, 14 };
        foreach (int n in expected)
        {
            Host.Frame(0.25f);
            Assert.Equal(n, p.ParticleCount);
        }
    }

    [Fact]
    public void Count_is_capped_at_the_maximum()
    {
        var p = Effect(p => { p.EmissionRate = 0f; p.MaxParticles = 50; });
        p.Emit(80);
        // The 30 particles over the limit are dropped, not queued.
        Assert.Equal(50, p.ParticleCount);
    }

    [Fact]
    public void Particles_fly_under_gravity_and_draw_one_tinted_sized_quad_each()
    {
        var o = new SceneObject("fx");
        o.Transform.LocalPosition = new Vector3(1, 1, 0);
        var p = Effect(p =>
        {
            p.PlayOnAwake = false;
            p.StartSpeed = 2f;
            p.EmitAngle = 0f;
            p.EmitSpread = 0f;
            p.Gravity = new Vector2(0, -10);
            p.StartLifetime = 2f;
            p.StartSize = 0.5f;
            p.StartColor = new Color(1, 1, 1, 0.5f);
            p.ColorOverLifetime = Gradient.FromTo(Color.White, Color.Red);
            p.SizeOverLifetime = AnimationCurve.Linear(0, 1, 1, 3);
        }, o);
        p.Emit(1);
        Run(0.5f); // two quarter-second steps: velocity (2, -2.5) then (2, -5)
        // Scale applies before translation, so world (2, -0.875) lands at (210, -67.5) on screen.
        var list = Drawn(p, Matrix3x2.CreateScale(100f) * Matrix3x2.CreateTranslation(10, 20));
        Assert.Equal(6, list.VertexCount);
        Assert.Same(Texture2D.White, list.Commands[0].Texture);
        var v = list.Vertices;
        // Centre (1 + 0.5 + 0.5, 1 - 0.625 - 1.25) = (2, -0.875); a quarter through life the size is 0.5 * 1.5.
        var centre = (v[0].Position + v[2].Position) / 2f;
        // Vertices 0 and 2 are opposite corners of the quad, so their mean is the centre and their
        // difference the size: 0.75 units * 100 = 75.
        Assert.Equal(10 + 200f, centre.X, 2);
        Assert.Equal(20 - 87.5f, centre.Y, 2);
        Assert.Equal(75f, v[2].Position.X - v[0].Position.X, 2);
        Assert.Equal(75f, v[2].Position.Y - v[0].Position.Y, 2);
        Assert.Equal(1f, v[0].Color.R, 4);
        // The start colour is multiplied by the gradient. A quarter of the way from white to red
        // leaves green at 0.75, and alpha is 0.5 * 1.
        Assert.Equal(0.75f, v[0].Color.G, 4);
        Assert.Equal(0.5f, v[0].Color.A, 4);
    }

    [Fact]
    public void Random_starts_come_from_the_global_generator()
    {
        var p = Effect(p => { p.PlayOnAwake = false; p.StartSpeed = new FloatRange(1f, 5f); });
        GlobalRandom.State = 99;
        p.Emit(3);
        Host.Frame(0.25f);
        var first = Drawn(p, Matrix3x2.Identity).Vertices.ToArray();
        // Read after the frame, yet compared below with the state straight after the second Emit.
        // They match only if all random draws happen in Emit and moving the particles takes none.
        int after = GlobalRandom.State;
        // Without this the second drawing would hold six particles instead of three.
        p.Clear();
        GlobalRandom.State = 99;
        p.Emit(3);
        Assert.Equal(after, GlobalRandom.State);
        Host.Frame(0.25f);
        Assert.Equal(first, Drawn(p, Matrix3x2.Identity).Vertices.ToArray());
    }

    [Fact]
    public void Time_scale_0_freezes_the_effect()
    {
        var p = Effect(p => p.EmissionRate = 10f);
        Run(0.5f);
        Time.TimeScale = 0f;
        Run(1f);
        Assert.Equal(5, p.ParticleCount);
    }

    [Fact]
    public void Stop_and_play_reach_the_children()
    {
        var parent = Effect(p => p.EmissionRate = 4f);
        var child = Effect(p => p.EmissionRate = 4f, new SceneObject("child", parent.Transform));
        Run(0.5f);
        parent.Stop();
        // Stop ends playing at once, but particles already in flight live on, which is why the
        // parent still counts as alive.
        Assert.False(child.IsPlaying);
        Assert.True(parent.IsAlive());
        Run(1f);
        // One particle per frame for two frames; the four frames after Stop add none.
        Assert.Equal(2, child.ParticleCount);
        parent.Clear();
        Assert.Equal(0, child.ParticleCount);
        parent.Play();
        Assert.True(child.IsPlaying);
    }

    [Fact]
    public void Copy_starts_empty_with_its_own_settings()
    {
        var template = Effect(p => { p.EmissionRate = 0f; p.Bursts.Add(new ParticleBurst(0, 2)); });
        Run(0.25f);
        Assert.Equal(2, template.ParticleCount);
        var copy = SceneObject.Instantiate(template.SceneObject).GetComponent<ParticleSystem>()!;
        Assert.Equal(0, copy.ParticleCount);
        // The copy must own its list of bursts, or this would change the template too.
        copy.Bursts.Add(new ParticleBurst(0, 5));
        Assert.Single(template.Bursts);
        Run(0.25f);
        // The copy starts its own cycle and fires both bursts, 2 + 5. The template is past its
        // burst and stays at 2.
        Assert.Equal(7, copy.ParticleCount);
        Assert.Equal(2, template.ParticleCount);
    }
}
