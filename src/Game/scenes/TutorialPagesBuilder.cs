/*
 * Builds six hidden tutorial pages and, for each, the list of timed steps that a sequencer plays.
 * A page method first calls Page for the frame, title and empty script, then adds pictures and
 * texts through the small helpers, and appends steps in the order they should play. The script and
 * the sequencer share one list, which is how steps added later reach the component. Reflow works
 * afterwards on a finished page: it tells texts from pictures by their components, so the layout
 * constants and the kinds of direct children matter to it.
 */
using System.Numerics;
using BingoTrails.Content;
using BingoTrails.Engine;
using BingoTrails.UI;

namespace BingoTrails.Scenes;

/// <summary>
/// The tutorial's pages: each a title, a picture made of the round's own sprites whose parts come in one after the
/// other, and a fitted text. The first page waits for the player to daub the called number on its little card.
/// </summary>
public static class TutorialPagesBuilder
{
    private static readonly Vector2 Center = new(0.5f, 0.5f);
    /// <summary>
    /// Heights are measured from the page's centre, up being positive. Reflow derives the picture's
    /// extent from both, so moving either one also changes how pages shrink.
    /// </summary>
    private const float PictureY = 330f, TextY = -170f;
    /// <summary>The little card row: one number of each letter, the middle one (38) is the called one.</summary>
    private static readonly int[] RowNumbers = { 7, 23, 38, 52, 64 };
    /// <summary>
    /// The called ball, its number and the cell to press all go through this index, so they cannot
    /// disagree.
    /// </summary>
    private const int CalledIndex = 2;

    /// <summary>Builds every page under <paramref name="panel"/>, inactive, in the order the tutorial shows them.</summary>
    public static List<SceneObject> Build(Transform panel) => new()
    {
        DaubPage(panel), LinesPage(panel), PotPage(panel), ItemsPage(panel), EndPage(panel), PausePage(panel),
    };

    private static SceneObject DaubPage(Transform panel)
    {
        var (page, script) = Page(panel, "PageDaub", "loctxt_tut_daub_title");
        var ball = Ball(page, "CalledBall", RowNumbers[CalledIndex], new Vector2(0, PictureY + 150), 170);
        var (row, cells) = CardRow(page, "Card", new Vector2(0, PictureY - 110));
        // The cell itself becomes the button. Its number and daub are made by Icon, which turns
        // off their raycasts, so they do not take the press from it.
        var cell = cells[CalledIndex];
        var button = cell.SceneObject.AddComponent<Button>();
        button.TargetGraphic = cell;
        var daub = Icon(cell.Transform, "Daub", "daubers/dauber_00", 120, Vector2.Zero);
        var text = Body(page, "Text", "loctxt_help_calls", new Vector2(0, TextY), 250);
        // The prompt and the praise below share one place, so the script must remove the prompt
        // before the praise appears.
        var prompt = Body(page, "Try", "loctxt_tut_daub_try", new Vector2(0, TextY - 230), 150, Palette.Letters[1]);
        var done = Body(page, "WellDone", "loctxt_tut_well_done", new Vector2(0, TextY - 230), 150, Palette.Letters[3]);
        // The glove is 150 high and centred at y 30, so its top edge is at 105. The called cell
        // spans 100 to 260 in the middle column, which puts the fingertip on its lower edge.
        var pointer = Pointer(page, new Vector2(20, PictureY - 300));

        // The steps after the wait are the answer to the press: prompt and glove go, then the daub
        // and the praise come. Moving one of them ahead of the wait would show it before the
        // player has acted.
        script.Appear(row.SceneObject, 0.5f).Appear(ball.SceneObject, 0.6f).Appear(text.SceneObject, 0.8f)
            .Appear(prompt.SceneObject, 0.2f).Appear(pointer.SceneObject, 0.4f).WaitForPress(cell.SceneObject, 0.1f)
            .Disappear(prompt.SceneObject, 0f).Disappear(pointer.SceneObject, 0f).Appear(daub.SceneObject, 0.3f).Appear(done.SceneObject, 0.5f);
        return page.SceneObject;
    }

    private static SceneObject LinesPage(Transform panel)
    {
        var (page, script) = Page(panel, "PageLines", "loctxt_tut_lines_title");
        var (row, cells) = CardRow(page, "Card", new Vector2(0, PictureY - 20));
        script.Appear(row.SceneObject, 0.5f);
        // Daubs are children of their cells and are added in cell order, so the row fills from
        // left to right.
        for (int i = 0; i < cells.Count; i++)
            script.Appear(Icon(cells[i].Transform, "Daub", "daubers/dauber_00", 120, Vector2.Zero).SceneObject, 0.3f);
        // The row is at PictureY - 20 and its cells 40 lower, so PictureY - 60 runs through their
        // middles. The cells span 848 across, and the line's 860 sticks out by 6 at each end.
        var line = SceneKit.Image("Line", page, null, Center, new Vector2(860, 16), new Vector2(0, PictureY - 60), Palette.Letters[1]);
        line.RaycastTarget = false;
        var bingo = Icon(page, "Bingo", "round/popup_bingo", 520, new Vector2(0, PictureY + 190));
        var text = Body(page, "Text", "loctxt_help_lines", new Vector2(0, TextY), 300);
        script.Appear(line.SceneObject, 0.3f).AppearThenDisappear(bingo.SceneObject, 0.4f, 1.5f).Appear(text.SceneObject, 0.5f);
        return page.SceneObject;
    }

    private static SceneObject PotPage(Transform panel)
    {
        var (page, script) = Page(panel, "PagePot", "loctxt_tut_pot_title");
        var pot = Icon(page, "Pot", "round/pot_centre", 230, new Vector2(0, PictureY - 10));
        script.Appear(pot.SceneObject, 0.5f);
        // The pot's seven lamps, lit one per call as in the round.
        for (int i = 0; i < 7; i++)
        {
            // Starts at the top and goes clockwise in sevenths of a turn: lamp 0 is at (0, 160),
            // lamp 1 at about (125, 100).
            float a = MathF.PI / 2 - i * 2 * MathF.PI / 7;
            // As children of the pot, the lamps shrink and move with it in Reflow.
            var lamp = Icon(pot.Transform, "Lamp" + i, "fx/glow", 90, new Vector2(MathF.Cos(a) * 160, MathF.Sin(a) * 160));
            lamp.Color = Palette.Gold;
            script.Appear(lamp.SceneObject, 0.25f);
        }
        string[] powerups = { "powerups/extra_key", "powerups/extra_ball", "powerups/instant_bingo" };
        // Each power-up is gone again before the next step's turn, and x runs -330, 0, 330. The
        // object takes the last part of the sprite path as its name, such as extra_key.
        for (int i = 0; i < powerups.Length; i++)
            script.AppearThenDisappear(Icon(page, Path.GetFileName(powerups[i]), powerups[i], 130, new Vector2(-330 + 330 * i, PictureY + 200)).SceneObject, 0.6f, 0.8f);
        script.Appear(Body(page, "Text", "loctxt_help_pot", new Vector2(0, TextY), 300).SceneObject, 0.5f);
        return page.SceneObject;
    }

    private static SceneObject ItemsPage(Transform panel)
    {
        var (page, script) = Page(panel, "PageItems", "loctxt_tut_items_title");
        string[] items = { "icons/key", "icons/puzzle_piece", "icons/coin", "icons/land_token" };
        for (int i = 0; i < items.Length; i++)
        {
            // Gives -330, -110, 110 and 330: four cells of 190 with gaps of 30, centred on the
            // page.
            var x = -330 + 220 * i;
            var back = SceneKit.Image(Path.GetFileName(items[i]), page, "round/cell_back", Center, new Vector2(190, 190), new Vector2(x, PictureY));
            back.RaycastTarget = false;
            Icon(back.Transform, "Icon", items[i], 150, Vector2.Zero);
            script.Appear(back.SceneObject, 0.45f);
        }
        // This text is taller than on the other pages; placed 20 lower, its box runs from 0 down
        // to -380 and stays clear of the cells, which end at 235.
        script.Appear(Body(page, "Text", "loctxt_help_items", new Vector2(0, TextY - 20), 380).SceneObject, 0.5f);
        return page.SceneObject;
    }

    private static SceneObject EndPage(Transform panel)
    {
        var (page, script) = Page(panel, "PageEnd", "loctxt_tut_end_title");
        int[] last = { 12, 47, 69 };
        var balls = new List<SceneObject>();
        for (int i = 0; i < last.Length; i++)
            balls.Add(Ball(page, "Ball" + i, last[i], new Vector2(-240 + 160 * i, PictureY), 150).SceneObject);
        foreach (var b in balls) script.Appear(b, 0.3f);
        script.Pause(0.4f);
        // The balls must leave before the pot comes: the third one reaches x 155, while the pot's
        // left edge is at 70.
        foreach (var b in balls) script.Disappear(b, 0.35f);
        var pot = Icon(page, "Pot", "round/pot_centre", 220, new Vector2(180, PictureY));
        var badge = Icon(pot.Transform, "Badge", "ui/button_round", 90, new Vector2(80, -70));
        badge.Color = Palette.Letters[1];
        SceneKit.Label("Seconds", badge.Transform, "5", Center, new Vector2(90, 90), Vector2.Zero, 50, Color.White);
        script.Appear(pot.SceneObject, 0.5f).Appear(Body(page, "Text", "loctxt_help_end", new Vector2(0, TextY), 300).SceneObject, 0.5f)
            .AppearThenDisappear(Pointer(page, new Vector2(200, PictureY - 150)).SceneObject, 0.5f, 1.5f);
        return page.SceneObject;
    }

    private static SceneObject PausePage(Transform panel)
    {
        var (page, script) = Page(panel, "PagePause", "loctxt_tut_pause_title");
        var pause = Icon(page, "PauseButton", "ui/button_round", 220, new Vector2(-130, PictureY));
        Icon(pause.Transform, "Icon", "ui/pause_icon", 130, Vector2.Zero);
        var key = Icon(page, "EscKey", "ui/button", 200, new Vector2(160, PictureY));
        // Icon keeps the picture's proportions in a square; the key is meant to be wide, so the
        // sprite is stretched to 220 by 150 instead.
        key.PreserveAspect = false;
        key.RectTransform.SizeDelta = new Vector2(220, 150);
        key.Color = Palette.Letters[2];
        SceneKit.Label("Label", key.Transform, "loctxt_tut_esc_key", Center, new Vector2(200, 130), Vector2.Zero, 64, Palette.Navy);
        var pointer = Pointer(page, new Vector2(-110, PictureY - 150));
        script.Appear(pause.SceneObject, 0.5f).AppearThenDisappear(pointer.SceneObject, 0.5f, 1f).Appear(key.SceneObject, 0.5f)
            .Appear(Body(page, "Text", "loctxt_help_pause", new Vector2(0, TextY), 300).SceneObject, 0.5f);
        return page.SceneObject;
    }

    /// <summary>Where the pages' pictures reach to above and below, as built.</summary>
    private const float PictureTop = PictureY + 235f, PictureBottom = TextY + 200f;

    /// <summary>
    /// Lays a page out in a shorter, narrower panel: the title at <paramref name="titleY"/>, the texts at the width
    /// given and moved to end at <paramref name="floor"/>, and the picture drawn smaller in the room between the
    /// title and the texts.
    /// </summary>
    public static void Reflow(UI_PageReflow r, SceneObject page, float width, float titleY, float floor)
    {
        // Only direct children count, so a label inside a picture, such as the seconds on the
        // badge, scales with that picture. At least one body text is required, since Max and Min
        // throw on an empty list.
        var texts = page.Transform.Children.OfType<RectTransform>()
            .Where(c => c.SceneObject.GetComponent<Text>() != null && c.SceneObject.Name != "PageTitle").ToList();
        float textTop = texts.Max(t => t.AnchoredPosition.Y + t.SizeDelta.Y / 2f);
        // One shift for all texts keeps their spacing. On the daub page the lowest edge is -475,
        // so a floor of -400 moves each text up by 75, and the highest edge goes from -45 to 30.
        float shift = floor - texts.Min(t => t.AnchoredPosition.Y - t.SizeDelta.Y / 2f);
        // The picture as large as the room and the width allow, in the middle of the room.
        float room = titleY - 60f - (textTop + shift + 10f);
        // The picture's built extent is 565 - 30 = 535. With a room of 400 and a width of 880 the
        // factor is 400 / 535, about 0.75; the cap of 1 keeps it from growing.
        float k = MathF.Min(1f, MathF.Min(width / 880f, room / (PictureTop - PictureBottom)));
        // When the width or the cap sets the factor, height is left over, and half of it goes
        // above the picture.
        float pictureTop = titleY - 60f - (room - (PictureTop - PictureBottom) * k) / 2f;
        foreach (var child in page.Transform.Children.OfType<RectTransform>())
        {
            var pos = child.AnchoredPosition;
            if (child.SceneObject.GetComponent<Text>() is { } text)
            {
                if (text.SceneObject.Name == "PageTitle") r.Resize(child, new Vector2(width, 100f), new Vector2(0, titleY));
                else r.Resize(child, new Vector2(width, child.SizeDelta.Y), new Vector2(0, pos.Y + shift));
                continue;
            }
            r.Rect(child).LocalScale = new Vector3(k, k, 1f);
            // Distances from the picture's top shrink by the same factor as the parts, so they
            // keep their arrangement. With pictureTop 440 and a factor of 0.748, a part built at
            // 330 lands at about 264.
            child.AnchoredPosition = new Vector2(pos.X * k, pictureTop - (PictureTop - pos.Y) * k);
        }
    }

    /// <summary>An inactive page at the panel's centre (where the tutorial puts a page it shows), with its title and an empty script that waits for the tutorial.</summary>
    private static (Transform Page, Script Script) Page(Transform panel, string name, string titleKey)
    {
        var page = SceneKit.Rect(name, panel, Center, new Vector2(940, 1400), Vector2.Zero);
        var title = SceneKit.Label("PageTitle", page, titleKey, Center, new Vector2(880, 110), new Vector2(0, 660), 60, Palette.Navy);
        title.Font = Resources.LoadFont("fonts/Bold");
        title.BestFit = true;
        title.MinSize = 34;
        title.MaxSize = 60;
        // The sequencer and the returned Script must hold this same list, because the page methods
        // add their steps only after Page has returned.
        var defs = new List<UI_Sequencer2_ItemDef>();
        page.SceneObject.AddComponent<UI_Sequencer2>(s =>
        {
            s.itemDefsList = defs;
            s.waitForTrigger = true;
            s.initialDelay = 0.3f;
            s.fadeTime = 0.35f;
        });
        // Hidden when the scene opens: the page translates its own texts when it is shown.
        page.SceneObject.AddComponent<Localization_OnStartAutoReplaceInChildren>();
        // The page methods go on adding children after this, to a page that is already inactive.
        page.SceneObject.SetActive(false);
        return (page, new Script(defs));
    }

    /// <summary>A row of five cells under the letters B I N G O.</summary>
    private static (RectTransform Row, List<Image> Cells) CardRow(Transform page, string name, Vector2 pos)
    {
        var row = SceneKit.Rect(name, page, Center, new Vector2(880, 340), pos);
        var cells = new List<Image>();
        string letters = "BINGO";
        for (int i = 0; i < 5; i++)
        {
            // Runs from -344 to 344 in steps of 172, leaving 12 between cells 160 wide. Cells are
            // returned in the order of RowNumbers, so an index into one fits the other.
            float x = -344 + 172 * i;
            var letter = Icon(row, "Letter" + letters[i], "round/letters/" + letters[i], 90, new Vector2(x, 110));
            letter.Color = Palette.Letters[i];
            var cell = SceneKit.Image("Cell" + RowNumbers[i], row, "round/cell_back", Center, new Vector2(160, 160), new Vector2(x, -40));
            var number = Icon(cell.Transform, "Number", "round/numbers/n_" + RowNumbers[i].ToString("00"), 120, Vector2.Zero);
            number.Color = Palette.Navy;
            cells.Add(cell);
        }
        return (row, cells);
    }

    /// <summary>The pointing glove, its fingertip just above <paramref name="pos"/>'s top edge.</summary>
    private static Image Pointer(Transform page, Vector2 pos) => Icon(page, "Pointer", "tutorial/pointer", 150, pos);

    /// <summary>A called ball: the ball in its letter's colour with its number.</summary>
    private static Image Ball(Transform parent, string name, int number, Vector2 pos, float size)
    {
        var ball = Icon(parent, name, "round/ball_face", size, pos);
        // Integer division gives fifteen numbers to each letter: 15 gives 0, 16 gives 1, 38 gives
        // 2 and 75 gives 4.
        ball.Color = Palette.Letters[(number - 1) / 15];
        // Sprite names have two digits, so 7 becomes n_07.
        Icon(ball.Transform, "Number", "round/numbers/n_" + number.ToString("00"), size * 0.6f, Vector2.Zero).Color = Palette.Navy;
        return ball;
    }

    /// <summary>
    /// The text wraps and its size is fitted between 26 and 54, so a long translation shrinks
    /// within the given height. Without a colour it is navy.
    /// </summary>
    private static Text Body(Transform page, string name, string key, Vector2 pos, float height, Color? color = null)
    {
        var text = SceneKit.Label(name, page, key, Center, new Vector2(860, height), pos, 54, color ?? Palette.Navy);
        text.Wrap = true;
        text.BestFit = true;
        text.MinSize = 26;
        text.MaxSize = 54;
        return text;
    }

    /// <summary>
    /// A square picture that keeps its proportions and lets presses through to what lies beneath,
    /// which the daub page's cell relies on.
    /// </summary>
    private static Image Icon(Transform parent, string name, string sprite, float size, Vector2 pos)
    {
        var img = SceneKit.Image(name, parent, sprite, Center, new Vector2(size, size), pos);
        img.PreserveAspect = true;
        img.RaycastTarget = false;
        return img;
    }

    /// <summary>Appends steps to a page's script.</summary>
    private sealed class Script
    {
        private readonly List<UI_Sequencer2_ItemDef> _defs;

        public Script(List<UI_Sequencer2_ItemDef> defs) => _defs = defs;

        /// <summary>
        /// Returns the script itself so calls can be chained; the order of calls is the order of
        /// the list. Steps that pass no stay still store 1 as their fadeOffDelay.
        /// </summary>
        private Script Add(UI_Sequencer2_ItemDef.Mode mode, SceneObject? go, float time, float stay = 1f)
        {
            _defs.Add(new UI_Sequencer2_ItemDef { mode = mode, go = go, time = time, fadeOffDelay = stay });
            return this;
        }

        public Script Appear(SceneObject go, float time) => Add(UI_Sequencer2_ItemDef.Mode.Appear, go, time);
        public Script AppearThenDisappear(SceneObject go, float time, float stay) => Add(UI_Sequencer2_ItemDef.Mode.AppearThenDisappear, go, time, stay);
        public Script Disappear(SceneObject go, float time) => Add(UI_Sequencer2_ItemDef.Mode.Disappear, go, time);
        public Script WaitForPress(SceneObject go, float time) => Add(UI_Sequencer2_ItemDef.Mode.WaitForButtonPress, go, time);
        /// <summary>
        /// A pause acts on no object, so its step carries null and only a time.
        /// </summary>
        public Script Pause(float time) => Add(UI_Sequencer2_ItemDef.Mode.Pause, null, time);
    }
}
