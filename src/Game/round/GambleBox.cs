using BingoTrails.Engine;
using BingoTrails.Progression;
using BingoTrails.Screens;
using BingoTrails.Services;
using BingoTrails.UI;

namespace BingoTrails.Round;

/// <summary>
/// The double-the-rewards offer of the level over screen: a video credits the round's coins, bingos, keys, pieces
/// and land tokens once more and deals the result cards again with the doubled figures. It goes away when no video
/// can be shown or the video fails, and doubles at most once.
/// </summary>
public sealed class GambleBox : Component, ISuccessOrFailHandler
{
    public Button? buttonWatchVideo, buttonWatchVideo_Special;
    public SceneObject? result_specialGO;
    public SceneObject? gambleGO;
    public SceneObject? gambleButton;

    public bool hasDoubled;

    protected override void Start()
    {
        if (!AdMediator.CanShowRewardAd())
        {
            SceneObject.Destroy(SceneObject);
            return;
        }
        gambleGO?.SetActive(false);
        result_specialGO?.SetActive(false);
        UIHelper.AddButton(buttonWatchVideo, WatchVideoPressed);
        UIHelper.AddButton(buttonWatchVideo_Special, WatchVideoPressed);
        buttonWatchVideo?.SceneObject.SetActive(false);
        buttonWatchVideo_Special?.SceneObject.SetActive(true);
    }

    public void WatchVideoPressed()
    {
        AdMediator.HideBanner();
        HideWatchButtons();
        if (AdMediator.CanShowRewardAd()) AdMediator.ShowRewardAd(this);
    }

    private void HideWatchButtons()
    {
        buttonWatchVideo?.SceneObject.SetActive(false);
        buttonWatchVideo_Special?.SceneObject.SetActive(false);
    }

    public void SuccessOrFailCallback(bool success, string info)
    {
        if (IsDestroyed) return;
        if (!success)
        {
            SceneObject.Destroy(SceneObject);
            return;
        }
        HideWatchButtons();
        if (hasDoubled) return;
        hasDoubled = true;
        result_specialGO?.SetActive(true);
        gambleButton?.SetActive(false);
        DoubleTheRewards();
        UI_LevelOver.Inst()?.StartCards();
        // Saved now: the player watched for these, and the window may close before next is pressed.
        SaveData.LocalSaveAll();
    }

    /// <summary>Credits the round's yield once more and doubles the figures the screen shows.</summary>
    public static void DoubleTheRewards()
    {
        var bingo = GameVars.bingo;
        var save = bingo.saveState;
        // Straight onto the balance: the coins-won statistic counts what the round itself won.
        save.cash += LevelCompleteStats.levelCash;
        LevelCompleteStats.levelCash *= 2;
        bingo.SetNumBingos(bingo.GetNumBingos() + LevelCompleteStats.levelTotalBingos);
        LevelCompleteStats.levelTotalBingos *= 2;
        save.numKeys += LevelCompleteStats.levelKeys;
        save.numPuzzlePiecesOwned += LevelCompleteStats.levelPuzzlePieces;
        LevelCompleteStats.levelKeys *= 2;
        LevelCompleteStats.levelPuzzlePieces *= 2;
        if (bingo.AddLandTokens(LevelCompleteStats.levelLandTokens)) LevelCompleteStats.unlockedNewLand = true;
        LevelCompleteStats.levelLandTokens *= 2;
    }
}
