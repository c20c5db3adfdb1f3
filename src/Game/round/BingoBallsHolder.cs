using BingoTrails.Engine;
using BingoTrails.Progression;

namespace BingoTrails.Round;

/// <summary>
/// The 75 balls of a round: shuffled into the bag, some taken out before play (numbers on no card), then called one
/// by one at the chosen speed into the rack, where the newest pops up at the head and older ones slide along and drop
/// off. A number may be daubed once its ball has been called.
/// </summary>
public sealed class BingoBallsHolder : Component
{
    // Editor-set
    public BingoBall? ballTemplate;
    public Transform? inRackMarker;
    public float inRackScale = 1f;
    public float inRackOffset = 1f;
    public int numVisibleInRack = 5;
    public int numNumberedBalls = 75;

    // Run-time
    public List<BingoBall> balls = new();
    public List<BingoBall> ballsInBag = new();
    public List<BingoBall> ballsInRack = new();
    public float timer;
    public readonly WaitForMe waitForMe = new();

    private readonly bool[] _called = new bool[75];

    public void InitFromController()
    {
        ballsInBag = new List<BingoBall>();
        ballsInRack = new List<BingoBall>();
        Array.Clear(_called);
        InitBalls();
        timer = 0;
        waitForMe.Called();
    }

    private void InitBalls()
    {
        foreach (var b in balls) SceneObject.Destroy(b.SceneObject);
        balls = new List<BingoBall>();
        var order = new List<int>();
        for (int i = 0; i < numNumberedBalls; i++) order.Add(i);
        OvUtils.Shuffle(order, 2000);
        for (int i = 0; i < numNumberedBalls; i++)
        {
            var b = SceneObject.Instantiate(ballTemplate!, Transform);
            b.SceneObject.SetActive(true);
            b.InitFromController(this, i, BingoBall.Type.Number);
            balls.Add(b);
        }
        for (int i = 0; i < order.Count; i++)
        {
            var b = balls[order[i]];
            b.SetInBag(i);
            AddToBag(b);
        }
    }

    /// <summary>Takes out, from the front of the bag, balls whose numbers are on no card.</summary>
    public void RemoveInitialBallsFromBag()
    {
        var controller = LevelController_Bingo.Inst();
        if (controller == null) return;
        var onCards = new HashSet<int>();
        foreach (var card in controller.bingoCards)
            foreach (var cell in card.cardNumbers) onCards.Add(cell.cardNumberIndex);
        var settings = GameVars.bingo.GameplaySettings();
        int count = GameVars.bingo.IsLuckyCharmActive() ? settings.BallsRemoved_LuckyCharm : settings.BallsRemoved;
        var remove = new List<BingoBall>();
        foreach (var b in ballsInBag)
        {
            if (remove.Count >= count) break;
            if (!onCards.Contains(b.ballNumberIndex)) remove.Add(b);
        }
        foreach (var b in remove) RemoveFromBag(b);
    }

    public void UpdateFromController(float dt)
    {
        foreach (var b in balls) b.UpdateFromController(dt);
        var controller = LevelController_Bingo.Inst();
        if (controller == null || controller.state != LevelController_Bingo.State.InPlay) return;
        timer -= dt;
        if (timer <= 0)
        {
            if (waitForMe.Holds(controller, dt)) return;
            // After a hold the next call is a full interval away, not the time the hold ran over.
            if (waitForMe.held > 0) timer = 0;
            waitForMe.Called();
            timer += GetTimeForNextBall();
            NextBall();
        }
    }

    /// <summary>Seconds between calls: the base time adjusted by the chosen call speed.</summary>
    public float GetTimeForNextBall()
    {
        var controller = LevelController_Bingo.Inst();
        if (controller != null && controller.useAutoPlay) return 0f;
        float t = GlobalDatabase.GetAsset().bingoGlobalDatabase.TimeForNextBall;
        return GameVars.bingo.saveState.currentCallSpeedIndex switch
        {
            -1 => t + 3.0f,
            0 => t + 2.0f,
            1 => t + 1.0f,
            2 => t - 0.5f,
            3 => t - 2.0f,
            _ => t,
        };
    }

    /// <summary>The developer key N calls the next ball on the next step of play.</summary>
    protected override void Update()
    {
        if (Input.GetKeyDown(KeyCode.N)) timer = 0;
    }

    private void NextBall()
    {
        var controller = LevelController_Bingo.Inst()!;
        if (controller.state != LevelController_Bingo.State.InPlay) return;
        if (ballsInBag.Count == 0)
        {
            // Settings are kept within the bag's limit when they load; should it run dry anyway, end play rather
            // than wait for a ball that cannot come.
            Log.Error("The ball bag is empty before the last ball of the round; ending play");
            controller.state = LevelController_Bingo.State.EndOfLevel;
            return;
        }
        CallFront(controller);
        if (controller.numBallsRemaining <= 0)
        {
            controller.state = LevelController_Bingo.State.EndOfLevel;
            controller.OneMoreBallBoxOrNull()?.EndStateReached();
        }
    }

    /// <summary>Steps 1 to 8 of a call: powerup release, count, rack shuffle, the new ball, the board, the caller.</summary>
    private void CallFront(LevelController_Bingo controller)
    {
        var pot = controller.powerupHolder;
        if (pot != null)
        {
            pot.AdvanceTime();
            if (pot.ShouldReleasePowerup(out int powerupIndex))
                controller.GetPowerupBonus(GameVars.bingo.levelPowerups[powerupIndex]);
        }
        controller.numBallsRemaining--;
        var ball = ballsInBag[0];
        RemoveFromBag(ball);
        UpdateRackBallsBeforeInsert();
        ball.SetInRack(ballsInRack.Count);
        controller.allNumbersBox?.SetItemChecked(ball.ballNumberIndex);
        AddToRack(ball);
        for (int i = 0; i < ballsInRack.Count; i++) ballsInRack[i].SetRackOrder(i);
        controller.BallAddedToRack(ball);
    }

    private void UpdateRackBallsBeforeInsert()
    {
        for (int i = 0; i < ballsInRack.Count && i <= numVisibleInRack; i++)
        {
            if (i < numVisibleInRack) ballsInRack[i].InRack_StartMoveAlong();
            else ballsInRack[i].InRack_StartMoveOff();
        }
    }

    public bool IsInRack(int numberIndex) => numberIndex >= 0 && numberIndex < _called.Length && _called[numberIndex];

    public void AddToBag(BingoBall b) => ballsInBag.Add(b);
    public void RemoveFromBag(BingoBall b) => ballsInBag.Remove(b);

    public void AddToRack(BingoBall b)
    {
        ballsInRack.Insert(0, b);
        if (b.ballNumberIndex >= 0 && b.ballNumberIndex < _called.Length) _called[b.ballNumberIndex] = true;
    }
}
