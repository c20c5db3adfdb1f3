/*
 * Measures the scale, rotation and position that the button animators give a button at chosen
 * moments. MakeButton builds the target, the pointer helpers feed raw mouse input to the host, and
 * stepping the host advances the animations before the transform is compared within a tolerance.
 * The starting transforms are mostly not the defaults, so a result relative to the object's own
 * scale or angle can be told from an absolute one.
 */
using System.Numerics;
using BingoTrails.Engine;
using BingoTrails.Scenes;
using BingoTrails.UI;

namespace BingoTrails.Game.Tests.UI;

public sealed class ButtonAnimatorTests : GameTestBase
{
    private static Button MakeButton()
    {
        var canvas = SceneKit.OverlayCanvas("Canvas", 0);
        return SceneKit.Button("Button", canvas.Transform, "", new Vector2(0.5f, 0.5f), new Vector2(300, 200), Vector2.Zero);
    }

    private void PointerDown(SceneObject target)
    {
        // The position is set before the button goes down, so the press falls on the target and
        // not wherever the pointer was.
        Host.Runtime.Input.MousePosition = Host.ScreenPointOf(target);
        Host.Runtime.Input.SetButton(0, true);
    }

    private void PointerUp() => Host.Runtime.Input.SetButton(0, false);

    [Fact]
    public void Held_it_swells_to_105_percent_and_released_it_pops_through_80_percent_back_to_its_own_scale()
    {
        var button = MakeButton();
        // With a start of 2, held is 2 x 1.05 = 2.1 and the bottom of the pop is 2 x 0.8 = 1.6; an
        // absolute 1.05 or 0.8 would fail.
        button.Transform.LocalScale = new Vector3(2f);
        button.SceneObject.AddComponent<ButtonAnimator>();

        PointerDown(button.SceneObject);
        Host.Step(0.3f);
        Assert.Equal(new Vector3(2.1f), button.Transform.LocalScale, new Vector3Tolerance(1e-4f));

        PointerUp();
        // The low point lasts only a moment, so the smallest scale over 20 frames is kept. The
        // range around 1.6 leaves room for a frame that does not land exactly on the bottom.
        float lowest = float.MaxValue;
        for (int i = 0; i < 20; i++)
        {
            Host.Frame();
            lowest = MathF.Min(lowest, button.Transform.LocalScale.X);
        }
        Assert.InRange(lowest, 1.58f, 1.62f);
        Assert.Equal(new Vector3(2f), button.Transform.LocalScale, new Vector3Tolerance(1e-4f));
    }

    /// <summary>The object starts turned by 30 degrees: the wiggles add to it, the pulse leaves it, None clears it.</summary>
    [Theory]
    [InlineData(ButtonAnimator.HighlightMode.None, 0.5f, 0f, 1f)]
    [InlineData(ButtonAnimator.HighlightMode.WiggleFast, 0.2f, 36.667f, 1f)]
    [InlineData(ButtonAnimator.HighlightMode.WiggleFast, 0.5f, 33.333f, 1f)]
    [InlineData(ButtonAnimator.HighlightMode.WiggleFast, 0.8f, 36.667f, 1f)]
    [InlineData(ButtonAnimator.HighlightMode.WiggleSlow, 1.5f, 45f, 1f)]
    [InlineData(ButtonAnimator.HighlightMode.WiggleSlow, 2.5f, 35f, 1f)]
    [InlineData(ButtonAnimator.HighlightMode.ScaleSlow, 0.4f, 30f, 1.04f)]
    [InlineData(ButtonAnimator.HighlightMode.ScaleSlow, 0.8f, 30f, 1.02f)]
    [InlineData(ButtonAnimator.HighlightMode.ScaleSlow, 1.2f, 30f, 1.02f)]
    public void The_highlight_loops_restart_from_their_beginning(ButtonAnimator.HighlightMode mode, float seconds, float degrees, float scale)
    {
        var button = MakeButton();
        // A start of 30 makes the offset readable: 45 is 15 above it and 35 is 5 above it. The
        // fast wiggle reads 36.667 at both 0.2 and 0.8 seconds, which fits a loop of 0.6 seconds.
        button.Transform.LocalRotationZ = 30f;
        button.SceneObject.AddComponent<ButtonAnimator>(a => a.highlightMode = mode);

        Host.Step(seconds);

        Assert.Equal(degrees, button.Transform.LocalRotationZ, 0.05f);
        Assert.Equal(new Vector3(scale), button.Transform.LocalScale, new Vector3Tolerance(1e-3f));
    }

    [Fact]
    public void A_linked_object_is_animated_instead_and_destroying_the_animator_stops_it_at_its_own_scale()
    {
        var button = MakeButton();
        var art = new SceneObject("Art", button.Transform, ui: true).Transform;
        art.LocalScale = new Vector3(1.5f);
        var animator = button.SceneObject.AddComponent<ButtonAnimator>(a =>
        {
            a.optionalLinkedTransform = art;
            a.highlightMode = ButtonAnimator.HighlightMode.WiggleFast;
        });

        PointerDown(button.SceneObject);
        Host.Step(0.2f);
        // The press lands on the button but the linked art grows, 1.5 x 1.05 = 1.575, while the
        // button's own scale stays at one.
        Assert.Equal(1.575f, art.LocalScale.X, 1e-4f);
        Assert.Equal(Vector3.One, button.Transform.LocalScale);

        SceneObject.Destroy(animator);
        Host.Frame();
        // Sampled after the frame that follows Destroy and compared 0.2 seconds later: a wiggle
        // still running would have moved it. The scale returns to 1.5, but the angle is only
        // required to stop changing.
        float angle = art.LocalRotationZ;
        Host.Step(0.2f);

        Assert.Equal(new Vector3(1.5f), art.LocalScale);
        Assert.Equal(angle, art.LocalRotationZ);
        Assert.False(Tweens.IsTweening(art));
    }

    [Fact]
    public void The_rounds_buttons_sink_to_minus_5_and_rise_to_5()
    {
        var button = MakeButton();
        button.SceneObject.AddComponent<ButtonAnimatorGame>();

        PointerDown(button.SceneObject);
        Host.Step(0.2f);
        Assert.Equal(-5f, button.Transform.LocalPosition.Y, 1e-4f);

        PointerUp();
        Host.Step(0.2f);
        // Release does not bring the button back to its starting height of 0; it comes to rest at
        // 5.
        Assert.Equal(5f, button.Transform.LocalPosition.Y, 1e-4f);
    }

    private sealed class Vector3Tolerance(float tolerance) : IEqualityComparer<Vector3>
    {
        /// <summary>
        /// The tolerance bounds the distance, not each axis: a uniform error e counts as about
        /// 1.73e, so 1e-4 allows roughly 5.8e-5 per axis.
        /// </summary>
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tolerance;
        /// <summary>
        /// Vectors that compare equal must share a hash code, and nearness gives no finer grouping,
        /// so one constant serves them all.
        /// </summary>
        public int GetHashCode(Vector3 v) => 0;
    }
}
