using System.Numerics;
using BingoTrails.Engine;
using BingoTrails.UI;

namespace BingoTrails.Screens;

/// <summary>
/// One jigsaw-shaped cover over the picture. A tap spends a piece on it (through the overlay), and it spins away:
/// two turns while it shrinks from twice its size to half and fades out, over one second.
/// </summary>
public sealed class UI_PicReveal_JigsawPiece : Component
{
    public const int Covering = 0, Revealing = 1, Revealed = 2;

    public CanvasGroup? canvasGroup;
    public int index;
    public SceneObject? innerGO;
    public UI_PicReveal_JigsawPieceInner? innerScript;
    public bool isRevealed;
    public Image? pieceImage;

    /// <summary>The nine edge shapes: 3 × row class (first, middle, last) + column class (first, middle, last).</summary>
    public Sprite?[] pieceSprites = Array.Empty<Sprite?>();

    public int state;
    public float timer;
    public float timerMax = 1f;
    public Action<UI_PicReveal_JigsawPiece>? action;

    /// <summary>The shape number this cover was given.</summary>
    public int shape;

    public void InitFromController(int type, int index, int x, int y, Action<UI_PicReveal_JigsawPiece> action)
    {
        shape = type;
        this.index = index;
        this.action = action;
        innerGO?.SetActive(true);
        if (pieceImage != null && type >= 0 && type < pieceSprites.Length) pieceImage.Sprite = pieceSprites[type];
        UIHelper.AddButton(innerScript?.button, ButtonClicked);
        isRevealed = false;
        state = Covering;
        timer = 0;
        if (canvasGroup != null) canvasGroup.Alpha = 1f;
    }

    /// <summary>Removed in an earlier visit: gone at once, with nothing to tap.</summary>
    public void SetInitiallyRevealed()
    {
        RemoveButton();
        innerGO?.SetActive(false);
        isRevealed = true;
        state = Revealed;
    }

    public void StartReveal()
    {
        RemoveButton();
        isRevealed = true;
        state = Revealing;
        timer = 0;
    }

    public void ButtonClicked() => action?.Invoke(this);

    private void RemoveButton()
    {
        var button = innerScript?.button;
        if (button == null) return;
        SceneObject.Destroy(button);
        innerScript!.button = null;
    }

    protected override void Update()
    {
        if (state != Revealing) return;
        timer += Time.DeltaTime;
        if (timer >= timerMax)
        {
            timer = timerMax;
            state = Revealed;
            innerGO?.SetActive(false);
        }
        float t = timerMax > 0 ? timer / timerMax : 1f;
        if (canvasGroup != null) canvasGroup.Alpha = 1f - t;
        if (innerGO != null)
        {
            innerGO.Transform.LocalEulerAngles = new Vector3(0, 0, 720f * t);
            float s = 2f + (0.5f - 2f) * t;
            innerGO.Transform.LocalScale = new Vector3(s, s, 1f);
        }
    }
}
