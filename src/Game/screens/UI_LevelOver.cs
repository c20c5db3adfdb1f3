using System.Globalization;
using BingoTrails.Content;
using BingoTrails.Engine;
using BingoTrails.Presentation;
using BingoTrails.Progression;
using BingoTrails.Round;
using BingoTrails.Services;
using BingoTrails.UI;

namespace BingoTrails.Screens;

/// <summary>
/// The screen after every round: deals a card for each kind of win (a fifth for land tokens when any were found),
/// then next saves and goes back to the map, or to the land selection when the round opened a land. The stack is
/// reset to the title first, so back from either leads there.
/// </summary>
public sealed class UI_LevelOver : UI_Screen_Base
{
    public AudioPlayerGroup? audioGroup;
    /// <summary>A house advert, shown after a round that calls for an advert when no video is there to offer.</summary>
    public UI_LevelOverHouseAds? houseAds;
    public SceneObject? statCardLayout4, statCardLayout5;
    public List<UI_LevelOver_StatCard> statCards4 = new(), statCards5 = new();
    public Button? buttonNextLevel;
    public Text? titleText;

    private static UI_LevelOver? instance;

    static UI_LevelOver() => Statics.Register(() => instance = null);

    public static UI_LevelOver? Inst()
    {
        if (instance == null || instance.IsDestroyed) instance = SceneObject.FindObjectOfType<UI_LevelOver>();
        return instance;
    }

    public override void InitScreen()
    {
        var clip = GlobalDatabase.GetAsset().GetUiMusicClip();
        if (clip != null) MusicController.Inst()?.PlayMusic(clip, 0.5f);
        ResetPosition();
        // The click is played by the handler: the button disables itself, which would silence the helper's click.
        UIHelper.AddButton(buttonNextLevel, NextPressed, false);
        if (titleText != null)
            titleText.Value = string.Format(CultureInfo.InvariantCulture, LocalizationDatabase.TranslateString("loctxt_level_complete"), GameVars.bingo.currentLevelIndex + 1);
        StartCards();
        OvAnalytics.LogScreen("LevelOver");
        if (LevelCompleteStats.shouldShowAd && !AdMediator.CanShowRewardAd()) houseAds?.InitFromController();
    }

    /// <summary>The five-card row when land tokens were found, else the four-card row, dealt in a fixed order.</summary>
    public void StartCards()
    {
        bool five = LevelCompleteStats.levelLandTokens != 0;
        statCardLayout5?.SetActive(five);
        statCardLayout4?.SetActive(!five);
        var cards = five ? statCards5 : statCards4;
        Deal(cards, 0, 0, LevelCompleteStats.levelTotalBingos);
        Deal(cards, 1, 1, LevelCompleteStats.levelKeys);
        Deal(cards, 2, 3, LevelCompleteStats.levelPuzzlePieces);
        Deal(cards, 3, 2, LevelCompleteStats.levelCash);
        if (five) Deal(cards, 4, 4, LevelCompleteStats.levelLandTokens);
    }

    private static void Deal(List<UI_LevelOver_StatCard> cards, int position, int type, int amount)
    {
        if (position < cards.Count) cards[position].InitFromController(position, type, amount);
    }

    public void NextPressed()
    {
        if (buttonNextLevel == null) return;
        MusicController.PlayButtonClick(buttonNextLevel);
        // Disabled at once, so a second press cannot leave twice.
        buttonNextLevel.Interactable = false;
        DoNext();
    }

    public void DoNext()
    {
        SaveData.LocalSaveAll();
        GlobalUIController.ResetStack("UI_TitleScreen");
        GlobalUIController.StartScreen(LevelCompleteStats.unlockedNewLand ? "UI_LandSelection" : "UI_BingoGameLevelSelect", 0.3f, false);
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
        Log.Info("hiding banner");
        AdMediator.HideBanner();
    }
}
