/*
 * Keeps the state of one card cell and drives the scene objects that show it. A press goes through
 * DoPress, which asks the balls holder whether the number was called, and then SetDaubed, which
 * sets the flags, starts the check mark and reports to the level controller. UpdateFromController
 * carries the animations on from there, while the card reads isDaubed and isOccupied to find
 * complete lines. InitNumberCardFromController must come first: without a holder card, presses are
 * ignored.
 */
using System.Numerics;
using BingoTrails.Engine;
using BingoTrails.Progression;

namespace BingoTrails.Round;

/// <summary>
/// One cell of a card: shows its number, takes the player's press, daubs when the number's ball has been called, and
/// carries the collectables and markers put on it. The daub's check mark scales in, and flies in from the powerup pot
/// when the daub was a gift.
/// </summary>
public sealed class BingoCardNumber : Component, IPointerDownHandler
{
    public enum Type { Number = 0 }

    // Editor-set
    public Sprite?[] bingoSprites = new Sprite?[2];
    /// <summary>The daub of each column (B to O) when the player chose shape daubs: its own shape in its colour.</summary>
    public Sprite?[] shapeDaubSprites = new Sprite?[5];
    public SpriteRenderer? checkSpriteRenderer;
    public SceneObject? checkGO;
    public SceneObject? checkHolderGO;
    public SceneObject? textSpriteGO;
    public SceneObject? offLineByOneGO;
    public SceneObject? keyGO;
    public SpriteRenderer? landToken_SPR, instantBingo_SPR, puzzlePiece_SPR, bingo_SPR, numberText_SPR, powerupBonus_SPR, coin_SPR;
    public AnimationCurve checkAnimCurve = AnimationCurve.Linear(0, 0, 1, 1);
    public AnimationCurve daubMoveVelCurve = AnimationCurve.Linear(0, 0, 1, 1);
    public float checkTimerMax = 0.3f;
    public float checkAlphaTimerMax = 0.2f;

    // Run-time
    public Transform? parentTransform;
    public BingoCard? holderCard;
    public Type type;
    public int cardNumberIndex;
    public float gridX, gridY;
    public bool isDaubed, isBingoMarked, isOccupied;
    public bool hasPuzzlePiece, hasKey, hasCoin, hasLandToken, hasInstantBingo;
    /// <summary>
    /// -1 means no bonus, and the card's candidate filters test for exactly that value.
    /// </summary>
    public int powerupBonusType = -1;
    /// <summary>
    /// 0 is no bonus in flight, 1 is the icon flying to the cell, 2 is arrived.
    /// </summary>
    public int powerupBonusState;
    public readonly Mover powerupBonusMover = new();
    /// <summary>
    /// 0 is not daubed, 1 is the check mark scaling in, 2 is fully scaled. The flight may still be
    /// going on in state 2.
    /// </summary>
    public int daubState;
    public float daubTimer, daubAlphaTimer, daubMoveTimer, daubMoveTimerMax;
    public Vector3 daubToPos, daubFromPos;
    public bool fromPowerupPot;
    public float origNumberScale = 1f;

    private Vector3 _bonusRestPos;
    /// <summary>
    /// True once scale, flight and alpha timer have all run out, which ends the per-step placing
    /// until another daub clears it.
    /// </summary>
    private bool _settled;

    public void InitNumberCardFromController(BingoCard _card, Transform _holder, int _gridX, int _gridY, int _cardIndex, bool _activeSlot)
    {
        holderCard = _card;
        parentTransform = _holder;
        isOccupied = _activeSlot;
        cardNumberIndex = _cardIndex;
        gridX = _gridX;
        gridY = _gridY;
        // The parent is set before the local scale and position, which are relative to it.
        Transform.SetParent(_holder);
        Transform.LocalScale = Vector3.One;
        if (textSpriteGO != null) textSpriteGO.Transform.LocalScale = new Vector3(1.5f, 1.5f, 1f);

        if (numberText_SPR != null)
        {
            numberText_SPR.SceneObject.SetActive(isOccupied);
            if (isOccupied) numberText_SPR.Sprite = GlobalDatabase.GetAsset().bingoGlobalDatabase.GetBallTextSprite(cardNumberIndex);
        }

        Show(puzzlePiece_SPR, false);
        Show(instantBingo_SPR, false);
        Show(landToken_SPR, false);
        Show(coin_SPR, false);
        offLineByOneGO?.SetActive(false);
        hasCoin = false;
        SetHasKey(false);
        SetPowerupBonus(-1);
        daubState = 0;
        // Clearing returns early inside SetDaubed, so the controller is not told of any number.
        // The column must be set by now, because the daub sprite is still chosen from gridX.
        SetDaubed(false, false, false);
        SetBingoMark(false);
        type = Type.Number;
        hasInstantBingo = hasLandToken = hasPuzzlePiece = false;
        // Taken once at set-up, so a shake interrupted halfway still returns to the proper scale.
        origNumberScale = numberText_SPR?.Transform.LocalScale.X ?? 1f;
        UpdatePosAndScale();
    }

    /// <summary>Layout comes from the round's first card: all cards share one cell template.</summary>
    private void UpdatePosAndScale()
    {
        // While the controller's list of cards is empty, or there is no controller, the cell's own
        // card supplies the layout.
        var first = LevelController_Bingo.Inst()?.bingoCards.FirstOrDefault() ?? holderCard!;
        Transform.LocalScale = new Vector3(first.cardNumberScale, first.cardNumberScale, first.cardNumberScale);
        // With the card's default spacing and offsets, cell 3, 1 lands at x = -2 + 3 * 1 = 1 and y
        // = 2 + 1 * -1 = 1, and cell 2, 2 at the origin.
        Transform.LocalPosition = new Vector3(first.gridOffsetX + gridX * first.spacingX, first.gridOffsetY + gridY * first.spacingY, 0.1f);
    }

    public void OnPointerDown(PointerEventData eventData) => DoPress(false);

    public void DoPress(bool dontPressEmpty)
    {
        if (isDaubed || holderCard == null || !holderCard.CanPressNumber()) return;
        var controller = LevelController_Bingo.Inst();
        // IsInRack stays true for the rest of the round once a ball is called, even after it has
        // left the visible rack, so a late press still daubs.
        if (controller?.ballsHolder != null && controller.ballsHolder.IsInRack(cardNumberIndex))
        {
            SetDaubed(true, false, false);
            return;
        }
        if (!dontPressEmpty) StartClickedNoBallAnim();
    }

    /// <summary>A shake of the printed number: costs nothing, changes nothing.</summary>
    private void StartClickedNoBallAnim()
    {
        if (numberText_SPR == null) return;
        var t = numberText_SPR.Transform;
        // A shake still running on this transform would fight the new one over its scale, so it is
        // stopped and the scale put back first.
        Tweens.Kill(t);
        float s = origNumberScale;
        t.LocalScale = new Vector3(s, s, t.LocalScale.Z);
        // X and Y run as separate sequences of 0.3 s and 0.45 s, so the number wobbles rather than
        // swelling evenly. At scale 1 each goes to 1.35 and back.
        Tweens.Sequence().SetTarget(t).Append(t.TweenScaleX(s * 1.35f, 0.15f)).Append(t.TweenScaleX(s, 0.15f));
        Tweens.Sequence().SetTarget(t).Append(t.TweenScaleY(s * 1.35f, 0.225f)).Append(t.TweenScaleY(s, 0.225f));
    }

    /// <summary>
    /// Does not test whether the cell is daubed already; DoPress does. A second call with true
    /// would report the number again and, on an instant bingo cell, count another bingo.
    /// </summary>
    public void SetDaubed(bool _isDaubed, bool _fromPowerupPot, bool isFreeNumber)
    {
        fromPowerupPot = _fromPowerupPot;
        isDaubed = _isDaubed;
        checkGO?.SetActive(isDaubed);
        if (checkSpriteRenderer != null)
        {
            var dauber = DaubSprite();
            if (dauber != null) checkSpriteRenderer.Sprite = dauber;
        }
        if (!_isDaubed) return;

        if (numberText_SPR != null) numberText_SPR.Alpha = 0.25f;
        // The mark stays transparent until UpdateFromController has given it a scale and a
        // position.
        if (checkSpriteRenderer != null) checkSpriteRenderer.Alpha = 0f;
        daubTimer = daubAlphaTimer = daubMoveTimer = 0f;
        daubMoveTimerMax = 0.5f;
        daubState = 1;
        _settled = false;

        // Only the icons are hidden. The has... flags stay set, so they can still be read from the
        // cell passed to GetNumber below.
        offLineByOneGO?.SetActive(false);
        keyGO?.SetActive(false);
        Show(coin_SPR, false);
        if (hasLandToken) Show(landToken_SPR, false);
        Show(powerupBonus_SPR, false);
        Show(puzzlePiece_SPR, false);

        // This bingo is counted before the number itself is reported, and needs no complete line.
        if (hasInstantBingo)
        {
            SetBingoMark(true);
            holderCard?.StartBingoPopup();
        }
        LevelController_Bingo.Inst()?.GetNumber(this, isFreeNumber);
    }

    public bool IsDaubed() => isDaubed;

    /// <summary>The level's dauber, or the column's shape when shape daubs are on, so columns differ by more than colour.</summary>
    public Sprite? DaubSprite()
    {
        int column = (int)gridX;
        // A column without a shape sprite falls through to the level's dauber.
        if (PlayPreferences.Get().shapeDaubs && column >= 0 && column < shapeDaubSprites.Length && shapeDaubSprites[column] != null)
            return shapeDaubSprites[column];
        return GameVars.bingo.GetDauberSpriteUsingQuest(GameVars.bingo.currentDauber);
    }

    public void SetHasKey(bool active)
    {
        hasKey = active;
        keyGO?.SetActive(active);
    }

    public void SetHasCoin(bool active)
    {
        hasCoin = active;
        Show(coin_SPR, active);
    }

    public void AddPuzzlePiece()
    {
        hasPuzzlePiece = true;
        Show(puzzlePiece_SPR, true);
    }

    public void AddLandToken()
    {
        hasLandToken = true;
        Show(landToken_SPR, true);
    }

    public void SetInstantBingo()
    {
        hasInstantBingo = true;
        Show(instantBingo_SPR, true);
    }

    public void SetOffLineByOne(bool active) => offLineByOneGO?.SetActive(active);

    public void SetPowerupBonus(int _bonusType)
    {
        powerupBonusType = _bonusType;
        if (_bonusType == -1)
        {
            Show(powerupBonus_SPR, false);
            powerupBonusState = 0;
            return;
        }
        // Without a renderer the bonus type is still recorded, but there is no icon to fly and the
        // state stays as it was.
        if (powerupBonus_SPR == null) return;
        Show(powerupBonus_SPR, true);
        var item = GlobalDatabase.GetAsset().powerupDatabase.GetItem(_bonusType);
        if (item != null) powerupBonus_SPR.Sprite = item.GetGameBoardSprite();
        // The resting place has to be read before the icon is moved to the pot.
        _bonusRestPos = powerupBonus_SPR.Transform.Position;
        var pot = LevelController_Bingo.Inst()?.powerupHolder;
        var from = pot != null ? pot.Transform.Position : _bonusRestPos;
        powerupBonusMover.Init(from, _bonusRestPos, 0.25f);
        // Placing the icon at the start of its path now keeps it from showing at rest until the
        // next step. Its own Z is kept so that its depth does not change.
        powerupBonus_SPR.Transform.Position = powerupBonusMover.GetPos() with { Z = _bonusRestPos.Z };
        powerupBonusState = 1;
    }

    public void SetBingoMark(bool _marked)
    {
        isBingoMarked = _marked;
        Show(bingo_SPR, _marked);
        // Unmarking hides the bingo picture only; it does not bring back the check mark or the
        // number that marking hid.
        if (!_marked) return;
        // Sprite 0 is for an instant bingo cell, sprite 1 for a cell in a completed line.
        if (bingo_SPR != null) bingo_SPR.Sprite = bingoSprites[hasInstantBingo ? 0 : 1];
        checkGO?.SetActive(false);
        Show(numberText_SPR, false);
    }

    public void UpdateFromController(float dt)
    {
        if (powerupBonusState == 1 && powerupBonus_SPR != null)
        {
            powerupBonusMover.UpdateFromController(dt);
            powerupBonus_SPR.Transform.Position = powerupBonusMover.GetPos() with { Z = _bonusRestPos.Z };
            if (powerupBonusMover.HasFinished()) powerupBonusState = 2;
        }

        if (daubState == 1)
        {
            daubTimer += dt;
            if (daubTimer >= checkTimerMax)
            {
                daubTimer = checkTimerMax;
                // Leaving state 1 makes the particles appear once per daub.
                daubState = 2;
                LevelController_Bingo.Inst()?.SpawnKeyParticles(Transform.Position with { Z = 0 });
            }
        }

        // Nothing to place before a daub (the mark is hidden) or once the mark has settled on the cell.
        if (daubState == 0 || _settled) return;

        // Halfway through, 0.15 of 0.3 s, the curve is read at 0.5. A zero duration reads its end
        // instead of dividing by zero.
        float s = checkAnimCurve.Evaluate(checkTimerMax <= 0 ? 1f : daubTimer / checkTimerMax);
        if (checkHolderGO != null) checkHolderGO.Transform.LocalScale = new Vector3(s, s, 1f);

        daubMoveTimer = Math.Min(daubMoveTimer + dt, daubMoveTimerMax);
        // The clamp keeps a curve that overshoots from carrying the mark past the cell.
        float p = Math.Clamp(daubMoveVelCurve.Evaluate(daubMoveTimerMax <= 0 ? 1f : daubMoveTimer / daubMoveTimerMax), 0f, 1f);
        daubToPos = Transform.Position with { Z = 0 };
        var pot = LevelController_Bingo.Inst()?.powerupHolder;
        // Without a gift from the pot both ends are the cell, so the mark stays in place while it
        // scales in. The ends are worked out on every step, so the flight follows a card that
        // moves.
        daubFromPos = fromPowerupPot && pot != null ? pot.Transform.Position with { Z = 0 } : daubToPos;
        if (checkHolderGO != null)
        {
            var z = checkHolderGO.Transform.Position.Z;
            // Straight-line blend: p 0.25 is a quarter of the way from the pot to the cell.
            checkHolderGO.Transform.Position = (daubFromPos + (daubToPos - daubFromPos) * p) with { Z = z };
        }

        daubAlphaTimer = Math.Min(daubAlphaTimer + dt, checkAlphaTimerMax);
        if (checkSpriteRenderer != null) checkSpriteRenderer.Alpha = 1f;
        // At rest the mark sits on the cell as its child, so it follows the cell without being placed again.
        _settled = daubState == 2 && daubMoveTimer >= daubMoveTimerMax && daubAlphaTimer >= checkAlphaTimerMax;
    }

    /// <summary>
    /// A renderer left unset in the editor is simply skipped.
    /// </summary>
    private static void Show(SpriteRenderer? sr, bool show) => sr?.SceneObject.SetActive(show);
}
