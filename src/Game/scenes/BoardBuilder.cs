/*
 * Board and StatCards assemble world sprites and wire them to the components that use them in the
 * round. Board supplies an empty holder and a hidden item template rather than finished items,
 * with its blocks, scale and spacing taken from RoundLayout. StatCards builds its four cards
 * outright and gives each one a particle burst from Burst, which stays idle until it is played.
 */
using System.Numerics;
using BingoTrails.Engine;
using BingoTrails.Round;

namespace BingoTrails.Scenes;

/// <summary>Builds the 75-number board and the four in-round counters.</summary>
public static class BoardBuilder
{
    public static AllNumbersBox Board(string name, Transform parent, Vector3 origin)
    {
        var o = SceneKit.Obj(name, parent, origin);
        // The template hangs beside this holder, not in it, so the holder starts with no children.
        var holder = SceneKit.Obj("Items", o.Transform);
        var template = ItemTemplate(o.Transform);
        return o.AddComponent<AllNumbersBox>(b =>
        {
            b.mode = 1;
            b.maxNumbers = 75;
            b.numGrids = RoundLayout.BoardBlocks;
            b.secondLineXOffset = 0f;
            b.boxItemTemplate = template;
            b.boxItemScale = RoundLayout.BoardItemScale;
            b.itemSpacing = RoundLayout.BoardItemSpacing;
            b.gridSpacing = RoundLayout.BoardGridSpacing;
            b.itemsHolderGO = holder;
        });
    }

    private static AllNumbersBoxItem ItemTemplate(Transform parent)
    {
        var o = SceneKit.Obj("ItemTemplate", parent);
        // Inactive, so the template itself does not show up as a stray tile on the board.
        o.SetActive(false);
        var back = SceneKit.WorldSprite("Back", o.Transform, "round/board_item_back", Vector3.Zero, 0);
        var on = SceneKit.WorldSprite("Called", o.Transform, "round/board_item_on", Vector3.Zero, 1);
        var off = SceneKit.Obj("NotCalled", o.Transform);
        // The picture of number 1 only fills the slot: the renderer is handed over below so that
        // each item can show its own number.
        var number = SceneKit.WorldSprite("Number", o.Transform, "round/numbers/n_01", Vector3.Zero, 2, scale: 0.5f);
        return o.AddComponent<AllNumbersBoxItem>(i =>
        {
            i.textColors = Enumerable.Repeat(Palette.Navy, 5).ToArray();
            i.backTints = Palette.BoardTiles;
            i.numberSpriteRenderer = number;
            i.backSpriteRenderer = back;
            i.enabledGO = on.SceneObject;
            i.disabledGO = off;
        });
    }

    public static IngameStatCards StatCards(Transform parent)
    {
        var o = SceneKit.Obj("StatCards", parent);
        string[] icons = { "icons/line", "icons/key", "icons/coin", "icons/puzzle_piece" };
        var cards = new List<IngameStatCard>();
        // Index i picks the icon, the x position and the place in both lists below, so icons and
        // RoundLayout.StatsX must keep the same order and hold at least four entries.
        for (int i = 0; i < 4; i++)
        {
            var c = SceneKit.Obj("Stat" + i, o.Transform, new Vector3(RoundLayout.StatsX[i], RoundLayout.StatsY, 0));
            var back = SceneKit.WorldSprite("Back", c.Transform, "ui/panel", Vector3.Zero, 0, color: new Color(0.1f, 0.16f, 0.3f, 0.72f));
            // Sliced drawing stretches the middle of the panel picture and keeps its corners, so
            // the 2.3 by 0.9 card is not distorted.
            back.DrawMode = SpriteDrawMode.Sliced;
            back.Size = new Vector2(2.3f, 0.9f);
            var icon = SceneKit.WorldSprite("Icon", c.Transform, icons[i], new Vector3(-0.62f, 0, 0), 1, scale: 0.72f);
            var amount = SceneKit.WorldLabel("Amount", c.Transform, "0", new Vector3(0.35f, 0, 0), 0.46f, Color.White, 2);
            // The offset equals the icon's, so the sparkles fly out of the icon.
            var burst = Burst(c.Transform, new Vector3(-0.62f, 0, 0));
            cards.Add(c.AddComponent<IngameStatCard>(s =>
            {
                s.iconSR = icon;
                s.amountText = amount;
                s.particles = burst;
            }));
        }
        return o.AddComponent<IngameStatCards>(s =>
        {
            s.cards = cards;
            s.statSprites = icons.Select(n => (Sprite?)SceneKit.Sprite(n)).ToList();
        });
    }

    /// <summary>A short burst of sparkles, played on demand.</summary>
    public static ParticleSystem Burst(Transform parent, Vector3 localPos, string layer = "Effects")
    {
        var o = SceneKit.Obj("Burst", parent, localPos);
        return o.AddComponent<ParticleSystem>(p =>
        {
            p.PlayOnAwake = false;
            p.Loop = false;
            p.Duration = 0.6f;
            // At rate 0 nothing is emitted continuously, and the 14 particles at time 0 are the
            // whole effect. They live up to 0.7 s, so some can outlast the 0.6 s duration.
            p.EmissionRate = 0;
            p.Bursts = new List<ParticleBurst> { new(0, 14) };
            p.StartLifetime = new FloatRange(0.35f, 0.7f);
            p.StartSpeed = new FloatRange(1.5f, 3.5f);
            p.StartSize = new FloatRange(0.12f, 0.3f);
            p.StartColor = Palette.Gold;
            p.Sprite = SceneKit.Sprite("fx/sparkle");
            // Size falls from full to nothing over each particle's life, so sparkles shrink away
            // instead of vanishing at once.
            p.SizeOverLifetime = AnimationCurve.Linear(0, 1, 1, 0);
            p.SortingLayerName = layer;
            p.SortingOrder = 20;
        });
    }
}
