/*
 * Builds a grid of cells from a seeded stream, hands out collectables, then watches the cells'
 * daub flags for complete lines. InitFromController has to run first, because it fills cardNumbers
 * and linesComplete, which the later methods index. Each UpdateFromController checks the lines,
 * moves the pop-up queue on, then updates the cells and the flash. Complete lines and instant
 * bingos both go through StartBingoPopup, which counts the bingo at once and leaves its pop-up to
 * wait its turn.
 */
using System.Numerics;
using BingoTrails.Engine;
using BingoTrails.Progression;

namespace BingoTrails.Round;

/// <summary>
/// One playing card: a 5 x 5 grid of cells whose numbers come from the round's seeded stream, the collectables on
/// them, its lines checked every fixed step, its bingos with their pop-ups shown one after another, the cover flash
/// and the one-away markers.
/// </summary>
public sealed class BingoCard : Component
{
    /// <summary>
    /// Cell x 2, y 2 of a grid five wide: 2 + 2 * 5 = 12. It does not follow gridW or gridH, so
    /// changing those moves the real centre away from it.
    /// </summary>
    public const int CentreIndex = 12;
    private const float PulseTime = 0.35f;

    // Editor-set
    public SpriteRenderer? coverFlash;
    public AnimationCurve pulseAnimCurve = AnimationCurve.Linear(0, 1, 1, 0);
    public BingoCardNumber? cardNumberTemplate;
    public int gridW = 5, gridH = 5;
    public int numBallNumbersPerColumnGroup = 15;
    public float spacingX = 1f, spacingY = -1f, cardNumberScale = 1f, gridOffsetX = -2f, gridOffsetY = 2f;
    public List<BingoLineDef> bingoLines = new();
    public Card_BingoLinePopup?[] bingoPopupTemplates = Array.Empty<Card_BingoLinePopup>();

    // Run-time
    public List<BingoCardNumber> cardNumbers = new();
    /// <summary>
    /// Runs parallel to bingoLines: entry i tells whether line i has already been counted.
    /// </summary>
    public List<bool> linesComplete = new();
    public int numBingosCollected;
    public int currentBingoPopupIndex;
    public float pulseTimer;
    public bool doingPulse;
    public Card_BingoLinePopup? popup;
    public readonly List<BingoPopupQueue> popupsToPlay = new();
    public readonly List<BingoCardNumber> bonusCards = new();

    public void InitFromController(int _cardIndex, int _bonusCard, OvSeededRandom randSeed)
    {
        pulseTimer = 0;
        doingPulse = true;
        numBingosCollected = 0;
        currentBingoPopupIndex = 0;
        // The numbers come first, since collectables are placed on the cells this creates.
        BuildNumbers(randSeed);
        PlaceCollectables();
        InitLines();
    }

    private void BuildNumbers(OvSeededRandom randSeed)
    {
        foreach (var old in cardNumbers) SceneObject.Destroy(old.SceneObject);
        cardNumbers = new List<BingoCardNumber>();

        int n = numBallNumbersPerColumnGroup;
        var columns = new List<List<int>>();
        for (int x = 0; x < gridW; x++)
        {
            var col = new List<int>();
            // Each column draws from its own block of zero-based numbers, so no number appears
            // twice on a card. With 15 to a block, column 2 holds 30 to 44, and after the shuffle
            // its first gridH entries are used.
            for (int i = 0; i < n; i++) col.Add(x * n + i);
            OvUtils.Shuffle(randSeed, col, 50);
            columns.Add(col);
        }
        var rows = new List<List<bool>>();
        for (int y = 0; y < gridH; y++)
        {
            // With five true entries the shuffle leaves every cell occupied. It is still handed
            // the seeded stream, so removing it could change the cards built later from that
            // stream. The fixed length also limits gridW to 5.
            var row = new List<bool> { true, true, true, true, true };
            OvUtils.Shuffle(randSeed, row, 50);
            rows.Add(row);
        }

        // Placeholders let the loop store each cell at x + y * gridW, the index used by the line
        // checks: x 3, y 1 is cell 8.
        for (int i = 0; i < gridW * gridH; i++) cardNumbers.Add(null!);
        for (int y = 0; y < gridH; y++)
            for (int x = 0; x < gridW; x++)
            {
                var cell = SceneObject.Instantiate(cardNumberTemplate!, Transform);
                cell.SceneObject.SetActive(true);
                cell.InitNumberCardFromController(this, Transform, x, y, columns[x][y], rows[y][x]);
                cardNumbers[x + y * gridW] = cell;
            }
    }

    private void PlaceCollectables()
    {
        var settings = GameVars.bingo.GameplaySettings();
        // Each Place call gathers its candidates afresh and skips cells with a key, coin or puzzle
        // piece, so these never share a cell. Land tokens come last because the candidate filter
        // does not look at them.
        Place(settings.NumKeysPerCard, c => c.SetHasKey(true));
        Place(settings.NumCoinsPerCard, c => c.SetHasCoin(true));
        Place(settings.NumPuzzlePiecesPerCard, c => c.AddPuzzlePiece());
        var save = GameVars.bingo.saveState;
        // Math.Max keeps the index valid when questSetIndex is negative.
        if (save.maxLandUnlocked == 0 && save.questSetIndex <= 0 && save.landTokens[Math.Max(0, save.questSetIndex)] < 1000)
            Place(GameVars_Bingo.NumLandTokensPerCard, c => c.AddLandToken());
    }

    /// <summary>Gives the first candidates the collectable while their index is below the count (1.5 places 2).</summary>
    private void Place(float count, Action<BingoCardNumber> give)
    {
        var candidates = GetAllOccupiedNumbersWithoutBonusesEtc();
        // This overload takes no seeded stream, unlike the shuffles in BuildNumbers, so placing
        // collectables takes nothing from randSeed.
        OvUtils.Shuffle(candidates, 200);
        for (int i = 0; i < candidates.Count && i < count; i++) give(candidates[i]);
    }

    private void InitLines()
    {
        numBingosCollected = 0;
        linesComplete = new List<bool>();
        foreach (var _ in bingoLines) linesComplete.Add(false);
    }

    public void UpdateFromController(float dt)
    {
        // Checking lines before the queue lets a line completed in this step show its pop-up in
        // the same step if none is open.
        CheckLines();
        UpdatePopupsToPlay();
        foreach (var c in cardNumbers) c.UpdateFromController(dt);
        UpdatePulse(dt);
    }

    private void CheckLines()
    {
        for (int i = 0; i < bingoLines.Count; i++)
        {
            // Skipping finished lines is what makes each line count once, although its cells stay
            // daubed.
            if (linesComplete[i]) continue;
            var cells = bingoLines[i].cells;
            if (cells == null) continue;
            bool complete = true;
            foreach (var p in cells)
            {
                var c = cardNumbers[p.x + p.y * gridW];
                // An unoccupied cell does not hold a line back.
                if (!c.isDaubed && c.isOccupied) { complete = false; break; }
            }
            if (!complete) continue;
            linesComplete[i] = true;
            foreach (var p in cells) cardNumbers[p.x + p.y * gridW].SetBingoMark(true);
            StartBingoPopup();
        }
    }

    private void UpdatePopupsToPlay()
    {
        if (popup != null)
        {
            if (popup.isComplete)
            {
                SceneObject.Destroy(popup.SceneObject);
                popup = null;
            }
            // Returning even after the old pop-up is destroyed means the next one starts on a
            // later step, so two are never open together.
            return;
        }
        if (popupsToPlay.Count == 0 || bingoPopupTemplates.Length == 0) return;
        var item = popupsToPlay[0];
        popupsToPlay.RemoveAt(0);
        // The index moves on before it is used and starts at 0, so three templates are shown in
        // the order 1, 2, 0. With a single template it wraps back to 0 each time.
        currentBingoPopupIndex++;
        if (currentBingoPopupIndex >= bingoPopupTemplates.Length) currentBingoPopupIndex = 0;
        var template = bingoPopupTemplates[currentBingoPopupIndex];
        // The queue entry is already gone here, so an empty template slot skips the pop-up, sound
        // and effects, while the bingo stays counted.
        if (template == null) return;
        popup = SceneObject.Instantiate(template, Transform);
        popup.Transform.LocalScale = Vector3.One;
        popup.Transform.LocalPosition = Vector3.Zero;
        popup.InitFromController(0, item.lastOne);
        LevelController_Bingo.Inst()?.PlayBingoSfx(0);
        LevelController_Bingo.Inst()?.PlayBingoEffects(Transform.Position);
    }

    private void UpdatePulse(float dt)
    {
        if (doingPulse)
        {
            pulseTimer += dt;
            if (pulseTimer >= PulseTime)
            {
                pulseTimer = PulseTime;
                doingPulse = false;
            }
        }
        // The curve is read over 0 to 1. With the default straight curve, 0.175 s into the 0.35 s
        // pulse gives an alpha of 0.5; once the pulse ends the alpha is held at 0.
        if (coverFlash != null)
            coverFlash.Color = new Color(1, 1, 1, doingPulse ? pulseAnimCurve.Evaluate(pulseTimer / PulseTime) : 0f);
    }

    public BingoCardNumber? GetNumberByBallIndex(int ballIndex)
    {
        foreach (var c in cardNumbers)
            if (c.isOccupied && c.cardNumberIndex == ballIndex) return c;
        return null;
    }

    public BingoCardNumber GetCentreNumber() => cardNumbers[CentreIndex];
    public List<BingoCardNumber> GetAllNumbers() => cardNumbers;

    /// <summary>
    /// Leaves out the centre and cells holding a key, coin, puzzle piece or powerup bonus. Daubed
    /// cells and those with a land token or instant bingo are not filtered out.
    /// </summary>
    public List<BingoCardNumber> GetAllOccupiedNumbersWithoutBonusesEtc()
    {
        var list = new List<BingoCardNumber>();
        for (int i = 0; i < cardNumbers.Count; i++)
        {
            var c = cardNumbers[i];
            if (c.isOccupied && i != CentreIndex && !c.hasPuzzlePiece && c.powerupBonusType == -1 && !c.hasKey && !c.hasCoin) list.Add(c);
        }
        return list;
    }

    public List<BingoCardNumber> GetAllNonCheckedNumbers() => cardNumbers.Where(c => c.isOccupied && !c.isDaubed).ToList();

    public List<BingoCardNumber> GetAllNonCheckedNumbersWithoutInstantBingos() =>
        cardNumbers.Where(c => c.isOccupied && !c.isDaubed && !c.hasInstantBingo).ToList();

    public List<BingoCardNumber> GetAllPotentialPowerupBonusNumbers() =>
        cardNumbers.Where(c => c.isOccupied && !c.isDaubed && c.powerupBonusType == -1).ToList();

    /// <summary>Marks the last open cell of every line that lacks one daub (never the centre's number).</summary>
    public void ShowOffByOneLines(bool justCount)
    {
        // Numbers are unique on a card, so comparing numbers is enough to recognise the centre
        // cell.
        int centreNumber = GetCentreNumber().cardNumberIndex;
        foreach (var line in bingoLines)
        {
            if (line.cells == null) continue;
            BingoCardNumber? open = null;
            int notDaubed = 0;
            foreach (var p in line.cells)
            {
                var c = cardNumbers[p.x + p.y * gridW];
                if (!c.isDaubed) { notDaubed++; open = c; }
            }
            // With four of five cells daubed, notDaubed is 1 and open is the missing cell. The
            // marker is only switched on here; the cell's SetDaubed switches it off.
            if (notDaubed == 1 && open!.cardNumberIndex != centreNumber && !justCount) open.SetOffLineByOne(true);
        }
    }

    public bool CanPressNumber() => numBingosCollected < 999999;
    public int GetNumBingos() => numBingosCollected;

    /// <summary>
    /// The count rises and the controller is told straight away, so the total can run ahead of the
    /// pop-ups still queued.
    /// </summary>
    public void StartBingoPopup()
    {
        numBingosCollected++;
        popupsToPlay.Add(new BingoPopupQueue { numBingosCollected = numBingosCollected, lastOne = false });
        LevelController_Bingo.Inst()?.CollectLine();
    }

    public void GetInstantBingo() => StartBingoPopup();

    /// <summary>
    /// Uncalled numbers answer with their shake, as if the player had pressed them;
    /// PressAllNumbersDontPressEmpty passes them over without one.
    /// </summary>
    public void PressAllNumbers()
    {
        foreach (var c in cardNumbers) c.DoPress(false);
    }

    public void PressAllNumbersDontPressEmpty()
    {
        foreach (var c in cardNumbers) c.DoPress(true);
    }

    /// <summary>
    /// Starts the flash from the beginning, even when one is already running.
    /// </summary>
    public void PulseCard()
    {
        pulseTimer = 0;
        doingPulse = true;
    }
}
