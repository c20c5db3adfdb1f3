/*
 * Makes one small star image whose frames run without outside control, pausing between loops, and
 * returns its animator for the caller to keep or adjust.
 */
using System.Numerics;
using BingoTrails.Engine;
using BingoTrails.Presentation;

namespace BingoTrails.Scenes;

/// <summary>A flip-book star that flares now and then at a point of a badge; it plays by itself.</summary>
public static class TwinkleBuilder
{
    public const int Frames = 8;

    public static SpriteAnimController Build(Transform parent, Vector2 pos, float size)
    {
        var img = SceneKit.Image("Twinkle", parent, "fx/twinkle_0", MenuKit.Centre, new Vector2(size), pos);
        img.RaycastTarget = false;
        return img.SceneObject.AddComponent<SpriteAnimController>(a =>
        {
            a.id = "twinkle";
            a.imageRenderer = img;
            // Gives fx/twinkle_0 to fx/twinkle_7 in playing order, so Frames must match the number
            // of numbered sprites. The cast makes the list one of nullable sprites.
            a.spriteList = Enumerable.Range(0, Frames).Select(i => (Sprite?)SceneKit.Sprite("fx/twinkle_" + i)).ToList();
            a.standaloneControl = true;
            a.standaloneMode = SpriteAnimController.Mode.Play;
            a.standaloneEndMode = SpriteAnimController.EndMode.PauseThenLoop;
            a.standaloneAnimSpeed = 10f;
            a.endPauseTimeRangeMin = 0.6f;
            a.endPauseTimeRangeMax = 1.6f;
        });
    }
}
