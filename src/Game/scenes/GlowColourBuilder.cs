/*
 * Gives the image a glow material of its own, so the colour drift cannot spread to other images,
 * and leaves the drifting to an animator on the same object.
 */
using BingoTrails.Engine;
using BingoTrails.Presentation;

namespace BingoTrails.Scenes;

/// <summary>A glow whose colour drifts from gold to warm white and back, through its own material.</summary>
public static class GlowColourBuilder
{
    public static GradientShaderAnimator Build(Image glow)
    {
        glow.Material = new Material("glow");
        var gradient = new Gradient();
        // First and last colours match, so a repeat shows no jump.
        gradient.SetKeys(
            new[] { new GradientColorKey(Palette.Gold, 0f), new GradientColorKey(new Color(1f, 0.97f, 0.85f, 1f), 0.5f), new GradientColorKey(Palette.Gold, 1f) },
            new[] { new GradientAlphaKey(1f, 0f), new GradientAlphaKey(1f, 1f) });
        return glow.SceneObject.AddComponent<GradientShaderAnimator>(a =>
        {
            a.image = glow;
            a.anims = new[] { new GradientShaderGradientAnim { gradient = gradient, speed = 0.45f } };
        });
    }
}
