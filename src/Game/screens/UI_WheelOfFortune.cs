using System.Globalization;
using System.Numerics;
using BingoTrails.Content;
using BingoTrails.Engine;
using BingoTrails.Presentation;
using BingoTrails.Progression;
using BingoTrails.Services;
using BingoTrails.UI;

namespace BingoTrails.Screens;

/// <summary>
/// The daily wheel's screen. The screens that lead into the quests pass through it on the first visit of a UTC day;
/// it then goes on to the screen stored in <see cref="nextScreenName"/>. The wheel is a spinning body: an idle turn,
/// full speed for a partly random time, then constant braking; the prize is the segment under the pointer when it
/// stops. One free spin, and one more for a rewarded video.
/// </summary>
public sealed class UI_WheelOfFortune : UI_Screen_Base, ISuccessOrFailHandler
{
    public const string SceneName = "pop_scene_wheeloffortune";
    public const int NumSegments = 12;
    public const float SegmentDegrees = 360f / NumSegments;

    public enum RewardType { Cash = 0, Treasure = 1, Bingo = 2 }

    public enum SpinState { Idle = 0, FullSpeed = 1, Slowing = 2, Stopped = 3 }

    public static string nextScreenName = "UI_Powerups";

    public AudioPlayerGroup? audioGroup;
    public Button? buttonSpin, buttonVideo, buttonQuit;
    public SceneObject? wheelGO;
    public SceneObject? popupGO, popupWinInfoGO;
    public Text? popupAmtText, popupTitleText;
    public Image? popupImage;

    /// <summary>Degrees per second before a spin, while spinning, braking per second, and the speed at which it stops.</summary>
    public float preStartVel = 20f, startVel = 720f, decel = 360f, minVel = 5f;
    /// <summary>Seconds at full speed: the fixed part and the most the random part adds.</summary>
    public float spinTime = 1.2f, spinRandomTime = 1f;

    public List<Text> segTexts = new();
    public List<Image> segImages = new();
    public List<Image> segBackImages = new();
    public Sprite?[] typeSprites = new Sprite?[3];
    public List<RewardType> segRewards = new();
    public List<int> segRewardAmts = new();
    public List<Color> segColors = new();

    public List<int> segValues = new();
    public bool hasInit;
    public float angle, vel, timer;
    public SpinState state;
    public int currentSegment, currentSegmentValue;
    public RewardType currentSegmentType;
    public int numSpinsDone;

    static UI_WheelOfFortune() => Statics.Register(() => nextScreenName = "UI_Powerups");

    /// <summary>
    /// Starts <paramref name="destination"/> (pushed), through the wheel when a daily spin is due. A build without
    /// the wheel's scene goes straight on, so the player is never held on a screen that cannot open.
    /// </summary>
    public static void StartScreenThroughWheel(string destination)
    {
        nextScreenName = destination;
        bool wheel = GameVars.bingo.IsDailyBingoNumberAvailable() && Runtime.Current.Scenes.IsRegistered(SceneName);
        GlobalUIController.StartScreen(wheel ? SceneName : destination, 0.3f, true);
    }

    public override void InitScreen()
    {
        InitScreenBase();
        InitWheel();
        // Bound whatever the fill now: a video may be ready by the time the first spin stops.
        UIHelper.AddButton(buttonVideo, VideoPressed);
        UIHelper.AddButton(buttonSpin, SpinPressed);
        UIHelper.AddButton(buttonQuit, QuitPressed);
        popupWinInfoGO?.SetActive(false);
        buttonSpin?.SceneObject.SetActive(true);
        buttonVideo?.SceneObject.SetActive(false);
        buttonQuit?.SceneObject.SetActive(false);
        controllerBackButtonGO = buttonQuit?.SceneObject;
        Reset();
        numSpinsDone = 0;
        OvAnalytics.LogScreen(SceneObject.Name);
        OvAnalytics.LogCrashlyticsCustomKey("scene_name", "Wheel");
        // Used up for the day as soon as it opens, spun or not; written with the next save.
        GameVars.bingo.saveState.dailyBingoNumberLastDay = GameVars_Bingo.GetUTCDayIndex();
        hasInit = true;
    }

    private void InitWheel()
    {
        segValues = new List<int>(segRewardAmts);
        for (int s = 0; s < NumSegments && s < segValues.Count; s++)
        {
            if (s < segBackImages.Count && s < segColors.Count) segBackImages[s].Color = segColors[s];
            if (s < segTexts.Count) segTexts[s].Value = segValues[s].ToString(CultureInfo.InvariantCulture);
            if (s < segImages.Count)
            {
                segImages[s].Sprite = TypeSprite(segRewards[s]);
                segImages[s].Enabled = true;
            }
        }
    }

    private Sprite? TypeSprite(RewardType type) => (int)type < typeSprites.Length ? typeSprites[(int)type] : null;

    public void Reset()
    {
        state = SpinState.Idle;
        vel = preStartVel;
        popupGO?.SetActive(false);
        buttonSpin?.SceneObject.SetActive(true);
    }

    public void SetSpinActive(bool active) => buttonSpin?.SceneObject.SetActive(active);

    public void SpinPressed(SceneObject go)
    {
        if (state is SpinState.FullSpeed or SpinState.Slowing) return;
        buttonVideo?.SceneObject.SetActive(false);
        buttonQuit?.SceneObject.SetActive(false);
        popupGO?.SetActive(false);
        state = SpinState.FullSpeed;
        timer = spinTime + OvRandom.RandBetweenFloat(0f, spinRandomTime);
        vel = startVel;
        SetSpinActive(false);
        numSpinsDone++;
        audioGroup?.Play("SpinStart");
    }

    protected override void Update()
    {
        base.Update();
        if (!hasInit) return;
        Advance(Time.DeltaTime);
    }

    /// <summary>One frame of the wheel: move by the state, turn the wheel, tick when the pointer crosses into a new segment.</summary>
    public void Advance(float dt)
    {
        switch (state)
        {
            case SpinState.Idle:
                angle += vel * dt;
                break;
            case SpinState.FullSpeed:
                angle += vel * dt;
                timer -= dt;
                if (timer <= 0f) state = SpinState.Slowing;
                break;
            case SpinState.Slowing:
                angle += vel * dt;
                vel -= decel * dt;
                if (vel < minVel)
                {
                    vel = 0f;
                    state = SpinState.Stopped;
                    WheelStopped();
                }
                break;
        }
        // Kept within one turn so the angle keeps its precision however long the wheel idles.
        angle %= 360f;
        if (wheelGO != null) wheelGO.Transform.LocalEulerAngles = new Vector3(0, 0, angle);
        int before = currentSegment;
        CalculateSegment();
        if (state != SpinState.Idle && currentSegment != before) audioGroup?.Play("SpinTick");
    }

    /// <summary>The segment under the pointer at an angle: segment 0 spans -15 to 15 degrees, segment 1 15 to 45, and so on.</summary>
    public static int SegmentAt(float angleDegrees)
    {
        float x = (angleDegrees + SegmentDegrees / 2f) % 360f;
        if (x < 0f) x += 360f;
        return Math.Clamp((int)MathF.Floor(x / SegmentDegrees), 0, NumSegments - 1);
    }

    public void CalculateSegment()
    {
        currentSegment = SegmentAt(angle);
        if (currentSegment < segValues.Count) currentSegmentValue = segValues[currentSegment];
        if (currentSegment < segRewards.Count) currentSegmentType = segRewards[currentSegment];
    }

    public void WheelStopped()
    {
        CalculateSegment();
        int amount = currentSegmentValue;
        popupGO?.SetActive(true);
        if (popupAmtText != null) popupAmtText.Value = "x" + amount.ToString(CultureInfo.InvariantCulture);
        if (popupImage != null) popupImage.Sprite = TypeSprite(currentSegmentType);
        if (popupTitleText != null) popupTitleText.Value = LocalizationDatabase.TranslateString("loctxt_congrats");
        popupWinInfoGO?.SetActive(true);
        audioGroup?.Play("Win");

        Award(currentSegmentType, amount);
        SaveData.LocalSaveAll();
        OvAnalytics.LogEvent_Firebase("WheelOfFortune", "Earned", amount.ToString(CultureInfo.InvariantCulture));

        SetSpinActive(false);
        buttonVideo?.SceneObject.SetActive(numSpinsDone < 2 && AdMediator.CanShowRewardAd());
        buttonQuit?.SceneObject.SetActive(true);
    }

    /// <summary>Grants a prize: coins, treasures, or bingos on both quests of the current land.</summary>
    public static void Award(RewardType type, int amount)
    {
        var save = GameVars.bingo.saveState;
        switch (type)
        {
            case RewardType.Cash:
                GameVars.AddCash(amount);
                OvAnalytics.GainCurrency(OvAnaltyicsCurrency.Coins, "wheel_of_fortune", amount);
                break;
            case RewardType.Treasure:
                save.numTreasureOwned += amount;
                break;
            case RewardType.Bingo:
                if (save.questSetIndex == 0)
                {
                    save.numBingos += amount;
                    save.numBingos_path2 += amount;
                }
                else
                {
                    save.numBingos_path3 += amount;
                    save.numBingos_path4 += amount;
                }
                break;
        }
    }

    public void VideoPressed(SceneObject go)
    {
        if (!AdMediator.CanShowRewardAd()) return;
        buttonVideo?.SceneObject.SetActive(false);
        popupGO?.SetActive(false);
        AdMediator.ShowRewardAd(this);
    }

    public void SuccessOrFailCallback(bool success, string info)
    {
        // The screen may have gone while the video ran.
        if (IsDestroyed) return;
        if (success)
        {
            SetSpinActive(true);
            return;
        }
        if (buttonSpin != null) SceneObject.Destroy(buttonSpin.SceneObject);
        buttonSpin = null;
    }

    /// <summary>
    /// Saves and goes on to the screen the player asked for, in the wheel's place: back from there returns to where
    /// the player came from, not to a wheel with a fresh spin.
    /// </summary>
    public void QuitPressed(SceneObject go)
    {
        SaveData.LocalSaveAll();
        GlobalUIController.StartScreen(nextScreenName, 0.3f, false);
    }
}
