using BingoTrails.Engine;
using BingoTrails.Services;
using BingoTrails.UI;

namespace BingoTrails.Round;

/// <summary>
/// The extra-balls offer when the last ball has been called: a video for two more balls, once a round. While the
/// video is asked for and unanswered the end-of-round countdown stands still, so closing the video early leaves
/// the player time to watch again or to end the round at the pot. While it shows it is the page the keys work on,
/// over the round's cursor; the back key is its no-thanks button unless the pause screen is over it.
/// </summary>
public sealed class OneMoreBallBox : UI_Screen_Base, ISuccessOrFailHandler
{
    public const int ExtraBalls = 2;
    public const float ExtraSeconds = 30f;

    public Button? buttonWatchVideo;
    /// <summary>Puts the offer away; the countdown carries on.</summary>
    public Button? buttonNoThanks;

    public bool isShowingAd;
    public bool hasBeenActivated;

    protected override void Start()
    {
        UIHelper.AddButton(buttonWatchVideo, WatchVideoPressed);
        UIHelper.AddButton(buttonNoThanks, NoThanksPressed);
    }

    public void InitFromController()
    {
        isShowingAd = false;
        hasBeenActivated = false;
        SceneObject.SetActive(false);
        buttonWatchVideo?.SceneObject.SetActive(false);
    }

    /// <summary>The last ball has been called: the offer comes once a round.</summary>
    public void EndStateReached()
    {
        if (hasBeenActivated) return;
        isShowingAd = false;
        SceneObject.SetActive(true);
        buttonWatchVideo?.SceneObject.SetActive(AdMediator.CanShowRewardAd());
        hasBeenActivated = true;
        AdMediator.HideBanner();
    }

    public void WatchVideoPressed()
    {
        AdMediator.HideBanner();
        isShowingAd = true;
        if (AdMediator.CanShowRewardAd()) AdMediator.ShowRewardAd(this);
    }

    /// <summary>
    /// The player gives up the offer, also after closing a video early: the countdown runs on. While a video plays
    /// its page covers the box, so no answer can still be on its way.
    /// </summary>
    public void NoThanksPressed()
    {
        isShowingAd = false;
        SceneObject.SetActive(false);
    }

    public void SuccessOrFailCallback(bool success, string info)
    {
        if (IsDestroyed) return;
        isShowingAd = false;
        if (!success)
        {
            SceneObject.Destroy(SceneObject);
            return;
        }
        var c = LevelController_Bingo.Inst();
        if (c != null)
        {
            c.numBallsRemaining = ExtraBalls;
            c.state = LevelController_Bingo.State.InPlay;
            c.powerupHolder?.UpdateFromController();
            c.powerupHolder?.SetAfterGettingExtraBallsFromAd();
            c.levelEndTimer += ExtraSeconds;
        }
        buttonWatchVideo?.SceneObject.SetActive(false);
        // With its button gone the box has nothing left to offer this round.
        SceneObject.SetActive(false);
    }
}
