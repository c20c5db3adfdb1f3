using System.Globalization;
using BingoTrails.Content;
using BingoTrails.Engine;
using BingoTrails.Progression;
using BingoTrails.Services;

namespace BingoTrails.UI;

/// <summary>
/// Coins for a rewarded video: the button says how many, shows what was awarded for two seconds after a video, then
/// offers the next one. Hidden while no video can be shown; gone for the page's life after a video that failed.
/// </summary>
public sealed class UI_ButtonWatchVideoForCoins : Component, ISuccessOrFailHandler
{
    public const float AwardedSeconds = 2f;

    public Button? button;
    public Text? watchVideoText;
    /// <summary>Says there is no video for now, in the button's place while it is hidden or gone.</summary>
    public SceneObject? noVideoGO;

    public static int GetCashForVideo() => GlobalDatabase.GetAsset().bingoGlobalDatabase.CoinsForVideo;

    protected override void Start()
    {
        UIHelper.AddButton(button, ButtonPressed);
        Restart();
    }

    public void Restart()
    {
        if (button == null) return;
        bool canShow = AdMediator.CanShowRewardAd();
        button.SceneObject.SetActive(canShow);
        noVideoGO?.SetActive(!canShow);
        if (!canShow) return;
        button.Interactable = true;
        SetText(string.Format(CultureInfo.InvariantCulture, "{0} {1}", LocalizationDatabase.TranslateString("loctxt_watch_video_for_100"), GetCashForVideo()));
    }

    public void ButtonPressed()
    {
        if (button == null || !AdMediator.CanShowRewardAd()) return;
        button.Interactable = false;
        AdMediator.ShowRewardAd(this);
    }

    public void SuccessOrFailCallback(bool success, string info)
    {
        // The page may have gone while the video ran.
        if (IsDestroyed) return;
        if (!success)
        {
            if (button != null) SceneObject.Destroy(button.SceneObject);
            button = null;
            noVideoGO?.SetActive(true);
            return;
        }
        int amount = GetCashForVideo();
        GameVars.AddCash(amount);
        OvAnalytics.GainCurrency(OvAnaltyicsCurrency.Coins, "video_for_coins", amount);
        SaveData.LocalSaveAll();
        SetText(LocalizationDatabase.TranslateString("loctxt_coins_awarded") + " " + amount.ToString(CultureInfo.InvariantCulture));
        Invoke(Restart, AwardedSeconds);
    }

    private void SetText(string text)
    {
        if (watchVideoText != null) watchVideoText.Value = text;
    }
}
