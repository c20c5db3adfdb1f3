/*
 * The scene's cards are put together here from shared parts: CellTemplate and PopupTemplate make
 * hidden objects, and Card takes them as arguments and stores them on a BingoCard, which does the
 * cloning. The templates must therefore exist before the first card is built. Card also gives each
 * card its 5 by 5 grid measures and the winning lines from Lines, whose cell coordinates count
 * columns in x and rows in y from 0 to 4.
 */
using System.Numerics;
using BingoTrails.Engine;
using BingoTrails.Progression;
using BingoTrails.Round;

namespace BingoTrails.Scenes;

/// <summary>Builds the cards of the game scene: the card picture, its cover flash, the cell template and the bingo pop-ups.</summary>
public static class CardBuilder
{
    /// <summary>
    /// Every sprite of a card or cell is drawn in this layer, so the orders below compare directly;
    /// the pop-ups use "Effects" instead.
    /// </summary>
    private const string Layer = "Cards";

    /// <summary>Orders inside a card, back to front.</summary>
    private const int FrameOrder = 0, NumberOrder = 2, CheckOrder = 3, ItemOrder = 4, MarkOrder = 6, OneAwayOrder = 7, CoverOrder = 9;

    public static BingoCard Card(string name, Transform parent, Vector3 localPos, BingoCardNumber cellTemplate, Card_BingoLinePopup[] popups)
    {
        var o = SceneKit.Obj(name, parent, localPos);
        o.Transform.LocalScale = new Vector3(RoundLayout.CardScale, RoundLayout.CardScale, 1);
        SceneKit.WorldSprite("Frame", o.Transform, "round/card_frame", Vector3.Zero, FrameOrder, Layer);
        var cover = SceneKit.WorldSprite("Cover", o.Transform, "round/card_cover", Vector3.Zero, CoverOrder, Layer);
        // White with alpha 0: the cover lies over everything on the card but stays invisible until
        // its alpha is raised for a flash.
        cover.Color = new Color(1, 1, 1, 0);
        return o.AddComponent<BingoCard>(c =>
        {
            c.coverFlash = cover;
            // Rises steeply from 0 to 0.7 at 0.3, then eases back to 0 at 1, so a finished pulse
            // leaves nothing behind.
            c.pulseAnimCurve = new AnimationCurve(new Keyframe(0, 0, 0, 6), new Keyframe(0.3f, 0.7f), new Keyframe(1, 0, -1, 0));
            c.cardNumberTemplate = cellTemplate;
            c.gridW = 5;
            c.gridH = 5;
            // Five columns of 15 numbers make the 75 that the board shows, so this must change
            // together with gridW and the board's maxNumbers.
            c.numBallNumbersPerColumnGroup = 15;
            c.spacingX = RoundLayout.CellSpacing;
            // Negative because y points up in the scene while row numbers grow downwards.
            c.spacingY = -RoundLayout.CellSpacing;
            c.cardNumberScale = 1f;
            c.gridOffsetX = RoundLayout.FirstCellOffset.X;
            c.gridOffsetY = RoundLayout.FirstCellOffset.Y;
            c.bingoLines = Lines();
            c.bingoPopupTemplates = popups;
        });
    }

    /// <summary>Five rows, five columns and both diagonals.</summary>
    public static List<BingoLineDef> Lines()
    {
        // The order is fixed: rows at index 0 to 4, columns at 5 to 9, diagonals at 10 and 11,
        // twelve lines of five cells. A new list is made per call, so cards do not share one.
        var lines = new List<BingoLineDef>();
        // ToList runs the query within this pass. The lambda captures the loop's single y, so a
        // query left lazy would read 5 for every row once the loop had ended.
        for (int y = 0; y < 5; y++)
            lines.Add(new BingoLineDef { name = $"Row {y + 1}", cells = Enumerable.Range(0, 5).Select(x => new IntVector2(x, y)).ToList() });
        for (int x = 0; x < 5; x++)
            lines.Add(new BingoLineDef { name = $"Column {x + 1}", cells = Enumerable.Range(0, 5).Select(y => new IntVector2(x, y)).ToList() });
        lines.Add(new BingoLineDef { name = "Diagonal down", cells = Enumerable.Range(0, 5).Select(i => new IntVector2(i, i)).ToList() });
        // Runs from (0,4) to (4,0) and crosses the other diagonal at the centre, where i = 2 gives
        // (2,2) in both.
        lines.Add(new BingoLineDef { name = "Diagonal up", cells = Enumerable.Range(0, 5).Select(i => new IntVector2(i, 4 - i)).ToList() });
        return lines;
    }

    /// <summary>The cell template, inactive; every card clones it 25 times per round.</summary>
    public static BingoCardNumber CellTemplate(Transform parent)
    {
        var o = SceneKit.Obj("CellTemplate", parent);
        o.SetActive(false);
        var t = o.Transform;
        // The number and the check each get a holder of their own, so either can be switched or
        // moved as a whole without touching the other parts of the cell.
        var textHolder = SceneKit.Obj("Text", t);
        var number = SceneKit.WorldSprite("Number", textHolder.Transform, "round/numbers/n_01", Vector3.Zero, NumberOrder, Layer, 0.48f, Palette.Navy);
        var checkHolder = SceneKit.Obj("CheckHolder", t);
        var check = SceneKit.WorldSprite("Check", checkHolder.Transform, "round/daub_check", Vector3.Zero, CheckOrder, Layer, 0.82f);
        var oneAway = SceneKit.WorldSprite("OneAway", t, "round/one_away", Vector3.Zero, OneAwayOrder, Layer, 0.85f);
        // Key and coin have the same spot and order, so they would cover each other if shown
        // together. The piece, the land token and the instant bingo take the other three corners.
        var key = SceneKit.WorldSprite("Key", t, "icons/key", new Vector3(0.24f, -0.22f, 0), ItemOrder, Layer, 0.45f);
        var coin = SceneKit.WorldSprite("Coin", t, "icons/coin", new Vector3(0.24f, -0.22f, 0), ItemOrder, Layer, 0.45f);
        var piece = SceneKit.WorldSprite("Puzzle", t, "icons/puzzle_piece", new Vector3(-0.24f, -0.22f, 0), ItemOrder, Layer, 0.45f);
        var token = SceneKit.WorldSprite("LandToken", t, "icons/land_token", new Vector3(-0.24f, 0.24f, 0), ItemOrder, Layer, 0.42f);
        var instant = SceneKit.WorldSprite("InstantBingo", t, "icons/instant_bingo", new Vector3(0.24f, 0.24f, 0), ItemOrder, Layer, 0.42f);
        // One order above the other items, so it stays on top where it overlaps the corner icons.
        var bonus = SceneKit.WorldSprite("PowerupBonus", t, "powerups/extra_key", new Vector3(0, 0.26f, 0), ItemOrder + 1, Layer, 0.36f);
        var mark = SceneKit.WorldSprite("BingoMark", t, "round/bingo_mark_line", Vector3.Zero, MarkOrder, Layer, 0.8f);
        var collider = o.AddComponent<BoxCollider2D>();
        collider.Size = new Vector2(0.95f, 0.95f);
        return o.AddComponent<BingoCardNumber>(c =>
        {
            // Index 0 is the instant bingo mark and index 1 the line mark; code that picks by
            // index relies on this order.
            c.bingoSprites = new Sprite?[] { SceneKit.Sprite("round/bingo_mark_instant"), SceneKit.Sprite("round/bingo_mark_line") };
            // One sprite per letter, in word order: index 0 loads "round/daub_shapes/B" and index
            // 4 the O.
            c.shapeDaubSprites = "BINGO".Select(l => (Sprite?)SceneKit.Sprite("round/daub_shapes/" + l)).ToArray();
            c.checkSpriteRenderer = check;
            c.checkGO = check.SceneObject;
            c.checkHolderGO = checkHolder;
            c.textSpriteGO = textHolder;
            c.offLineByOneGO = oneAway.SceneObject;
            c.keyGO = key.SceneObject;
            c.landToken_SPR = token;
            c.instantBingo_SPR = instant;
            c.puzzlePiece_SPR = piece;
            c.bingo_SPR = mark;
            c.numberText_SPR = number;
            c.powerupBonus_SPR = bonus;
            c.coin_SPR = coin;
            // Starts at 1.8, dips just under the target to 0.9 at 0.6 and settles at 1, which
            // gives a small bounce.
            c.checkAnimCurve = new AnimationCurve(new Keyframe(0, 1.8f, 0, 0), new Keyframe(0.6f, 0.9f), new Keyframe(1, 1f));
            c.daubMoveVelCurve = AnimationCurve.EaseInOut(0, 0, 1, 1);
            c.checkTimerMax = 0.25f;
            c.checkAlphaTimerMax = 0.2f;
        });
    }

    /// <summary>A bingo pop-up template: pops in, holds, floats up and fades, 1.8 s in all.</summary>
    public static Card_BingoLinePopup PopupTemplate(Transform parent, string sprite, int index)
    {
        var o = SceneKit.Obj("BingoPopup" + index, parent);
        o.SetActive(false);
        SceneKit.WorldSprite("Art", o.Transform, sprite, Vector3.Zero, 0, "Effects", 0.8f);
        var clip = new AnimationClip("popup");
        var scale = new AnimationCurve(new Keyframe(0, 0), new Keyframe(0.22f, 1.15f), new Keyframe(0.35f, 0.95f), new Keyframe(0.45f, 1f), new Keyframe(1.8f, 1.05f));
        // The clip sets the scale outright and so replaces the 0.8 given to the sprite above; the
        // curve has to carry that factor itself. The peak of 1.15 becomes 0.92. "Art" must stay
        // the child's name, since the clip finds its target by it.
        clip.SetCurve("Art", "localScale.x", Scaled(scale, 0.8f));
        clip.SetCurve("Art", "localScale.y", Scaled(scale, 0.8f));
        // Still until 1.2 s, then up by 0.9 until 1.8 s. The fade begins at 1.3 s, so the movement
        // is seen before the picture thins out.
        clip.SetCurve("Art", "localPosition.y", new AnimationCurve(new Keyframe(0, 0), new Keyframe(1.2f, 0), new Keyframe(1.8f, 0.9f)));
        clip.SetCurve("Art", "alpha", new AnimationCurve(new Keyframe(0, 1), new Keyframe(1.3f, 1), new Keyframe(1.8f, 0)));
        var anim = o.AddComponent<Animation>(a =>
        {
            // The pop-up plays only when told to, not merely because a clone becomes active.
            a.PlayAutomatically = false;
            a.Clip = clip;
        });
        anim.AddClip(clip, clip.Name);
        return o.AddComponent<Card_BingoLinePopup>(p => p.anim = anim);
    }

    /// <summary>
    /// Tangents are slopes of value over time, so they take the factor k as well; scaling the
    /// values alone would bend the curve between its keys.
    /// </summary>
    private static AnimationCurve Scaled(AnimationCurve c, float k) =>
        new(c.Keys.Select(key => new Keyframe(key.Time, key.Value * k, key.InTangent * k, key.OutTangent * k)).ToArray());
}
