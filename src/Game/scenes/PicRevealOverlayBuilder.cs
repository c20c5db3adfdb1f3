using System.Numerics;
using BingoTrails.Content;
using BingoTrails.Engine;
using BingoTrails.Screens;
using BingoTrails.UI;

namespace BingoTrails.Scenes;

/// <summary>
/// The picture reveal's overlay in the level over screen: the middle square of the quest's current picture in a gold
/// frame under its grid of covers, the pieces left, apply-all and close, and the notice of a finished picture.
/// </summary>
public static class PicRevealOverlayBuilder
{
    public const string RootName = "PicRevealOverlay";
    public const int Board = 900;

    /// <summary>The size a cover is drawn at before it is scaled to its cell; its picture is larger by the tabs.</summary>
    public static readonly Vector2 CellSize = new(300, 300);

    /// <summary>Share of a cover's picture taken by the tabs on each side.</summary>
    public const float TabMargin = 0.25f;

    public static UI_PicReveal Build()
    {
        var (root, canvas) = MenuKit.PageRoot(RootName, MenuKit.OverlayOrder + 5);
        SceneKit.Image("Dim", canvas, null, MenuKit.Centre, new Vector2(1080, 1920), Vector2.Zero, new Color(0.04f, 0.06f, 0.12f, 0.88f)).RectTransform.Stretch();

        var heading = MenuKit.Heading(canvas, "loctxt_picture_title", -120, 760);
        var hint = MenuKit.FitLabel("Hint", canvas, LocalizationDatabase.TranslateString("loctxt_picture_hint"), MenuKit.Top, new Vector2(900, 90), new Vector2(0, -235), 42, Color.White);

        var frame = MenuKit.Quiet(SceneKit.Image("Frame", canvas, "lands/land_frame", MenuKit.Centre, new Vector2(Board + 96, Board + 96), new Vector2(0, 120)));
        var board = SceneKit.Rect("Board", canvas, MenuKit.Centre, new Vector2(Board, Board), new Vector2(0, 120));
        var picture = board.SceneObject.AddComponent<RawImage>();
        picture.RaycastTarget = false;
        // A portrait picture: the board shows its middle square (UV y from the bottom).
        const float square = 1080f / 1920f;
        picture.UvRect = new Rect(0, (1 - square) / 2, 1, square);
        frame.Transform.SetAsLastSibling();

        var gridRect = SceneKit.Rect("Grid", canvas, MenuKit.Centre, new Vector2(Board, Board), new Vector2(0, 120));
        var grid = gridRect.SceneObject.AddComponent<GridLayoutGroup>(g => g.Constraint = GridConstraint.FixedColumnCount);
        var template = PieceTemplate(canvas);

        var pill = MenuKit.Quiet(SceneKit.Image("PiecesPill", canvas, "map/label_pill", MenuKit.Centre, new Vector2(600, 100), new Vector2(0, -440)));
        MenuKit.Quiet(SceneKit.Image("PieceIcon", pill.Transform, "icons/puzzle_piece", MenuKit.Centre, new Vector2(80, 80), new Vector2(-240, 0))).PreserveAspect = true;
        var left = MenuKit.BoldLabel("PiecesLeft", pill.Transform, "", MenuKit.Centre, new Vector2(440, 80), new Vector2(30, 0), 46, Color.White);

        var applyAll = MenuKit.TextButton("ButtonApplyAll", canvas, "loctxt_picture_apply_all", new Vector2(-250, -610), Palette.Letters[4]);
        var close = MenuKit.TextButton("ButtonClosePicture", canvas, "loctxt_continue", new Vector2(250, -610), Palette.Letters[3]);

        var notice = MenuKit.Quiet(SceneKit.Image("PictureRevealed", canvas, "ui/panel", MenuKit.Centre, new Vector2(820, 220), new Vector2(0, -430), Palette.Gold));
        MenuKit.Quiet(SceneKit.Image("Sparkle", notice.Transform, "fx/sparkle", MenuKit.Centre, new Vector2(100, 100), new Vector2(-350, 75)));
        MenuKit.Quiet(SceneKit.Image("Sparkle2", notice.Transform, "fx/sparkle", MenuKit.Centre, new Vector2(80, 80), new Vector2(355, -80)));
        MenuKit.BoldLabel("Message", notice.Transform, LocalizationDatabase.TranslateString("loctxt_picture_revealed"), MenuKit.Centre, new Vector2(740, 150), Vector2.Zero, 68, Palette.Navy);

        MenuKit.Reflow(canvas, (r, units, _) => Reflow(r, units, heading, hint, new[] { frame.RectTransform, board, gridRect }, pill, applyAll, close, notice));
        return root.AddComponent<UI_PicReveal>(r =>
        {
            r.pieceTemplate = template;
            r.grid = grid;
            r.boardWidth = Board;
            r.boardHeight = Board;
            r.gridCellSize = CellSize;
            r.picksLeftText = left;
            r.imagePanel = picture;
            r.pictureRevealedGO = notice.SceneObject;
            r.closeButton = close;
            r.applyAllButton = applyAll;
        });
    }

    /// <summary>
    /// At a larger menu size the page is stacked within the screen: the heading and the hint on more lines at the
    /// top, the two buttons side by side at the bottom with the pieces left (or the finished notice) above them, and
    /// the picture, its frame and covers drawn smaller as one in the height left.
    /// </summary>
    private static void Reflow(UI_PageReflow r, Vector2 units, Text heading, Text hint, RectTransform[] board, Image pill, Button applyAll, Button close, Image notice)
    {
        const float margin = 20f, gap = 12f;
        float width = units.X - 2 * margin, half = units.Y / 2f;
        var headingPill = heading.Transform.Parent!.SceneObject.GetComponent<Image>()!;
        float pillWidth = MathF.Min(760f, width);
        r.Resize(headingPill, new Vector2(pillWidth, 110), new Vector2(0, -margin - 55));
        r.Resize(heading, new Vector2(pillWidth - 60, 90));
        r.Resize(hint, new Vector2(width - 40, 130), new Vector2(0, -margin - 110 - gap - 65));
        float top = margin + 110 + gap + 130 + gap;

        const float buttonHeight = 140f;
        float buttonWidth = MathF.Min(460f, (width - gap) / 2f), buttonY = margin + buttonHeight / 2f - half;
        foreach (var (button, side) in new[] { (applyAll, -1), (close, 1) })
        {
            r.Resize(button, new Vector2(buttonWidth, buttonHeight), new Vector2(side * (buttonWidth + gap) / 2f, buttonY));
            // Two lines of a long label read better than one shrunk to fit the narrower button.
            var label = r.Text(button.Transform.Find("Label")!.SceneObject.GetComponent<Text>()!);
            label.Wrap = true;
            r.Resize(label, new Vector2(buttonWidth - 30, buttonHeight - 20));
        }
        float bottom = margin + buttonHeight + gap;
        r.Move(pill, new Vector2(0, bottom + 50 - half));
        r.Resize(notice, new Vector2(width, 180), new Vector2(0, bottom + 90 - half));
        r.Resize((RectTransform)notice.Transform.Find("Message")!, new Vector2(width - 80, 150));
        r.Move((RectTransform)notice.Transform.Find("Sparkle")!, new Vector2(-width / 2f + 40, 60));
        r.Move((RectTransform)notice.Transform.Find("Sparkle2")!, new Vector2(width / 2f - 40, -60));
        bottom += 180 + gap;

        // The covers' tabs reach a quarter of a cell past the board's edge, the most on the fewest cells: three a side.
        float reach = Board * (1 + 2 * TabMargin / 3f);
        float room = units.Y - top - bottom;
        float scale = MathF.Min(1f, MathF.Min(room, width) / reach);
        foreach (var rt in board)
        {
            r.Move(rt, new Vector2(0, half - top - room / 2f));
            rt.LocalScale = new Vector3(scale, scale, 1);
        }
    }

    /// <summary>
    /// A cover, kept hidden as the template of every cell: the cell, a body at the template's size (scaled to the
    /// cell), and the spinning inner part with the shape's picture and the tap button.
    /// </summary>
    private static UI_PicReveal_JigsawPiece PieceTemplate(Transform parent)
    {
        var cell = SceneKit.Rect("PieceTemplate", parent, MenuKit.Centre, CellSize, Vector2.Zero);
        var group = cell.SceneObject.AddComponent<CanvasGroup>();
        var body = SceneKit.Rect("Body", cell, MenuKit.Centre, CellSize, Vector2.Zero);
        var inner = SceneKit.Image("Inner", body, null, MenuKit.Centre, CellSize * (1 + 2 * TabMargin), Vector2.Zero);
        var button = inner.SceneObject.AddComponent<Button>();
        button.TargetGraphic = inner;
        var sprites = new Sprite?[9];
        for (int i = 0; i < 9; i++) sprites[i] = Resources.LoadSprite("sprites/jigsaw/cover_" + i);
        var piece = cell.SceneObject.AddComponent<UI_PicReveal_JigsawPiece>(j =>
        {
            j.canvasGroup = group;
            j.innerGO = inner.SceneObject;
            j.pieceImage = inner;
            j.pieceSprites = sprites;
            j.timerMax = 1f;
        });
        piece.innerScript = inner.SceneObject.AddComponent<UI_PicReveal_JigsawPieceInner>(s =>
        {
            s.button = button;
            s.parentGO = cell.SceneObject;
        });
        cell.SceneObject.SetActive(false);
        return piece;
    }
}
