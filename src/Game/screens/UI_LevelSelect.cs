using BingoTrails.Content;
using BingoTrails.Engine;
using BingoTrails.Progression;
using BingoTrails.Services;
using BingoTrails.UI;

namespace BingoTrails.Screens;

/// <summary>
/// The level map of the current quest: 80 level buttons along a path over the quest's picture, showing which levels
/// are open, what the next one needs, which bring a new dauber and which still hold a prize. Everything shown comes
/// from the progression rules; the screen keeps nothing of its own but the scroll position it stores on the way out.
/// </summary>
public sealed class UI_LevelSelect : UI_Screen_Base
{
    public const string SceneName = "UI_BingoGameLevelSelect";
    public const string PowerupsScene = "UI_Powerups";
    public const string LandSelectionScene = "UI_LandSelection";
    public const string DaubersScene = "UI_Daubers";
    public const int PrizeKeys = 3;

    /// <summary>Buttons are drawn from this share of the screen height below the screen to the same above it.</summary>
    public const float CullMargin = 0.1f;

    public UI_QuestCompletePopup? questCompletePopup;
    public UI_TreasuresOverlay? treasuresOverlay;
    public ScrollRect? scrollRect;
    public Button? buttonGallery, buttonDaubers, button2CardQuest, button4CardQuest, buttonLandSelection;
    public SceneObject? title2GO, title4GO;
    public List<LevelSelectSingleMap> allMaps = new();

    public UI_SelectionGroup levelGroup = new();
    public Texture2D? mapTexture;

    /// <summary>The buttons in level order, kept typed so the per-frame culling does no casts or lookups.</summary>
    private UI_LevelSelectButton[] _buttons = Array.Empty<UI_LevelSelectButton>();

    public override void InitScreen()
    {
        InitScreenBase();
        levelGroup = new UI_SelectionGroup();
        levelGroup.ClearItemList();
        questCompletePopup?.InitFromController();

        // The last panel is the bottom of the map: its buttons are levels 1, 2, 3 upward.
        for (int m = allMaps.Count - 1; m >= 0; m--)
            foreach (var item in allMaps[m].levelGroup.GetItems()) levelGroup.AddItem(item);
        levelGroup.Init();
        levelGroup.SetSelection(0);
        var items = levelGroup.GetItems();
        _buttons = new UI_LevelSelectButton[items.Count];
        for (int i = 0; i < items.Count; i++)
        {
            _buttons[i] = (UI_LevelSelectButton)items[i];
            _buttons[i].AddButton(LevelPressed, null);
        }

        UIHelper.AddButton(buttonGallery, GalleryPressed);
        UIHelper.AddButton(buttonDaubers, DaubersPressed);
        UIHelper.AddButton(button2CardQuest, Quest1Pressed);
        UIHelper.AddButton(button4CardQuest, Quest2Pressed);
        UIHelper.AddButton(buttonLandSelection, LandSelectionPressed);
        bool fourCards = GameVars.bingo.GetCurrentQuestPath() != 0;
        button2CardQuest?.SceneObject.SetActive(fourCards);
        title4GO?.SetActive(fourCards);
        button4CardQuest?.SceneObject.SetActive(!fourCards);
        title2GO?.SetActive(!fourCards);

        UpdateLevelSelectGroup();

        OvAnalytics.LogScreen("LevelSelect");
        OvAnalytics.LogCrashlyticsCustomKey("scene_name", "LevelSelect");

        if (scrollRect != null) scrollRect.VerticalNormalizedPosition = GameVars.bingo.GetLevelSelectMapPosition();

        LoadMapPicture(GameVars.bingo.GetCurrentQuestFilePathBase());

        bool allComplete = true;
        for (int i = 0; i < GameVars.bingo.totalLevels && allComplete; i++) allComplete = IsLevelComplete(i);
        if (allComplete) questCompletePopup?.PopupFromController();
    }

    /// <summary>The colour picture first, then its mask; the panels change only once both have arrived.</summary>
    private void LoadMapPicture(string folder)
    {
        ImageLoader.Inst().LoadJpeg(folder + "map", color =>
        {
            if (color == null || IsDestroyed) return;
            mapTexture = color;
            ImageLoader.Inst().LoadPNG(folder + "map_alpha", alpha =>
            {
                if (alpha == null || IsDestroyed) return;
                foreach (var map in allMaps) map.SetTextures(mapTexture, alpha);
            });
        });
    }

    public void Refresh() => UpdateLevelSelectGroup();

    public void UpdateLevelSelectGroup()
    {
        var bingo = GameVars.bingo;
        int n = bingo.GetNumBingos();
        string toUnlock = " " + LocalizationDatabase.TranslateString("loctxt_to_unlock");
        bool labelShown = false;
        for (int level = 0; level < _buttons.Length; level++)
        {
            var b = _buttons[level];
            b.index = level;
            b.SetNumber(level + 1);
            int threshold = bingo.GetBingosToUnlockLevel(level);
            bool isLocked = n < threshold;
            b.SetLocked(isLocked);
            b.SetDauberIndex(GameVars_Bingo.GetDauberForLevelIndex(level - 1, level));
            b.SetCompletedPrizeActive(IsLevelComplete(level), HasLevelBonusBeenTaken(level));
            b.SetUnlockText(n + "/" + threshold + toUnlock);
            b.SetUnlockLabelActive(false);
            b.SetGlowActive(false);
            if (isLocked && !labelShown)
            {
                b.SetUnlockLabelActive(true);
                labelShown = true;
            }
        }
        int newest = bingo.GetHighestUnlockedLevel();
        if (newest >= 0 && newest < _buttons.Length) _buttons[newest].SetGlowActive(true);
    }

    public bool IsLevelComplete(int levelIndex) => levelIndex < GameVars.bingo.GetHighestUnlockedLevel();

    public bool HasLevelBonusBeenTaken(int levelIndex)
    {
        var taken = GameVars.bingo.GetLevelBonusesTaken();
        return taken != null && taken[levelIndex];
    }

    public void SetTakenPrize(int levelIndex)
    {
        var taken = GameVars.bingo.GetLevelBonusesTaken();
        if (taken != null) taken[levelIndex] = true;
    }

    public void LevelPressed(SceneObject go)
    {
        var b = go.GetComponentInParent<UI_LevelSelectButton>();
        if (b == null) return;
        var bingo = GameVars.bingo;
        if (b.prizeIsAvailable)
        {
            SetTakenPrize(b.index);
            b.SetCompletedPrizeActive(true, true);
            bingo.saveState.numKeys = PrizeKeys;
            // Until the chests overlay spends them, the keys are saved here so a quit does not lose them.
            SaveData.LocalSaveAll();
            treasuresOverlay?.InitFromController();
            return;
        }
        if (b.locked) return;
        bingo.SetLastHighestLevelUnlocked(bingo.GetHighestUnlockedLevel());
        StoreScrollPosition();
        bingo.currentLevelIndex = b.index;
        bingo.currentDauber = GameVars_Bingo.GetMaxDauberForLevelIndex(b.index);
        SaveData.LocalSaveAll();
        UI_WheelOfFortune.StartScreenThroughWheel(PowerupsScene);
    }

    public void Quest1Pressed() => SwitchQuest(0);

    public void Quest2Pressed() => SwitchQuest(1);

    /// <summary>The map opens again on the other quest, at that quest's own stored position.</summary>
    private void SwitchQuest(int questPath)
    {
        StoreScrollPosition();
        GameVars.bingo.saveState.questPathIndex = questPath;
        GlobalUIController.StartScreen(SceneName, 0.3f, true);
    }

    public void LandSelectionPressed()
    {
        SaveData.LocalSaveAll();
        GlobalUIController.StartScreen(LandSelectionScene, 0.3f, true);
    }

    public void DaubersPressed()
    {
        StoreScrollPosition();
        GlobalUIController.StartScreen(DaubersScene, 0.3f, true);
    }

    /// <summary>The gallery button's own behaviour saves and opens the gallery; the map only keeps its place.</summary>
    public void GalleryPressed() => StoreScrollPosition();

    private void StoreScrollPosition()
    {
        if (scrollRect != null) GameVars.bingo.SetLevelSelectMapPosition(scrollRect.VerticalNormalizedPosition);
    }

    protected override void Update()
    {
        // While the chests are open the back key is theirs: it must not leave the map under them.
        if (treasuresOverlay == null || !treasuresOverlay.IsShowing) base.Update();
        float h = Application.ScreenHeight;
        float minY = -CullMargin * h, maxY = (1f + CullMargin) * h;
        foreach (var b in _buttons) b.UpdateFromController(minY, maxY);
    }
}
