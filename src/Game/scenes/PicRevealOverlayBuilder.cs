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

        MenuKit.Heading(canvas, "loctxt_picture_title", -120, 760);
        MenuKit.FitLabel("Hint", canvas, LocalizationDatabase.TranslateString("loctxt_picture_hint"), MenuKit.Top, new Vector2(900, 90), new Vector2(0, -235), 42, Color.White);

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
