/*
 * Assembles two world-space pieces of the round scene from code: the holder for the called balls,
 * and the pot with its lamps and faces. Balls and Pot are independent entry points that share no
 * state. Each creates its child objects first and adds its controlling component last, because the
 * callback that fills the component's fields needs those children to exist. BallTemplate serves
 * Balls in the same way, supplying the one ball the holder keeps as its template. Positions and
 * scales shared with the round come from RoundLayout.
 */
using BingoTrails.Content;
using System.Numerics;
using BingoTrails.Engine;
using BingoTrails.Round;

namespace BingoTrails.Scenes;

/// <summary>Builds the ball bag with its rack, and the powerup pot beside it.</summary>
public static class RackBuilder
{
    public static BingoBallsHolder Balls(Transform parent)
    {
        var o = SceneKit.Obj("BallsHolder", parent);
        var marker = SceneKit.Obj("InRackMarker", o.Transform, RoundLayout.RackMarker);
        var template = BallTemplate(o.Transform);
        return o.AddComponent<BingoBallsHolder>(h =>
        {
            h.ballTemplate = template;
            h.inRackMarker = marker.Transform;
            h.inRackScale = RoundLayout.BallScale;
            h.inRackOffset = RoundLayout.RackOffset;
            h.numVisibleInRack = 5;
            h.numNumberedBalls = 75;
        });
    }

    private static BingoBall BallTemplate(Transform parent)
    {
        var o = SceneKit.Obj("BallTemplate", parent);
        // Switched off before its parts are added, so the template does not show up in the scene
        // as a ball of its own.
        o.SetActive(false);
        var inner = SceneKit.Obj("Inner", o.Transform);
        var face = SceneKit.WorldSprite("Face", inner.Transform, "round/ball_face", Vector3.Zero, 0, "Foreground");
        var overlay = SceneKit.WorldSprite("Overlay", inner.Transform, "round/ball_overlay", Vector3.Zero, 1, "Foreground");
        // The number and letter pictures set here are only starting values; both renderers are
        // handed to BingoBall below, along with the letter sprites.
        var number = SceneKit.WorldSprite("Number", inner.Transform, "round/numbers/n_01", new Vector3(0, -0.12f, 0), 2, "Foreground", 0.62f);
        var letter = SceneKit.WorldSprite("Letter", inner.Transform, "round/letters/B", new Vector3(0, 0.52f, 0), 3, "Foreground", 0.75f);
        return o.AddComponent<BingoBall>(b =>
        {
            b.moveOffTime = 0.35f;
            b.moveTime = 0.35f;
            b.revealTime = 0.45f;
            // The scale grows from 0, overshoots to 1.15 at 60% of the curve, dips to 0.95 at 80%
            // and settles at 1. The last key must stay at 1 for the ball to end at full size.
            b.revealScaleCurve = new AnimationCurve(new Keyframe(0, 0), new Keyframe(0.6f, 1.15f), new Keyframe(0.8f, 0.95f), new Keyframe(1, 1));
            // The array follows the order of the word, so index 0 is B and index 3 is G;
            // reordering the string would change which sprite an index gives.
            b.BINGO_Sprites = "BINGO".Select(c => (Sprite?)SceneKit.Sprite("round/letters/" + c)).ToArray();
            b.innerGO = inner;
            b.ballTextColor_Number = Palette.Navy;
            b.letterSPR = letter;
            b.numberText_SPR = number;
            b.ballOverlaySprite = overlay;
            b.ballSprite = face;
        });
    }

    public static BingoPowerupHolder Pot(Transform parent)
    {
        var o = SceneKit.Obj("PowerupPot", parent, RoundLayout.PotPosition);
        var collider = o.AddComponent<CircleCollider2D>();
        collider.Radius = 0.95f;
        SceneKit.WorldSprite("Centre", o.Transform, "round/pot_centre", Vector3.Zero, 2, "Foreground", 0.82f);
        // The lamp count appears three times: this length, the divisor in the angle below and
        // numPerPowerup at the end. Change them together.
        var segments = new PowerupHolderSegment[7];
        var ring = SceneKit.Obj("Ring", o.Transform);
        for (int i = 0; i < segments.Length; i++)
        {
            // Seven lamps around the pot, lit one per call.
            float a = (90f - i * 360f / 7f) * Mathf.Deg2Rad;
            // Lamp 0 sits at the top (90 degrees) and each next one is about 51.4 degrees further
            // clockwise. Lamp 1 is thus at 38.6 degrees, near (0.77, 0.61).
            var lamp = SceneKit.WorldSprite("Segment" + i, ring.Transform, "fx/glow", new Vector3(MathF.Cos(a) * 0.98f, MathF.Sin(a) * 0.98f, 0), 3, "Foreground", 0.55f);
            segments[i] = lamp.SceneObject.AddComponent<PowerupHolderSegment>(s => s.sr = lamp);
        }
        // The balls left sit in a badge on the pot's lower right, clear of its picture.
        var ballsFace = SceneKit.Obj("BallsArea", o.Transform);
        // Shared by the badge and its number, so moving it keeps the two centred on each other.
        var badge = new Vector3(0.55f, -0.55f, 0);
        SceneKit.WorldSprite("Badge", ballsFace.Transform, "ui/button_round", badge, 4, "Foreground", 0.42f, Palette.Navy);
        var ballsText = SceneKit.WorldLabel("BallsLeft", ballsFace.Transform, "0", badge, 0.3f, Color.White, 5, "Foreground");
        var powerupFace = SceneKit.Obj("PowerupsArea", o.Transform);
        var powerupSprite = SceneKit.WorldSprite("Powerup", powerupFace.Transform, "powerups/extra_key", Vector3.Zero, 5, "Foreground", 0.5f);
        var overFace = SceneKit.Obj("LevelOverArea", o.Transform);
        SceneKit.WorldSprite("Shade", overFace.Transform, "ui/button_round", Vector3.Zero, 4, "Foreground", 1.1f, new Color(0.1f, 0.16f, 0.3f, 0.85f));
        var overText = SceneKit.WorldLabel("LevelOverText", overFace.Transform, "", new Vector3(0, 0.16f, 0), 0.22f, Color.White, 5, "Foreground");
        overText.MaxWidth = 1.2f; // inside the round shade at its height, in every language
        SceneKit.WorldLabel("SkipHint", overFace.Transform, "loctxt_tap", new Vector3(0, -0.25f, 0), 0.24f, Palette.Gold, 5, "Foreground");
        return o.AddComponent<BingoPowerupHolder>(p =>
        {
            // All three faces are still active at this point; they are passed as whole objects, so
            // each can be shown or hidden with everything under it.
            p.ballsAreaGO = ballsFace;
            p.powerupsAreaGO = powerupFace;
            p.levelOverAreaGO = overFace;
            p.levelOverText = overText;
            p.numBallsRemainingText = ballsText;
            p.segmentSprites = segments;
            p.powerupSprite = powerupSprite;
            p.numPerPowerup = 7;
        });
    }
}
