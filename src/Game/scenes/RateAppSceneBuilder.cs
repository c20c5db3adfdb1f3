/*
 * Builds the rate screen in three layers: a backdrop page, the prompt from RateAppBuilder on its
 * own canvas, marked as opened by the player, and a loader told not to load the background scene.
 */
using System.Numerics;
using BingoTrails.Content;
using BingoTrails.Engine;
using BingoTrails.Services;

namespace BingoTrails.Scenes;

/// <summary>The rate screen the rate button opens: the title's meadow behind the rating prompt, shown at once.</summary>
public static class RateAppSceneBuilder
{
    [SceneBuilder(UI_RateAppButton.RateAppScreen)]
    public static void Build(Scene scene)
    {
        var (_, canvas) = MenuKit.PageRoot(UI_RateAppButton.RateAppScreen + "Backdrop");
        // Checked once, so that sprite and tint agree: with no picture the image is plain sky
        // colour.
        bool hasBackdrop = Resources.LoadSprite("sprites/title/title_bg") != null;
        var bg = SceneKit.Image("Background", canvas, hasBackdrop ? "title/title_bg" : null, MenuKit.Centre, new Vector2(1080, 1920), Vector2.Zero,
            hasBackdrop ? null : Palette.Sky);
        bg.RectTransform.Stretch();
        bg.RaycastTarget = false;
        RateAppBuilder.Build(openedByPlayer: true);
        MenuKit.Loader(loadBackgroundScene: false);
    }
}
