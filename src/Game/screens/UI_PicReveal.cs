using System.Collections;
using System.Globalization;
using System.Numerics;
using BingoTrails.Content;
using BingoTrails.Engine;
using BingoTrails.Progression;
using BingoTrails.UI;

namespace BingoTrails.Screens;

/// <summary>
/// The picture reveal: the quest's current picture under a square grid of jigsaw covers. Each tap spends one puzzle
/// piece on a cover; when the last cover goes the picture is finished, a notice shows for two seconds and the next
/// picture is laid out. Which covers are gone and which picture is current live in the quest's save slot, so a
/// half-uncovered picture comes back as it was. The player spends every piece before leaving, except on the quest's
/// last picture and after it.
/// </summary>
public sealed class UI_PicReveal : UI_Screen_Base
{
    public const int PicturesPerQuest = 20;
    public const float NoticeSeconds = 2f;

    public UI_PicReveal_JigsawPiece? pieceTemplate;
    public GridLayoutGroup? grid;
    public int boardWidth = 900, boardHeight = 900;
    public Vector2 gridCellSize = new(300, 300);
    public Text? picksLeftText;
    public RawImage? imagePanel;
    public SceneObject? pictureRevealedGO;
    public Button? closeButton, applyAllButton;

    public List<UI_PicReveal_JigsawPiece> pieces = new();
    public int width;

    private bool _setUp;
    private int _shownPieces = -1;

    public bool IsShowing => SceneObject.ActiveSelf;

    protected override void Start()
    {
        if (_setUp) return;
        SetUp();
        SceneObject.SetActive(false);
    }

    private void SetUp()
    {
        _setUp = true;
        Transform.LocalPosition = Vector3.Zero;
        pictureRevealedGO?.SetActive(false);
        UIHelper.AddButton(closeButton, CloseButtonPressed);
        UIHelper.AddButton(applyAllButton, ApplyAllButtonPressed);
        controllerBackButtonGO = closeButton?.SceneObject;
    }

    public void InitFromController()
    {
        if (!_setUp) SetUp();
        SceneObject.SetActive(true);
        AddPieces();
        SetCorrectImage();
        pictureRevealedGO?.SetActive(false);
        UI_Animator.StartAllRecursive(this);
        closeButton?.SceneObject.SetActive(false);
        applyAllButton?.SceneObject.SetActive(true);
        _shownPieces = -1;
        UpdateFromFrame();
    }

    private static int PictureIndex => GameVars.bingo.GetCurrentImageBeingRevealed();

    /// <summary>Covers per side of a picture, from the data; 1 where the data has no entry.</summary>
    public static int GridSize(int pictureIndex)
    {
        var sizes = GlobalDatabase.GetAsset().pictureRevealSizes;
        if (sizes.Count == 0) return 1;
        return Math.Max(1, sizes[Math.Clamp(pictureIndex, 0, sizes.Count - 1)]);
    }

    /// <summary>The edge shape of the cover at (column, row) of an n × n grid: corners 0 2 6 8, edges 1 3 5 7, interior 4.</summary>
    public static int ShapeOf(int column, int row, int n)
    {
        int rowClass = row == 0 ? 0 : row == n - 1 ? 2 : 1;
        int columnClass = column == n - 1 ? 2 : column == 0 ? 0 : 1;
        return 3 * rowClass + columnClass;
    }

    public void AddPieces()
    {
        int picture = PictureIndex;
        if (picture >= PicturesPerQuest || grid == null || pieceTemplate == null) return;
        foreach (var child in grid.Transform.Children.ToList())
        {
            child.SceneObject.SetActive(false);
            SceneObject.Destroy(child.SceneObject);
        }
        pieces = new List<UI_PicReveal_JigsawPiece>();
        int n = GridSize(picture);
        width = n;
        grid.Constraint = GridConstraint.FixedColumnCount;
        grid.ConstraintCount = n;
        grid.CellSize = new Vector2(boardWidth / n, boardHeight / n);
        float scale = 1f / (gridCellSize.X / boardWidth * n);
        for (int r = 0; r < n; r++)
            for (int c = 0; c < n; c++)
            {
                var piece = SceneObject.Instantiate(pieceTemplate, grid.Transform);
                piece.SceneObject.Name = "piece_" + c.ToString(CultureInfo.InvariantCulture) + "_" + r.ToString(CultureInfo.InvariantCulture);
                piece.SceneObject.SetActive(true);
                // The cover is drawn at the template's size; its body is scaled to fill the cell.
                if (piece.innerGO?.Transform.Parent is { } body) body.LocalScale = new Vector3(scale, scale, 1f);
                piece.InitFromController(ShapeOf(c, r, n), pieces.Count, 0, 0, PiecePressed);
                pieces.Add(piece);
            }
        var removed = GameVars.bingo.GetCurrentImageRevealedItems();
        if (removed != null)
            for (int i = 0; i < removed.Count; i++)
                if (removed[i] >= 0 && removed[i] < pieces.Count) pieces[removed[i]].SetInitiallyRevealed();
        grid.Layout();
    }

    /// <summary>The current picture of the quest, "Sets/SetN/" and its number; after the last one the last one stays.</summary>
    public void SetCorrectImage()
    {
        int picture = Math.Min(PictureIndex, PicturesPerQuest - 1);
        string name = GameVars.bingo.GetCurrentQuestFilePathBase() + picture.ToString(CultureInfo.InvariantCulture);
        ImageLoader.Inst().LoadJpeg(name, texture =>
        {
            if (texture != null && imagePanel != null && !imagePanel.IsDestroyed) imagePanel.Texture = texture;
        });
    }

    public void PiecePressed(UI_PicReveal_JigsawPiece piece)
    {
        var bingo = GameVars.bingo;
        var save = bingo.saveState;
        if (save.numPuzzlePiecesOwned <= 0 || piece.isRevealed) return;
        save.numPuzzlePiecesOwned--;
        piece.StartReveal();
        UI_LevelOver.Inst()?.audioGroup?.Play("RemovePiece");
        var removed = bingo.GetCurrentImageRevealedItems();
        if (removed != null) removed[removed.Count] = piece.index;
        foreach (var p in pieces)
            if (!p.isRevealed) return;
        UI_LevelOver.Inst()?.audioGroup?.Play("RevealPicture");
        int picture = bingo.GetCurrentImageBeingRevealed();
        if (picture < PicturesPerQuest)
        {
            bingo.SetCurrentImageBeingRevealed(picture + 1);
            bingo.ResetCurrentImageRevealedItems();
            SaveData.LocalSaveAll();
        }
        StartCoroutine(PictureRevealedCR());
    }

    private IEnumerator PictureRevealedCR()
    {
        pictureRevealedGO?.SetActive(true);
        yield return new WaitForSeconds(NoticeSeconds);
        pictureRevealedGO?.SetActive(false);
        AddPieces();
        SetCorrectImage();
    }

    public void ApplyAllButtonPressed() => StartCoroutine(ApplyAllCR());

    public IEnumerator ApplyAllCR()
    {
        applyAllButton?.SceneObject.SetActive(false);
        Log.Info("ApplyAllButtonPressed");
        foreach (var piece in pieces.ToList())
        {
            if (piece.isRevealed) continue;
            PiecePressed(piece);
            yield return WaitForEndOfFrame.Instance;
        }
        if (closeButton != null && closeButton.SceneObject.ActiveSelf) yield break;
        applyAllButton?.SceneObject.SetActive(true);
    }

    public void CloseButtonPressed()
    {
        SceneObject.SetActive(false);
        UI_LevelOver.nextState = UI_LevelOver.NextState.None;
    }

    protected override void Update()
    {
        UpdateFromFrame();
        if (closeButton != null && closeButton.SceneObject.ActiveSelf) base.Update();
    }

    private void UpdateFromFrame()
    {
        int left = GameVars.bingo.saveState.numPuzzlePiecesOwned;
        closeButton?.SceneObject.SetActive(PictureIndex >= PicturesPerQuest - 1 || left <= 0);
        if (left == _shownPieces || picksLeftText == null) return;
        _shownPieces = left;
        picksLeftText.Value = PluralForm.Count(left, "loctxt_pick_remaining", "loctxt_picks_remaining");
    }
}
