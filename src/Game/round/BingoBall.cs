/*
 * Drives how one ball looks and moves; when and in what order balls are called is decided by
 * BingoBallsHolder. The holder sets a ball up with InitFromController, hides it with SetInBag and,
 * when its turn comes, shows it with SetInRack. Later calls make it slide along and finally move
 * off, while UpdateFromController advances whichever phase is current. The phases share timer,
 * timerMax, pos and scale, so starting one replaces the last, and Place copies pos and scale to
 * the transform.
 */
using System.Numerics;
using BingoTrails.Engine;
using BingoTrails.Progression;

namespace BingoTrails.Round;

/// <summary>One numbered ball: hidden in the bag until called, then animated along the rack.</summary>
public sealed class BingoBall : Component
{
    public enum State { InBag = 0, InRack = 1 }
    public enum Type { Number = 0 }
    public enum InRackState { Appearing = 0, Static = 1, Moving = 2, MovingOff = 3, MovedOff = 4 }

    // Editor-set
    public float moveOffTime = 0.3f, moveTime = 0.3f, revealTime = 0.4f;
    public AnimationCurve revealScaleCurve = AnimationCurve.Linear(0, 0, 1, 1);
    public Sprite?[] BINGO_Sprites = new Sprite?[5];
    public SceneObject? innerGO;
    public Color ballTextColor_Number = Color.Black;
    public SpriteRenderer? letterSPR, numberText_SPR, ballOverlaySprite, ballSprite;

    // Run-time
    public InRackState inRackState;
    public State state;
    public Type type;
    public float timerMax, timer;
    public BingoBallsHolder? holder;
    public int ballNumberIndex;
    public int inRackIndex;
    public float scale;
    public Vector3 pos, toPos, fromPos;

    public void InitFromController(BingoBallsHolder _holder, int _ballNumberIndex, Type _type)
    {
        holder = _holder;
        type = _type;
        ballNumberIndex = _ballNumberIndex;
        Transform.SetParent(_holder.Transform);
        Transform.LocalScale = Vector3.One;
        if (type == Type.Number)
        {
            var db = GlobalDatabase.GetAsset().bingoGlobalDatabase;
            if (numberText_SPR != null)
            {
                numberText_SPR.Sprite = db.GetBallTextSprite(ballNumberIndex);
                numberText_SPR.Color = ballTextColor_Number;
            }
            if (ballSprite != null)
            {
                ballSprite.Sprite = db.GetBallPlainBackgroundSprite();
                int g = LevelController_Bingo.Inst()?.bingoCards.FirstOrDefault()?.numBallNumbersPerColumnGroup ?? 15;
                // Integer division picks the column group: with groups of 15, index 37 gives tint
                // 2. A group size of zero maps to tint 0 instead of dividing by zero.
                int tint = g == 0 ? 0 : ballNumberIndex / g;
                var tints = db.numberBallBackTints;
                // Math.Clamp throws when its upper bound is below its lower one, so an empty tint
                // array has to be skipped first.
                if (tints.Length > 0) ballSprite.Color = tints[Math.Clamp(tint, 0, tints.Length - 1)];
                ballSprite.Transform.LocalEulerAngles = Vector3.Zero;
            }
            ballOverlaySprite?.SceneObject.SetActive(true);
            if (letterSPR != null) letterSPR.Sprite = BINGO_Sprites[Math.Clamp(ballNumberIndex / 15, 0, BINGO_Sprites.Length - 1)];
        }
        innerGO?.SetActive(true);
        SetSortingOrder(ballNumberIndex);
    }

    public void SetInBag(int _inBagIndex)
    {
        state = State.InBag;
        SceneObject.SetActive(false);
    }

    public void SetInRack(int _inRackIndex)
    {
        state = State.InRack;
        inRackIndex = _inRackIndex;
        SceneObject.SetActive(true);
        InRack_StartAppear();
    }

    /// <summary>
    /// The holder updates its balls before it calls a new one, so this ball gets no update in the
    /// step it appears. Placing it here at scale zero keeps it from showing at its earlier scale
    /// and position until the next step.
    /// </summary>
    public void InRack_StartAppear()
    {
        pos = holder!.inRackMarker!.Position;
        scale = 0;
        timer = 0;
        timerMax = revealTime;
        inRackState = InRackState.Appearing;
        SetSortingOrder(10);
        Place();
    }

    public void InRack_StartMoveAlong()
    {
        fromPos = pos;
        // The holder calls this before it inserts the new ball, so inRackIndex still holds the old
        // slot and the target is one further on: with an offset of 1, the ball in slot 0 slides to
        // the marker plus 1.
        toPos = holder!.inRackMarker!.Position + new Vector3(holder.inRackOffset * (inRackIndex + 1), 0, 0);
        timer = 0;
        timerMax = moveTime;
        inRackState = InRackState.Moving;
        SetSortingOrder(5);
    }

    public void InRack_StartMoveOff()
    {
        fromPos = pos;
        toPos = pos + new Vector3(0.2f, 0, 0);
        timer = 0;
        timerMax = moveOffTime;
        inRackState = InRackState.MovingOff;
        SetSortingOrder(1);
    }

    public void UpdateFromController(float dt)
    {
        if (state != State.InRack) return;
        float inRackScale = holder!.inRackScale;
        switch (inRackState)
        {
            case InRackState.Appearing:
                timer = Math.Min(timer + dt, timerMax);
                scale = inRackScale * revealScaleCurve.Evaluate(timerMax <= 0 ? 1f : timer / timerMax);
                break;
            // This phase has no exit of its own: once the timer is full, t stays 1 and the ball
            // rests at toPos until the next call starts another phase.
            case InRackState.Moving:
            {
                timer = Math.Min(timer + dt, timerMax);
                float t = timerMax <= 0 ? 1f : Math.Clamp(timer / timerMax, 0f, 1f);
                pos = fromPos + (toPos - fromPos) * t;
                scale = inRackScale;
                break;
            }
            case InRackState.MovingOff:
            {
                timer += dt;
                // MovedOff matches no case in this switch, so later steps only place the ball
                // again at its last position and zero scale.
                if (timer >= timerMax)
                {
                    timer = timerMax;
                    innerGO?.SetActive(false);
                    inRackState = InRackState.MovedOff;
                }
                float t = timerMax <= 0 ? 1f : timer / timerMax;
                scale = inRackScale * (1 - t);
                pos = fromPos + (toPos - fromPos) * Math.Clamp(t, 0f, 1f);
                break;
            }
        }
        Place();
    }

    private void Place()
    {
        Transform.Position = pos;
        Transform.LocalScale = new Vector3(scale, scale, scale);
    }

    public void SetRackOrder(int _inRackIndex) => inRackIndex = _inRackIndex;

    /// <summary>Face, overlay, number and letter draw in that order within the ball's layer.</summary>
    public void SetSortingOrder(int layer)
    {
        // Four consecutive orders per layer keep balls on different layers from interleaving:
        // layer 5 uses 20 to 23, layer 10 uses 40 to 43.
        if (ballSprite != null) ballSprite.SortingOrder = 4 * layer;
        if (ballOverlaySprite != null) ballOverlaySprite.SortingOrder = 4 * layer + 1;
        if (numberText_SPR != null) numberText_SPR.SortingOrder = 4 * layer + 2;
        if (letterSPR != null) letterSPR.SortingOrder = 4 * layer + 3;
    }
}
