/*
 * Sets a round up, then steps it through two nested state variables. Start builds the cards, balls
 * and captions, and a coroutine waits for the display, loader and tutorial before the countdown
 * switches state to InPlay. FixedUpdate looks at goalState first and runs the phase in state only
 * while goalState is 0; once that is 1 the results are saved and the level over screen is opened.
 * Balls, cells and cards report back through BallAddedToRack, GetNumber and CollectLine, which
 * raise the level counters that SetLevelCompleted credits at the end.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using BingoTrails.Engine;
using BingoTrails.Content;
using BingoTrails.Presentation;
using BingoTrails.Progression;
using BingoTrails.Services;
using BingoTrails.UI;

namespace BingoTrails.Round;

/// <summary>
/// Runs one level: builds the cards and the ball bag, counts down, calls balls while the player daubs, counts the
/// level's results, voices the calls, ends the round a fixed time after the last ball and opens the level over
/// screen. Everything in play is driven from the fixed step: balls, then cards, then the powerup pot.
/// </summary>
public sealed partial class LevelController_Bingo : Component
{
    public enum State { Countdown = 0, InPlay = 1, EndOfLevel = 2 }

    // Editor-set
    public LevelLoader? levelLoader;
    public Canvas? backgroundImageParentCanvas;
    public Transform? backgroundImageTransform;
    public float backgroundImagePosA, backgroundImagePosB;
    public SceneObject? luckyCharmGO;
    public WorldText? levelInfoTextA, levelInfoTextB;
    public MultiCardScrollController? scrollController;
    public AudioPlayerGroup? audioGroup;
    public SceneObject? cameraGO;
    public BingoPowerupHolder? powerupHolder;
    public BingoBallsHolder? ballsHolder;
    public AllNumbersBox? allNumbersBox1, allNumbersBox2;
    public IngameStatCards? statCards;
    public OneMoreBallBox? oneMoreBallBox;
    public BingoCard[] bingoCards2 = Array.Empty<BingoCard>();
    public BingoCard[] bingoCards4_all = Array.Empty<BingoCard>();
    public SceneObject? bingoCardHolder2, bingoCardHolder4_all;
    public SceneObject? keyParticleSystem;
    public CountdownNumber[] pregameCountdownSpriteGOs = Array.Empty<CountdownNumber>();
    public SceneObject? pregameCountdownGO;
    public SpriteRenderer? pregameCountdownBackgroundSR;

    // Run-time
    public List<BingoCard> bingoCards = new();
    /// <summary>
    /// 0 when the two-card set is in play, 1 for the other set.
    /// </summary>
    public int numCardsIndex;
    public AllNumbersBox? allNumbersBox;
    /// <summary>
    /// Their difference is the number of calls made, which the powerup pot relies on.
    /// </summary>
    public int numBallsStartedWith, numBallsRemaining;
    public State state;
    /// <summary>
    /// 0 while the round runs, 1 when completion is asked for, 10 during the short wait before the
    /// level over screen, 11 when done. Any value other than 0 stops the phases in state.
    /// </summary>
    public int goalState;
    public float goalTimer;
    /// <summary>
    /// levelTimer counts up only while InPlay; levelEndTimer counts down only in EndOfLevel.
    /// </summary>
    public float levelTimer, levelEndTimer;
    public bool hasGivenFreeNumber;
    public int levelDaubs, levelLines, levelKeys, levelCash, levelPuzzlePieces, levelLandTokens, levelGems;
    public int helpState;
    public float helpTimer;

    private static LevelController_Bingo? instance;

    static LevelController_Bingo() => Statics.Register(() =>
    {
        instance = null;
        AutoplayRoundFinished = null;
    });

    /// <summary>
    /// Searches the scene only when the cached controller is missing or destroyed. Callers must
    /// handle null, as no controller may be loaded.
    /// </summary>
    public static LevelController_Bingo? Inst()
    {
        if (instance == null || instance.IsDestroyed) instance = SceneObject.FindObjectOfType<LevelController_Bingo>();
        return instance;
    }

    protected override void OnDestroy()
    {
        // A controller going away must not clear the reference to a newer one.
        if (instance == this) instance = null;
    }

    private static BingoGlobalDatabase Db => GlobalDatabase.GetAsset().bingoGlobalDatabase;

    protected override void Start() => StartRound();

    private void StartRound()
    {
        AdMediator.ShowBanner();
        // Both counters start equal, so calls so far begin at 0.
        numBallsStartedWith = numBallsRemaining = GameVars.bingo.GetBallsPerGame();
        levelTimer = 0;
        levelEndTimer = Db.LevelEndTimer;

        var save = GameVars.bingo.saveState;
        if (GameVars.hasComeFromUI)
        {
            int groupId = GroupId(GameVars.bingo.currentLevelIndex, save.questPathIndex, save.questSetIndex);
            var id = groupId.ToString(CultureInfo.InvariantCulture);
            OvAnalytics.LogEvent_Firebase("join_group", "group_id", id);
            OvAnalytics.LogScreen("PlayBingo_" + id);
            OvAnalytics.LogScreen("PlayBingo");
        }
        else ApplyQuickStart();

        // The first quest path plays the two-card set and any other path the larger one; the
        // number box, holder and card list must all follow this same choice.
        bool twoCards = save.questPathIndex == 0;
        allNumbersBox1?.SceneObject.SetActive(twoCards);
        allNumbersBox2?.SceneObject.SetActive(!twoCards);
        allNumbersBox = twoCards ? allNumbersBox1 : allNumbersBox2;

        goalState = 0;
        // Unattended play has no countdown, so it starts in play.
        state = useAutoPlay ? State.InPlay : State.Countdown;
        // Detached from its parent without moving on screen, so the parent no longer carries it
        // along.
        cameraGO?.Transform.SetParent(null, worldPositionStays: true);

        bingoCardHolder2?.SetActive(false);
        bingoCardHolder4_all?.SetActive(false);
        numCardsIndex = twoCards ? 0 : 1;
        (twoCards ? bingoCardHolder2 : bingoCardHolder4_all)?.SetActive(true);
        // A copy, so changing this list leaves the editor-set array as it was.
        bingoCards = new List<BingoCard>(twoCards ? bingoCards2 : bingoCards4_all);

        int seed = OvRandom.RandBetweenInt(0, 99999999);
        // One generator is shared by all the cards and advances from card to card; a new one with
        // the same seed for each card would repeat the same draws.
        var cardRandom = new OvSeededRandom(seed);

        allNumbersBox?.InitItems();
        // The order matters: the balls are set up before the cards, and the initial balls are
        // taken out only once every card has been built.
        ballsHolder?.InitFromController();
        foreach (var card in bingoCards) card.InitFromController(0, 0, cardRandom);
        ballsHolder?.RemoveInitialBallsFromBag();
        OneMoreBallBoxOrNull()?.InitFromController();
        powerupHolder?.InitSegments();

        var caption = LocalizationDatabase.TranslateString("loctxt_level") + " " +
                      (GameVars.bingo.currentLevelIndex + 1).ToString(CultureInfo.InvariantCulture) + "/" +
                      GameVars.bingo.totalLevels.ToString(CultureInfo.InvariantCulture);
        if (levelInfoTextA != null) levelInfoTextA.Text = caption;
        if (levelInfoTextB != null) levelInfoTextB.Text = caption;

        StartCoroutine(StartRoutineCR());
    }

    /// <summary>The analytics group of a level: the level index, +100 on the second quest path, +1000 in the second land.</summary>
    public static int GroupId(int levelIndex, int questPathIndex, int questSetIndex) =>
        levelIndex + (questPathIndex == 1 ? 100 : 0) + (questSetIndex == 1 ? 1000 : 0);

    /// <summary>
    /// Runs beside the fixed step, which stays in Countdown until CountdownCR changes the state.
    /// The display is looked up again each frame until it and its bingo part exist.
    /// </summary>
    private IEnumerator StartRoutineCR()
    {
        while (HUDControllerScript.Script == null || HUDControllerScript.Script.hud_bingo == null) yield return null;

        HUDControllerScript.Script.hud_bingo.InitForLevel();
        luckyCharmGO?.SetActive(GameVars.bingo.IsLuckyCharmActive());
        PlaceBackground();
        hasGivenFreeNumber = false;
        InitLevelStats();
        // Must be read before InitHelp, which marks the help as shown; the other way round the
        // tutorial would never be due.
        bool tutorialDue = !GameVars.bingo.saveState.hasShownIngameHelp && !useAutoPlay;
        InitHelp();

        while (levelLoader != null && (levelLoader.IsFading() || levelLoader.IsBlocking())) yield return null;
        // Waits for the whole tutorial, so the countdown can't start behind it.
        if (tutorialDue) yield return ShowTutorialCR();

        // The countdown is started but not waited for, so the "get ready" voice plays over its
        // beginning. Unattended play gets a very short fixed step instead.
        if (!useAutoPlay) StartCoroutine(CountdownCR());
        else Time.FixedDeltaTime = 0.001f;
        var ready = Caller?.GetRandomGetReady();
        PlayVoice("PlayGame", ready);
    }

    /// <summary>
    /// Signs 3, 2 and 1 stand for a second each and sign 0 for half a second, so play begins 3.5 s
    /// after the start. The signs' parent stays on for 2 s more, which leaves room for the 1 s
    /// background fade.
    /// </summary>
    private IEnumerator CountdownCR()
    {
        pregameCountdownGO?.SetActive(true);
        if (pregameCountdownBackgroundSR != null) pregameCountdownBackgroundSR.TweenFade(1f, 0.1f);
        ShowCountdownSign(3);
        yield return new WaitForSeconds(1f);
        ShowCountdownSign(2);
        yield return new WaitForSeconds(1f);
        ShowCountdownSign(1);
        yield return new WaitForSeconds(1f);
        ShowCountdownSign(0);
        yield return new WaitForSeconds(0.5f);
        // This is what releases the round: the next fixed step gives the free number and starts
        // moving the balls.
        state = State.InPlay;
        if (pregameCountdownBackgroundSR != null) pregameCountdownBackgroundSR.TweenFade(0f, 1f);
        yield return new WaitForSeconds(2f);
        pregameCountdownGO?.SetActive(false);
    }

    /// <summary>
    /// Starts one sign and hides the others; an index outside the array hides them all.
    /// </summary>
    private void ShowCountdownSign(int index)
    {
        for (int i = 0; i < pregameCountdownSpriteGOs.Length; i++)
        {
            if (i == index) pregameCountdownSpriteGOs[i].StartFromController();
            else pregameCountdownSpriteGOs[i].Show(false);
        }
    }

    private void InitLevelStats()
    {
        levelDaubs = levelLines = levelKeys = levelCash = levelPuzzlePieces = levelLandTokens = levelGems = 0;
    }

    private void InitHelp()
    {
        helpState = 0;
        helpTimer = 0;
        // Set for unattended rounds too, although they skip the tutorial. ShowTutorialCR writes it
        // to disk.
        GameVars.bingo.saveState.hasShownIngameHelp = true;
    }

    private void PlaceBackground()
    {
        if (backgroundImageTransform == null || backgroundImageParentCanvas == null) return;
        // A random height between the two limits is chosen in world space and then converted,
        // because the image lives on a canvas.
        float y = OvRandom.RandBetweenFloat(backgroundImagePosA, backgroundImagePosB);
        backgroundImageTransform.Position = WorldToUISpace(backgroundImageParentCanvas, new Vector3(0, y, 0));
    }

    /// <summary>The point on a canvas that is drawn where a world position is drawn.</summary>
    public static Vector3 WorldToUISpace(Canvas parentCanvas, Vector3 worldPos)
    {
        var cam = Camera.Main;
        // Without a main camera nothing can be projected, so the world position comes back
        // unchanged.
        if (cam == null) return worldPos;
        var screen = cam.WorldToScreenPoint(worldPos);
        var canvasRect = parentCanvas.RectTransform;
        // World to screen, screen to the canvas's local plane, then back out through the canvas's
        // transform, with z set to 0.
        RectTransformUtility.ScreenPointToLocalPointInRectangle(canvasRect, new Vector2(screen.X, screen.Y), parentCanvas.EventCamera, out var local);
        return new Vector3(canvasRect.TransformPoint(local), 0);
    }

    /// <summary>Counts a daub and what the cell carried.</summary>
    public void GetNumber(BingoCardNumber cardNumber, bool isFreeNumber)
    {
        GameVars.bingo.saveState.zoneIndex = 0;
        levelDaubs++;
        // The checks are independent, so one cell can pay out several things. The number given to
        // StatEffect is the counter's place in IngameStatCards: 0 lines, 1 keys, 2 coins, 3 puzzle
        // pieces.
        if (cardNumber.hasPuzzlePiece) { levelPuzzlePieces++; StatEffect(3); }
        if (cardNumber.hasKey) { levelKeys++; StatEffect(1); }
        if (cardNumber.hasCoin) GetInstantCashPickup(cardNumber.Transform.Position);
        if (cardNumber.hasLandToken) levelLandTokens++;
        // A powerup bonus comes on top of what the cell already carried: a key cell with ExtraKey
        // adds 2 keys. A cell has a single bonus type, hence the else.
        if (cardNumber.powerupBonusType == (int)PowerupType.ExtraKey) { levelKeys++; StatEffect(1); }
        else if (cardNumber.powerupBonusType == (int)PowerupType.ExtraCoins) GetInstantCashPickup(cardNumber.Transform.Position);
        // A free number is not ticked in the box of called numbers.
        if (!isFreeNumber) allNumbersBox?.SetItemChecked(cardNumber.cardNumberIndex);
        audioGroup?.Play("Do_Daub");
        // Every daub refreshes this on all cards, not just the one that was pressed.
        foreach (var card in bingoCards) card.ShowOffByOneLines(false);
    }

    public void GetInstantCashPickup(Vector3 pos)
    {
        // Only tallied here; the balance is credited when the level completes, so an abandoned
        // round pays nothing through this counter.
        levelCash += Db.CoinCollectAmt;
        StatEffect(2);
    }

    /// <summary>
    /// Counts lines over all cards together; SetLevelCompleted adds the total to the player's
    /// bingos.
    /// </summary>
    public void CollectLine()
    {
        levelLines++;
        StatEffect(0);
    }

    private void StatEffect(int card)
    {
        // A missing counter only loses its burst, as the tally was already raised by the caller.
        if (statCards != null && card < statCards.cards.Count) statCards.cards[card].StartEffect();
    }

    /// <summary>
    /// The announcement runs on as a coroutine, so auto-daub doesn't wait for the voice to finish.
    /// </summary>
    public void BallAddedToRack(BingoBall ball)
    {
        StartCoroutine(AnnounceBallCR(ball.ballNumberIndex));
        AfterCall(ball.ballNumberIndex);
    }

    private IEnumerator AnnounceBallCR(int index)
    {
        // Held for the whole call, so letter and number come from the same voice even if the
        // choice changes in between.
        var caller = Caller;
        if (caller == null) yield break;
        PlayVoice("BallAppear_BingoLetter", caller.GetBingoLetter(index));
        // Waits out the letter's clip so the number is spoken after it and not over it.
        yield return new WaitForSeconds(caller.GetBingoLetterLength(index));
        PlayVoice("BallAppear_Number", caller.GetNumberAudio(index));
    }

    public void PlayBingoSfx(int level) => PlayVoice("Caller", Caller?.GetBingo(level));

    private static CallerSFX? Caller => Db.GetCallerSFX();

    /// <summary>Gives a named player one clip and plays it (a missing player or clip plays nothing).</summary>
    private void PlayVoice(string player, AudioClip? clip)
    {
        var p = audioGroup?.GetAudioPlayer(player);
        if (p == null) return;
        // Cleared first so an earlier call's clip can't be played again, also when the new clip is
        // null.
        p.ClearAudioClips();
        if (clip != null) p.AddAudioClip(clip);
        p.Play();
    }

    public void GetFreeInitialNumber()
    {
        foreach (var card in bingoCards) card.GetCentreNumber().SetDaubed(true, true, true);
    }

    /// <summary>The extra-balls offer, unless a failed video has removed it for the rest of the scene.</summary>
    public OneMoreBallBox? OneMoreBallBoxOrNull() => oneMoreBallBox == null || oneMoreBallBox.IsDestroyed ? null : oneMoreBallBox;

    /// <summary>
    /// The first request wins: once the goal has left 0, later calls change nothing.
    /// </summary>
    public void SetGoalState(int _state)
    {
        if (goalState == 0) goalState = _state;
    }

    /// <summary>
    /// Starts the closing wait, not the completion: goalState stays 0, so balls and cards keep
    /// updating and late daubs still count.
    /// </summary>
    public void SetLevelEndState() => state = State.EndOfLevel;

    /// <summary>The effect spawned on a cell when its daub animation ends.</summary>
    public void SpawnKeyParticles(Vector3 at)
    {
        if (keyParticleSystem == null) return;
        var fx = SceneObject.Instantiate(keyParticleSystem);
        // The copy is switched on here, so the template itself can stay inactive in the scene.
        fx.SetActive(true);
        fx.Transform.Position = at;
        fx.Transform.LocalScale = Vector3.One;
    }

    protected override void FixedUpdate()
    {
        float dt = Time.DeltaTime;
        // The goal is checked before the phase, so once completion begins no card or pot update
        // runs any more.
        switch (goalState)
        {
            case 10:
                // The balls keep moving through the half-second wait before the screen changes.
                ballsHolder?.UpdateFromController(dt);
                goalTimer -= dt;
                if (goalTimer <= 0)
                {
                    GameVars.hasComeFromUI = true;
                    GlobalUIController.StartScreen("UI_LevelOver", 0.3f, true);
                    // Falls to the default case from the next step on, so the screen is opened
                    // once.
                    goalState = 11;
                }
                return;
            case 1:
                audioGroup?.Play("LevelWon");
                // Runs for a single step, since both paths below leave goalState 1 before
                // returning.
                SetLevelCompleted();
                if (useAutoPlay)
                {
                    goalState = 11;
                    FinishAutoplayRound();
                    return;
                }
                goalState = 10;
                goalTimer = 0.5f;
                return;
            case 0:
                break;
            default:
                return;
        }

        switch (state)
        {
            case State.Countdown:
                // The pot hides its faces during the countdown; the balls aren't stepped yet, so
                // none is called.
                powerupHolder?.UpdateFromController();
                foreach (var card in bingoCards) card.UpdateFromController(dt);
                break;
            case State.InPlay:
                // The centre cells are daubed in the first step of play rather than at setup, and
                // the flag keeps it to one time.
                if (!hasGivenFreeNumber)
                {
                    GetFreeInitialNumber();
                    hasGivenFreeNumber = true;
                }
                // Balls go first so that the cards and the pot see this step's calls.
                ballsHolder?.UpdateFromController(dt);
                foreach (var card in bingoCards) card.UpdateFromController(dt);
                powerupHolder?.UpdateFromController();
                levelTimer += dt;
                break;
            case State.EndOfLevel:
                // Unattended play daubs every called number before the cards look for lines, so the lines it
                // completes are counted in the figures.
                if (useAutoPlay) Debug_PressAllNumbers();
                ballsHolder?.UpdateFromController(dt);
                foreach (var card in bingoCards) card.UpdateFromController(dt);
                powerupHolder?.UpdateFromController();
                // Unattended play finishes in this same step. Otherwise the timer stands still
                // while the extra-balls video is showing, so the round can't end behind it.
                if (useAutoPlay) levelEndTimer = 0;
                else if (OneMoreBallBoxOrNull()?.isShowingAd != true) levelEndTimer -= dt;
                if (levelEndTimer <= 0)
                {
                    // Clamped so the countdown text never shows a negative second. The completion
                    // itself happens on the next fixed step.
                    levelEndTimer = 0;
                    goalState = 1;
                }
                break;
        }
    }

    /// <summary>Presses every cell as a player would: called numbers daub, the rest shake.</summary>
    public void Debug_PressAllNumbers()
    {
        foreach (var card in bingoCards) card.PressAllNumbers();
    }

    protected override void Update()
    {
        // The HUD turns the back key into a press of its pause button; without a HUD the round pauses itself.
        if (Input.GetKeyDown(KeyCode.Escape) && !GameControllerScript.isPaused && HUDControllerScript.Script == null)
            GameControllerScript.SetPause(true);
    }
}
