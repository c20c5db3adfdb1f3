using System.Globalization;
using BingoTrails.Engine;
using BingoTrails.UI;

namespace BingoTrails.Services;

/// <summary>
/// The offline network's rewarded video: a page over everything that counts down in real time and grants the
/// reward at zero. Its close button (and Escape) ends it early with no reward, as a real video would; the button
/// appears only after the skip time, and until then Escape does nothing.
/// </summary>
public sealed class LocalRewardedVideo : UI_Screen_Base
{
    public const string SceneName = "UI_LocalRewardedVideo";

    public Button? buttonClose;
    /// <summary>An invisible target the back key presses, so Escape stays with the video before it may be skipped.</summary>
    public Button? backKeyTarget;
    public Text? countdownText;
    public float remaining;
    /// <summary>Seconds until the close button appears.</summary>
    public float skipAfter;

    private static Action<RewardedVideoOutcome>? _pendingEnd;
    private static float _pendingSeconds, _pendingSkipAfter;
    private Action<RewardedVideoOutcome>? _onEnd;

    /// <summary>True from the moment a video is asked for until it has ended.</summary>
    public static bool IsShowing { get; private set; }

    static LocalRewardedVideo() => Statics.Register(() =>
    {
        _pendingEnd = null;
        IsShowing = false;
    });

    /// <summary>Opens the video over whatever is on screen; <paramref name="onEnd"/> is told how it ended.</summary>
    public static void Show(float seconds, float skipAfter, Action<RewardedVideoOutcome> onEnd)
    {
        _pendingEnd = onEnd;
        _pendingSeconds = seconds;
        _pendingSkipAfter = skipAfter;
        IsShowing = true;
        SceneManager.LoadScene(SceneName, LoadSceneMode.Additive);
    }

    protected override void Start()
    {
        _onEnd = _pendingEnd;
        _pendingEnd = null;
        remaining = _pendingSeconds;
        skipAfter = _pendingSkipAfter;
        controllerBackButtonGO = backKeyTarget?.SceneObject;
        UIHelper.AddButton(buttonClose, ClosePressed);
        backKeyTarget?.OnClick.AddListener(BackPressed);
        buttonClose?.SceneObject.SetActive(CanSkip);
        ShowSeconds();
    }

    protected override void Update()
    {
        base.Update();
        if (_onEnd == null) return;
        remaining -= Time.UnscaledDeltaTime;
        skipAfter -= Time.UnscaledDeltaTime;
        if (remaining <= 0f)
        {
            End(RewardedVideoOutcome.Rewarded);
            return;
        }
        ShowSeconds();
        if (CanSkip && buttonClose != null && !buttonClose.SceneObject.ActiveSelf) buttonClose.SceneObject.SetActive(true);
    }

    private bool CanSkip => skipAfter <= 0f;

    public void ClosePressed(SceneObject go) => End(RewardedVideoOutcome.ClosedEarly);

    /// <summary>Escape is the close button once it is there.</summary>
    public void BackPressed()
    {
        if (CanSkip) End(RewardedVideoOutcome.ClosedEarly);
    }

    private void ShowSeconds()
    {
        if (countdownText != null) countdownText.Value = MathF.Ceiling(MathF.Max(remaining, 0f)).ToString(CultureInfo.InvariantCulture);
    }

    private void End(RewardedVideoOutcome outcome, bool unload = true)
    {
        var onEnd = _onEnd;
        if (onEnd == null) return;
        _onEnd = null;
        IsShowing = false;
        if (unload) SceneManager.UnloadSceneAsync(SceneName);
        onEnd(outcome);
    }

    /// <summary>Taken away by a change of screen before its end: no reward, and the next video can be shown.</summary>
    protected override void OnDestroy() => End(RewardedVideoOutcome.ClosedEarly, unload: false);
}
