/*
 * Checks how an overlay appears: its opacity rises by a fixed step each frame, and its panels pop
 * up past their full size before they settle. The tests build small object trees by hand, add a
 * UI_OverlayFader and step the host frame by frame. Time is stopped in the fade and pop tests, so
 * only a count of frames can move the effect on.
 */
using System.Numerics;
using BingoTrails.Engine;
using BingoTrails.UI;

namespace BingoTrails.Game.Tests.UI;

public sealed class OverlayFaderTests : GameTestBase
{
    /// <summary>Opens an overlay root with a fader during its first Update and notes the opacity each frame is drawn with.</summary>
    private sealed class OpenAndWatch : Component
    {
        public float fadeSpeed;
        public CanvasGroup? group;
        public readonly List<float> drawn = new();

        protected override void Update()
        {
            // The group doubles as the mark that the overlay exists, so it is built once, in the
            // middle of a running frame.
            if (group != null) return;
            var root = new SceneObject("Overlay", Transform, ui: true);
            root.Transform.LocalPosition = new Vector3(40, -300, 0);
            group = root.AddComponent<CanvasGroup>();
            root.AddComponent<UI_OverlayFader>(f =>
            {
                f.canvasGroup = group;
                f.fadeSpeed = fadeSpeed;
            });
        }

        protected override void LateUpdate()
        {
            // LateUpdate follows Update within the same frame, so the first entry belongs to the
            // very frame that made the overlay.
            if (group != null) drawn.Add(group.Alpha);
        }
    }

    [Theory]
    [InlineData(0.16f, new[] { 0.16f, 0.32f, 0.48f, 0.64f, 0.80f, 0.96f, 1f })]
    [InlineData(0.5f, new[] { 0.5f, 1f })]
    [InlineData(1f, new[] { 1f })]
    public void The_overlay_fades_in_one_step_a_frame_from_its_first_frame_even_with_time_stopped(float speed, float[] expected)
    {
        Time.TimeScale = 0f;
        var watch = new SceneObject("Page", ui: true).AddComponent<OpenAndWatch>(w => w.fadeSpeed = speed);

        // The three frames beyond the expected list show that the opacity stays at 1. With a speed
        // of 0.16 the seventh step would reach 1.12 and is held at 1, which makes ten entries in
        // all.
        for (int i = 0; i < expected.Length + 3; i++) Host.Frame();

        // Adding 0.16 again and again is not exact in floating point, hence the small tolerance.
        Assert.Equal(expected.Concat(Enumerable.Repeat(1f, 3)), watch.drawn, (a, b) => MathF.Abs(a - b) < 1e-5f);
        // The root was placed at (40, -300) when it was made, so zero means that the fader moved
        // it into place.
        Assert.Equal(Vector3.Zero, watch.group!.Transform.LocalPosition);
    }

    [Fact]
    public void The_default_speed_is_016_and_without_a_group_nothing_moves()
    {
        var o = new SceneObject("Overlay", ui: true);
        o.Transform.LocalPosition = new Vector3(40, -300, 0);
        var fader = o.AddComponent<UI_OverlayFader>();
        Host.Step(0.2f);

        Assert.Equal(0.16f, fader.fadeSpeed);
        Assert.Equal(0f, fader.alpha);
        Assert.Equal(new Vector3(40, -300, 0), o.Transform.LocalPosition);
    }
}

public sealed class OverlayPopTests : GameTestBase
{
    [Fact]
    public void The_panels_pop_up_past_full_size_and_settle_while_the_dim_and_pressable_buttons_keep_their_scale()
    {
        var canvas = new SceneObject("Canvas", ui: true);
        var group = canvas.AddComponent<CanvasGroup>();
        var dim = new SceneObject("Dim", canvas.Transform, ui: true).AddComponent<Image>();
        dim.RectTransform.Stretch();
        var panel = new SceneObject("Panel", canvas.Transform, ui: true);
        // A scale other than 1 shows that the pop is relative to the panel's own size: 82 % of 2
        // is 1.64.
        panel.Transform.LocalScale = new Vector3(2f);
        var back = new SceneObject("Back", canvas.Transform, ui: true);
        back.AddComponent<Button>();
        back.AddComponent<ButtonAnimator>();
        canvas.AddComponent<UI_OverlayFader>(f => f.canvasGroup = group);

        Time.TimeScale = 0f; // counted in frames, so it runs over a paused round
        var scales = new List<float>();
        for (int i = 0; i < 20; i++)
        {
            Host.Frame();
            scales.Add(panel.Transform.LocalScale.X);
        }
        Assert.InRange(scales[0], 1.64f, 1.95f); // from 82 % up
        Assert.True(scales.Max() > 2f, "it overshoots");
        // The last of the 20 frames must give exactly 2, so no trace of the overshoot may remain.
        Assert.Equal(2f, scales[^1]);
        Assert.Equal(1f, group.Alpha);
        Assert.Equal(Vector3.One, dim.Transform.LocalScale);
        Assert.Equal(Vector3.One, back.Transform.LocalScale);
    }
}
