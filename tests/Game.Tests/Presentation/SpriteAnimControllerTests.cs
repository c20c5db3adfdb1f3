/*
 * Plays flip-book sprites through SpriteAnimController and checks what each end mode, the random
 * mode and direct frame setting show. Book builds an object with a renderer and a list of sprites
 * named by index, so Shown can tell by name which frame is visible. currentFrame is a float whose
 * whole part picks the sprite, and the tests look at both. Most tests spend one short frame first
 * to let the controller start before they measure.
 */
using BingoTrails.Engine;
using BingoTrails.Presentation;

namespace BingoTrails.Game.Tests.Presentation;

public sealed class SpriteAnimControllerTests : GameTestBase
{
    /// <summary>
    /// The name carries the index, "f0" for the first, which is what the tests compare.
    /// </summary>
    private static List<Sprite?> Frames(int n) =>
        Enumerable.Range(0, n).Select(i => (Sprite?)new Sprite(Texture2D.White, new Rect(0, 0, 1, 1), new System.Numerics.Vector2(0.5f), name: "f" + i)).ToList();

    private static SpriteAnimController Book(int n, SpriteAnimController.EndMode end, float speed, Action<SpriteAnimController>? more = null)
    {
        var o = new SceneObject("Book");
        var sr = o.AddComponent<SpriteRenderer>();
        return o.AddComponent<SpriteAnimController>(a =>
        {
            a.spriteList = Frames(n);
            a.spriteRenderer = sr;
            a.standaloneControl = true;
            a.standaloneEndMode = end;
            a.standaloneAnimSpeed = speed;
            // Runs last, so a test can override the settings above, such as standaloneControl.
            more?.Invoke(a);
        });
    }

    private void Run(float seconds, float dt = 0.05f)
    {
        int n = (int)MathF.Round(seconds / dt);
        for (int i = 0; i < n; i++) Host.Frame(dt);
    }

    /// <summary>
    /// Needs a sprite to be set; it cannot be used while an empty slot is shown.
    /// </summary>
    private static string Shown(SpriteAnimController a) => a.spriteRenderer!.Sprite!.Name;

    [Fact]
    public void Loop_wraps_past_the_last_frame_and_keeps_the_fraction()
    {
        var a = Book(8, SpriteAnimController.EndMode.Loop, 10f);
        Run(0.85f); // it starts and moves in the first frame
        // 17 frames of 0.05 s at 10 sprites a second reach 8.5, and taking off the list's 8 leaves
        // 0.5.
        Assert.Equal(0.5f, a.currentFrame, 3);
        Assert.Equal("f0", Shown(a));
    }

    [Fact]
    public void Bounce_turns_at_the_last_frame_and_again_at_the_first()
    {
        var a = Book(8, SpriteAnimController.EndMode.Bounce, 10f);
        Host.Frame(0.05f);
        var shown = new List<string>();
        for (int i = 0; i < 160; i++)
        {
            Host.Frame(0.01f);
            // Notes a sprite only when it differs from the last one noted, so the list gives the
            // order and not the time each was held.
            if (shown.Count == 0 || shown[^1] != Shown(a)) shown.Add(Shown(a));
        }
        Assert.Equal(new[] { "f0", "f1", "f2", "f3", "f4", "f5", "f6", "f7", "f6", "f5", "f4", "f3", "f2", "f1", "f0", "f1" }, shown.Take(16));
        // Each turn flips the sign of the speed: 10, then -10 at the last frame, then 10 again at
        // the first.
        Assert.Equal(10f, a.speed); // turned twice
    }

    [Fact]
    public void Stop_rests_on_the_last_frame_and_playing_backwards_on_the_first()
    {
        var forwards = Book(4, SpriteAnimController.EndMode.Stop, 10f);
        var backwards = Book(4, SpriteAnimController.EndMode.Stop, -10f, b => b.standaloneInitialFrame = 3);
        Host.Frame(0.05f);
        Run(1f);
        Assert.Equal("f3", Shown(forwards));
        Assert.True(forwards.IsOnLastFrame());
        Assert.Equal("f0", Shown(backwards));
        // Any fraction below 1 still shows the first sprite, so the resting value need not be
        // exactly 0.
        Assert.InRange(backwards.currentFrame, 0f, 0.99f);
    }

    [Fact]
    public void Pause_then_loop_holds_the_wrapped_frame_for_a_time_in_its_range()
    {
        var a = Book(4, SpriteAnimController.EndMode.PauseThenLoop, 10f, b => (b.endPauseTimeRangeMin, b.endPauseTimeRangeMax) = (1f, 3f));
        Host.Frame(0.01f);
        // State 1 is the hold at the end; the wait stops on the first frame that enters it.
        Assert.True(Host.StepUntil(() => a.state == 1, 1f, 0.01f));
        var held = Shown(a);
        float frame = a.currentFrame;
        Assert.InRange(a.pauseTimer, 1f, 3f);
        // Copied because the length is drawn from a range, and the runs below are measured against
        // it: first to 0.05 s short of the end, then 0.2 s on, safely past it.
        float pause = a.pauseTimer;
        Run(pause - 0.05f, 0.01f);
        Assert.Equal(1, a.state);
        Assert.Equal((held, frame), (Shown(a), a.currentFrame));
        Run(0.2f, 0.01f);
        Assert.Equal(0, a.state);
        Assert.True(a.currentFrame > frame);
    }

    [Fact]
    public void Random_picks_a_new_frame_each_time_its_timer_fills()
    {
        // At speed 4 a draw is due every 0.25 s.
        var a = Book(8, SpriteAnimController.EndMode.Loop, 4f, b => b.standaloneMode = SpriteAnimController.Mode.Random);
        Host.Frame(0.01f);
        var seen = new HashSet<float>();
        int changes = 0;
        float last = a.currentFrame;
        for (int i = 0; i < 500; i++) // 10 s: about 40 draws
        {
            Host.Frame(0.02f);
            // The timer goes back to exactly 0 at a draw, which marks the frame. As 0.25 s is not
            // a whole number of 0.02 s frames, a draw takes 13 of them, so 500 frames give nearer
            // 38 than 40.
            if (a.randomTimer == 0) changes++;
            seen.Add(a.currentFrame);
            Assert.Equal(MathF.Floor(a.currentFrame), a.currentFrame);
            Assert.InRange(a.currentFrame, 0, 7);
            last = a.currentFrame;
        }
        Assert.InRange(changes, 38, 42);
        // A draw may repeat an earlier frame, so five of the eight are enough.
        Assert.True(seen.Count >= 5, "random frames cover the list");
    }

    [Fact]
    public void Destroy_removes_the_object_after_the_last_frame()
    {
        var a = Book(3, SpriteAnimController.EndMode.Destroy, 10f);
        Host.Frame(0.05f);
        // Three sprites at 10 a second last 0.3 s, so 0.45 s in all is past the end.
        Run(0.4f);
        Assert.True(a.SceneObject.IsDestroyed);
    }

    /// <summary>
    /// The value is scaled by the last index, not the count: 0.5 * 4 = 2, 0.5 * 3 = 1.5 and 1/6 * 3
    /// = 0.5.
    /// </summary>
    [Theory]
    [InlineData(5, 0.5f, 2)]
    [InlineData(4, 0.5f, 2)] // 1.5 rounds to even
    [InlineData(4, 1f / 6f, 0)] // 0.5 rounds to even
    public void A_normalised_frame_rounds_halves_to_even(int count, float at, int frame)
    {
        // With standalone control off, only the call below moves the frame.
        var a = Book(count, SpriteAnimController.EndMode.Loop, 0f, b => b.standaloneControl = false);
        Host.Frame();
        a.SetNormalizedFrame(at);
        Assert.Equal(frame, a.currentFrame);
        Assert.Equal("f" + frame, Shown(a));
    }

    [Fact]
    public void An_empty_slot_hides_the_sprite_renderer_while_it_is_shown()
    {
        var a = Book(3, SpriteAnimController.EndMode.Loop, 0f, b => b.standaloneControl = false);
        a.spriteList[1] = null;
        Host.Frame();
        // The empty slot disables the renderer, and the next filled slot must enable it again or
        // the object would stay invisible.
        a.SetFrameIndex(1);
        Assert.False(a.spriteRenderer!.Enabled);
        a.SetFrameIndex(2);
        Assert.True(a.spriteRenderer.Enabled);
        Assert.Equal(SpriteAnimController.Mode.Manual, a.mode);
    }
}
