using BingoTrails.Engine;
using BingoTrails.Progression;
using BingoTrails.Services;
using BingoTrails.UI;

namespace BingoTrails.Screens;

/// <summary>
/// The lucky charm panel before a round: one treasure buys the charm, and without treasure a rewarded video does.
/// The charm lasts until the next round is completed. Without treasure and without a video the video button stands
/// greyed and still; a video that fails takes the panel away for the rest of the screen's life.
/// </summary>
public sealed class UI_LuckyCharm : Component, ISuccessOrFailHandler
{
    public Button? watchVideoButton, useTreasureButton;
    public Image? useTreasureImage;
    public Sprite? treasureSprite;
    public SceneObject? charmActiveGO, infoTextGO, activeTextGO;

    protected override void Start()
    {
        UIHelper.AddButton(watchVideoButton, WatchVideoButtonPressed);
        UIHelper.AddButton(useTreasureButton, UseTreasureButtonPressed);
        bool active = GameVars.bingo.IsLuckyCharmActive();
        SetCharmActive(active);
        watchVideoButton?.SceneObject.SetActive(false);
        useTreasureButton?.SceneObject.SetActive(false);
        if (active) return;
        if (GameVars.bingo.saveState.numTreasureOwned > 0)
        {
            if (useTreasureImage != null && treasureSprite != null) useTreasureImage.Sprite = treasureSprite;
            useTreasureButton?.SceneObject.SetActive(true);
            return;
        }
        if (watchVideoButton == null) return;
        watchVideoButton.SceneObject.SetActive(true);
        if (AdMediator.CanShowRewardAd())
        {
            watchVideoButton.Interactable = true;
            return;
        }
        // Plain white under the button's disabled tint reads as greyed; without its animators it stands still.
        if (watchVideoButton.TargetGraphic != null) watchVideoButton.TargetGraphic.Color = Color.White;
        watchVideoButton.Interactable = false;
        SceneObject.Destroy(watchVideoButton.GetComponent<ButtonAnimator>());
        SceneObject.Destroy(watchVideoButton.GetComponent<UI_Animator>());
    }

    protected override void Update() => SetCharmActive(GameVars.bingo.IsLuckyCharmActive());

    public static void StartCharm() => GameVars.bingo.saveState.numLuckyCharmsOwned = 1;

    public void SetCharmActive(bool active)
    {
        if (charmActiveGO == null) return;
        charmActiveGO.SetActive(active);
        activeTextGO?.SetActive(active);
        infoTextGO?.SetActive(!active);
    }

    public void UseTreasureButtonPressed()
    {
        if (GameVars.bingo.saveState.numTreasureOwned <= 0 || GameVars.bingo.IsLuckyCharmActive()) return;
        GameVars.bingo.saveState.numTreasureOwned--;
        useTreasureButton?.SceneObject.SetActive(false);
        StartCharm();
        SetCharmActive(true);
    }

    public void WatchVideoButtonPressed()
    {
        if (watchVideoButton == null || !AdMediator.CanShowRewardAd()) return;
        watchVideoButton.SceneObject.SetActive(false);
        watchVideoButton.Interactable = false;
        AdMediator.ShowRewardAd(this);
    }

    public void SuccessOrFailCallback(bool success, string info)
    {
        // The screen may have gone while the video ran.
        if (IsDestroyed) return;
        if (success)
        {
            StartCharm();
            SetCharmActive(true);
        }
        else SceneObject.Destroy(SceneObject);
    }
}
