using System.Globalization;
using BingoTrails.Engine;
using BingoTrails.Progression;
using BingoTrails.Round;
using BingoTrails.Scenes;
using BingoTrails.Screens;
using BingoTrails.Services;
using BingoTrails.UI;

namespace BingoTrails.DevTools;

/// <summary>
/// Plays levels from the title as a player would: on each screen it presses the buttons a player presses, once the
/// screen has been revealed, and in a round it daubs every called number. It stops when the levels are played, when
/// an error is logged, or when a screen makes no progress for a minute of game time.
/// </summary>
public sealed class PlaythroughDriver : EngineSystem
{
    public const float StallSeconds = 60f;

    /// <summary>A pause before each press, so a person watching in the window can follow.</summary>
    public const float PressDelay = 0.4f;

    private readonly int _levels;
    private readonly Action<string> _report;
    private string? _screen;
    private float _sinceProgress, _sinceReady, _gameTime;
    private bool _boughtSlot, _pressedThisScreen;
    private bool _spun, _charmChecked, _prizeCounted;
    private int _wheelSpins, _wheelCoins, _wheelTreasures, _wheelBingos, _charmsUsed;

    public int LevelsPlayed { get; private set; }
    public bool Finished { get; private set; }
    public string? Failure { get; private set; }
    public List<string> ScreensVisited { get; } = new();

    public PlaythroughDriver(int levels, Action<string> report)
    {
        _levels = levels;
        _report = report;
        Log.LineWritten += OnLine;
        Videos = new RewardedVideoFigures();
    }

    private void OnLine(LogLevel level, string message)
    {
        if (level == LogLevel.Error && !Finished) Fail($"an error was logged on {_screen ?? "start-up"}: {message}");
    }

    private void Fail(string why)
    {
        Failure = why;
        Finished = true;
        _report("playthrough failed: " + why);
        Application.Quit();
    }

    public override void OnShutdown()
    {
        Log.LineWritten -= OnLine;
        Videos.Dispose();
    }

    /// <summary>The rewarded videos of the run, for the table.</summary>
    public RewardedVideoFigures Videos { get; }

    public override void OnUpdate()
    {
        if (Finished) return;
        float dt = Time.UnscaledDeltaTime;
        _gameTime += dt;
        var screen = CurrentScreen();
        if (screen != _screen)
        {
            _screen = screen;
            ScreensVisited.Add(screen);
            _report(string.Create(CultureInfo.InvariantCulture, $"screen {ScreensVisited.Count,3}: {screen} at {_gameTime:0.0} s"));
            Progress();
            _pressedThisScreen = false;
            _boughtSlot = false;
            _spun = false;
            _charmChecked = false;
            _prizeCounted = false;
        }
        _sinceProgress += dt;
        if (_sinceProgress > StallSeconds)
        {
            Fail($"no progress on {screen} for {StallSeconds:0} s of game time");
            return;
        }
        if (!Revealed())
        {
            _sinceReady = 0;
            return;
        }
        _sinceReady += dt;
        Act(screen);
    }

    private void Progress() => _sinceProgress = 0;

    /// <summary>The screen being shown: the splash until the title has replaced it, else the navigator's screen.</summary>
    private static string CurrentScreen() =>
        SceneManager.IsLoaded(SceneNames.Splash) ? SceneNames.Splash : GlobalUIController.screenName;

    /// <summary>True once the screen is loaded, uncovered and takes presses.</summary>
    private static bool Revealed()
    {
        if (!GlobalUIController.canPressButton || !SceneManager.IsLoaded(GlobalUIController.screenName)) return false;
        var loader = SceneObject.FindObjectOfType<SceneLoaderBase>();
        return loader == null || loader.alpha <= 0f;
    }

    private void Act(string screen)
    {
        switch (screen)
        {
            case SceneNames.Title:
                PressOnce("ButtonPlay");
                break;
            case SceneNames.LandSelection:
                PressOnce($"Land{GameVars.bingo.saveState.questSetIndex + 1}Button");
                break;
            case SceneNames.LevelSelect:
                if (LevelsPlayed >= _levels)
                {
                    Finish();
                    return;
                }
                int level = Math.Min(GameVars.bingo.GetHighestUnlockedLevel(), GameVars.bingo.totalLevels - 1);
                PressOnce("Level" + (level + 1).ToString(CultureInfo.InvariantCulture));
                break;
            case UI_WheelOfFortune.SceneName:
                WheelScreen();
                break;
            case SceneNames.Powerups:
                PowerupScreen();
                break;
            case SceneNames.Game:
                DaubCalledNumbers();
                break;
            case SceneNames.LevelOver:
                // Let the result cards count up before leaving, as a player would watch them.
                if (_sinceReady < 3f || _pressedThisScreen) return;
                if (Press("ButtonNextLevel")) LevelsPlayed++;
                break;
        }
    }

    /// <summary>
    /// A spin, then the video spin when one is offered (and its spin when the video rewards it), then on once the last
    /// prize is shown; the prizes are counted for the table.
    /// </summary>
    private void WheelScreen()
    {
        if (_sinceReady < PressDelay || _pressedThisScreen) return;
        var wheel = SceneObject.FindObjectOfType<UI_WheelOfFortune>();
        if (wheel == null) return;
        if (!_spun)
        {
            _spun = Press("ButtonSpin", markPressed: false);
            return;
        }
        // The wheel turning and a video running are progress: both end by themselves.
        Progress();
        if (LocalRewardedVideo.IsShowing || wheel.state != UI_WheelOfFortune.SpinState.Stopped) return;
        if (!_prizeCounted)
        {
            _prizeCounted = true;
            _wheelSpins++;
            int amount = wheel.currentSegmentValue;
            switch (wheel.currentSegmentType)
            {
                case UI_WheelOfFortune.RewardType.Cash: _wheelCoins += amount; break;
                case UI_WheelOfFortune.RewardType.Treasure: _wheelTreasures += amount; break;
                case UI_WheelOfFortune.RewardType.Bingo: _wheelBingos += amount; break;
            }
        }
        if (wheel.buttonSpin is { } spin && spin.SceneObject.ActiveInHierarchy)
        {
            // A rewarded video gave the spin back.
            if (Press("ButtonSpin", markPressed: false)) _prizeCounted = false;
            return;
        }
        if (wheel.buttonVideo is { } video && video.SceneObject.ActiveInHierarchy)
        {
            Press("ButtonVideo", markPressed: false);
            return;
        }
        if (wheel.buttonQuit == null || !wheel.buttonQuit.SceneObject.ActiveInHierarchy) return;
        Press("ButtonQuit");
    }

    /// <summary>
    /// Spends a treasure on the lucky charm when the panel offers it, as a player saving nothing would, and else
    /// watches the panel's video when one can be shown.
    /// </summary>
    private void UseCharmIfOffered()
    {
        if (_charmChecked) return;
        _charmChecked = true;
        var charm = SceneObject.FindObjectOfType<UI_LuckyCharm>();
        var use = charm?.useTreasureButton;
        if (use != null && use.SceneObject.ActiveInHierarchy)
        {
            if (Press(use.SceneObject.Name, markPressed: false)) _charmsUsed++;
            return;
        }
        var video = charm?.watchVideoButton;
        if (video != null && video.SceneObject.ActiveInHierarchy && video.Interactable) Press(video.SceneObject.Name, markPressed: false);
    }

    private void PowerupScreen()
    {
        if (_sinceReady < PressDelay || _pressedThisScreen) return;
        UseCharmIfOffered();
        if (LocalRewardedVideo.IsShowing)
        {
            Progress();
            return;
        }
        var slots = SceneObject.FindObjectsOfType<PowerupSelected>();
        if (!_boughtSlot)
        {
            _boughtSlot = true;
            if (Press("Slot1", markPressed: false)) return;
        }
        if (slots.Any(s => s.state == PowerupSelected.State.Picking)) return;
        Press("ButtonPlay");
    }

    private void DaubCalledNumbers()
    {
        var controller = LevelController_Bingo.Inst();
        var balls = controller?.ballsHolder;
        if (controller == null || balls == null) return;
        foreach (var card in controller.bingoCards)
            foreach (var cell in card.cardNumbers)
                if (!cell.isDaubed && balls.IsInRack(cell.cardNumberIndex))
                {
                    cell.OnPointerDown(new PointerEventData());
                    if (cell.isDaubed) Progress();
                }
        // Each called ball counts as progress: the round moves on by itself between daubs.
        if (balls.ballsInBag.Count != _ballsInBag)
        {
            _ballsInBag = balls.ballsInBag.Count;
            Progress();
        }
    }

    private int _ballsInBag = -1;

    private void PressOnce(string name)
    {
        if (_sinceReady < PressDelay || _pressedThisScreen) return;
        Press(name);
    }

    /// <summary>Clicks the named object as a tap would; a missing button fails the run with its name.</summary>
    private bool Press(string name, bool markPressed = true)
    {
        var obj = SceneObject.Find(name);
        if (obj == null || !obj.ActiveInHierarchy)
        {
            Fail($"{_screen} has no active '{name}' to press");
            return false;
        }
        EventSystem.Current?.SendClick(obj);
        if (markPressed) _pressedThisScreen = true;
        Progress();
        return true;
    }

    private void Finish()
    {
        Finished = true;
        _report(Figures());
        Application.Quit();
    }

    private string PerHour(int count) =>
        (_gameTime > 0 ? count * 3600f / _gameTime : 0f).ToString("0.0", CultureInfo.InvariantCulture);

    /// <summary>The player's state after the run, as a table.</summary>
    public string Figures()
    {
        var b = GameVars.bingo;
        var s = b.saveState;
        var rows = new (string Name, string Value)[]
        {
            ("levels played", LevelsPlayed.ToString(CultureInfo.InvariantCulture)),
            ("screens visited", ScreensVisited.Count.ToString(CultureInfo.InvariantCulture)),
            ("bingos on this quest", b.GetNumBingos().ToString(CultureInfo.InvariantCulture)),
            ("levels open on this quest", b.GetHighestUnlockedLevel().ToString(CultureInfo.InvariantCulture)),
            ("levels played in all", s.numLevelsPlayed.ToString(CultureInfo.InvariantCulture)),
            ("coins", s.cash.ToString(CultureInfo.InvariantCulture)),
            ("keys", s.numKeys.ToString(CultureInfo.InvariantCulture)),
            ("puzzle pieces", s.numPuzzlePiecesOwned.ToString(CultureInfo.InvariantCulture)),
            ("wheel spins", _wheelSpins.ToString(CultureInfo.InvariantCulture)),
            ("wheel coins", _wheelCoins.ToString(CultureInfo.InvariantCulture)),
            ("wheel treasures", _wheelTreasures.ToString(CultureInfo.InvariantCulture)),
            ("wheel bingos", _wheelBingos.ToString(CultureInfo.InvariantCulture)),
            ("treasures held", s.numTreasureOwned.ToString(CultureInfo.InvariantCulture)),
            ("lucky charms used", _charmsUsed.ToString(CultureInfo.InvariantCulture)),
            ("lucky charms per hour", PerHour(_charmsUsed)),
            ("game time (s)", _gameTime.ToString("0.0", CultureInfo.InvariantCulture)),
        };
        return AutoplayReport.Table(rows.Concat(Videos.Rows()).ToArray());
    }
}
