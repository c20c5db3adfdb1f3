using System.Numerics;
using BingoTrails.Engine;
using BingoTrails.UI;

namespace BingoTrails.Round;

/// <summary>
/// Keyboard play in a round: the arrow keys move a cursor across the cells (to the nearest cell that way, on to the
/// next card past a card's edge), Space daubs the cell under it as a press would, Enter presses the pot once the
/// balls have run out, P pauses and unpauses. The cursor appears with the first key and hides on a mouse press; it
/// is drawn by the keyboard focus after everything else, so no daub or effect covers it. While a page is open over
/// the round (the pause screen, an overlay, the extra-balls offer) the keys are the menu's, also in the frame the
/// page's own key closed it: the Enter on the offer's no-thanks is not a press of the pot as well.
/// </summary>
public sealed class RoundKeys : Component
{
    private readonly List<BingoCardNumber> _cells = new();
    private readonly List<Rect> _rects = new();
    private bool _pageWasUp;

    /// <summary>The cell under the cursor, or null while the cursor is hidden.</summary>
    public BingoCardNumber? CursorCell { get; private set; }

    protected override void Update()
    {
        var focus = KeyboardFocus.Current;
        var controller = LevelController_Bingo.Inst();
        if (focus == null || controller == null) return;
        if (Input.GetMouseButtonDown(0)) CursorCell = null;

        if (Input.GetKeyDown(KeyCode.P) && GlobalUIController.overlayStack.Count == 0 && HUDControllerScript.Script is { } hud
            && !UI_TutorialOverlay.isActive)
            hud.PausePressed();
        bool pageUp = GameControllerScript.isPaused || focus.TopPage?.Invoke() != null, closedNow = _pageWasUp;
        _pageWasUp = pageUp;
        if (pageUp || closedNow) return;

        Vector2 dir = Input.GetKeyDown(KeyCode.UpArrow) ? Vector2.UnitY
            : Input.GetKeyDown(KeyCode.DownArrow) ? -Vector2.UnitY
            : Input.GetKeyDown(KeyCode.LeftArrow) ? -Vector2.UnitX
            : Input.GetKeyDown(KeyCode.RightArrow) ? Vector2.UnitX : Vector2.Zero;
        bool daub = Input.GetKeyDown(KeyCode.Space), pot = Input.GetKeyDown(KeyCode.Return);
        if (dir == Vector2.Zero && !daub && !pot) return;

        if (pot && controller.state == LevelController_Bingo.State.EndOfLevel && controller.powerupHolder is { } holder)
            holder.OnPointerClick(new PointerEventData());
        Collect(controller);
        if (_cells.Count == 0) return;
        if (CursorCell == null || !_cells.Contains(CursorCell))
        {
            // The first key shows the cursor on the first card's top left cell.
            CursorCell = _cells[0];
            Reveal(controller);
            return;
        }
        if (daub) CursorCell.OnPointerDown(new PointerEventData());
        if (dir != Vector2.Zero) Move(controller, dir);
    }

    private void Move(LevelController_Bingo controller, Vector2 dir)
    {
        var cell = CursorCell!;
        int at = _cells.IndexOf(cell);
        int next = FocusNavigator.Move(_rects, at, dir);
        if (next == at && dir.Y == 0f && cell.holderCard is { } card)
        {
            // Past a card's side edge with no card beside it: on to the next (or previous) card, same row.
            int c = controller.bingoCards.IndexOf(card) + (dir.X > 0 ? 1 : -1);
            if (c >= 0 && c < controller.bingoCards.Count)
            {
                var other = controller.bingoCards[c];
                int row = (int)cell.gridY, col = dir.X > 0 ? 0 : other.gridW - 1;
                next = _cells.IndexOf(other.cardNumbers[col + row * other.gridW]);
            }
        }
        if (next < 0) return;
        CursorCell = _cells[next];
        Reveal(controller);
    }

    /// <summary>With four cards, slides the scroller to the pair that holds the cursor.</summary>
    private void Reveal(LevelController_Bingo controller)
    {
        if (controller.scrollController is not { } scroller || controller.bingoCards.Count <= 2 || CursorCell?.holderCard is not { } card) return;
        int pair = controller.bingoCards.IndexOf(card) / 2;
        if (pair != scroller.positionIndex) scroller.OnPointerClick(new PointerEventData());
    }

    private void Collect(LevelController_Bingo controller)
    {
        _cells.Clear();
        _rects.Clear();
        var cam = Camera.Main;
        if (cam == null) return;
        foreach (var card in controller.bingoCards)
            foreach (var cell in card.cardNumbers)
                if (cell != null && !cell.IsDestroyed && CellRect(cam, cell) is { } r)
                {
                    _cells.Add(cell);
                    _rects.Add(r);
                }
    }

    private static Rect? CellRect(Camera cam, BingoCardNumber cell)
    {
        if (cell.GetComponent<BoxCollider2D>() is not { } box) return null;
        var t = cell.Transform;
        var half = box.Size * 0.5f;
        Span<Vector2> local = stackalloc Vector2[] { box.Offset - half, box.Offset + half };
        float x0 = float.MaxValue, y0 = float.MaxValue, x1 = float.MinValue, y1 = float.MinValue;
        foreach (var p in local)
        {
            var w = t.TransformPoint(p);
            var s = cam.WorldToScreenPoint(w);
            x0 = MathF.Min(x0, s.X); y0 = MathF.Min(y0, s.Y);
            x1 = MathF.Max(x1, s.X); y1 = MathF.Max(y1, s.Y);
        }
        return Rect.MinMax(x0, y0, x1, y1);
    }

    protected override void LateUpdate()
    {
        var focus = KeyboardFocus.Current;
        if (focus == null) return;
        var cam = Camera.Main;
        bool show = CursorCell != null && !CursorCell.IsDestroyed && cam != null && !GameControllerScript.isPaused && focus.TopPage?.Invoke() == null;
        focus.Cursor = show ? CellRect(cam!, CursorCell!) : null;
    }

    protected override void OnDisable()
    {
        if (KeyboardFocus.Current is { } focus) focus.Cursor = null;
    }
}
