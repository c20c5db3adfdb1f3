using System.Collections;
using System.Globalization;
using BingoTrails.Engine;
using BingoTrails.Presentation;
using BingoTrails.Progression;
using BingoTrails.Round;
using BingoTrails.Services;
using BingoTrails.UI;

namespace BingoTrails.Screens;

/// <summary>
/// The powerup screen between the map and the round: a row of slots bought with coins, all drawing from one
/// weighted pool, and a play button that waits for any slot still spinning before it hands the landed powerups to
/// the round.
/// </summary>
public sealed class UI_Powerups : UI_Screen_Base
{
    public const int PoolSwaps = 2000;

    public AudioPlayerGroup? audioGroup;
    public Button? buttonPlay;
    public List<PowerupSelected> powerupIcons = new();
    public List<int> powerupSelection = new();
    public List<UI_Powerup_HelpBoxItem> helpBoxItems = new();
    /// <summary>One per slot, standing only while that slot cannot be paid for.</summary>
    public List<Button> notEnoughCashButtons = new();

    public override void InitScreen()
    {
        InitScreenBase();
        UIHelper.AddButton(buttonPlay, PlayPressed, false);
        foreach (var b in notEnoughCashButtons) UIHelper.AddButton(b, NotEnoughCashPressed);
        powerupSelection = GameVars.bingo.InitPowerupSelection();
        FillHelpBox();
        for (int i = 0; i < powerupIcons.Count; i++) powerupIcons[i].InitFromController(i, this, powerupSelection, audioGroup);
        // A pick draws a random position, so the shuffle leaves the odds as they were.
        OvUtils.Shuffle(powerupSelection, PoolSwaps);
        OvAnalytics.LogScreen(SceneObject.Name);
        OvAnalytics.LogCrashlyticsCustomKey("scene_name", "Powerups");
    }

    /// <summary>Each entry: its powerup's picture, name, and share of the pool in whole percent.</summary>
    private void FillHelpBox()
    {
        var db = GlobalDatabase.GetAsset().powerupDatabase;
        int total = powerupSelection.Count;
        foreach (var entry in helpBoxItems)
        {
            var item = db.GetItem(entry.index);
            if (item == null)
            {
                entry.SceneObject.SetActive(false);
                continue;
            }
            if (entry.iconImage != null) entry.iconImage.Sprite = item.GetUiLargeSprite();
            if (entry.nameText != null) entry.nameText.Value = item.GetDisplayName();
            int percent = total == 0 ? 0 : (int)MathF.Round(100f * item.frequency / total);
            if (entry.freqText != null) entry.freqText.Value = percent.ToString(CultureInfo.InvariantCulture) + "%";
        }
    }

    /// <summary>A slot pressed without the coins for it: ask whether the player wants more.</summary>
    public void NotEnoughCashPressed(SceneObject go) => StartOverlay(UI_WantToGetMoreMoneyOverlay.SceneName);

    public void PlayPressed(SceneObject go) => StartCoroutine(PlayPressedCR());

    private IEnumerator PlayPressedCR()
    {
        if (buttonPlay != null) buttonPlay.Interactable = false;
        while (AnySlotSpinning()) yield return null;
        yield return null;
        SaveData.LocalSaveAll();
        GameVars.hasComeFromUI = true;
        var chosen = new List<int>();
        foreach (var slot in powerupIcons)
            if (slot.pickedPowerup != -1) chosen.Add(slot.pickedPowerup);
        GameVars.bingo.levelPowerups = chosen;
        GlobalUIController.StartScreen("pop_scene_game_traditional", 0.3f, true);
    }

    private bool AnySlotSpinning()
    {
        foreach (var slot in powerupIcons)
            if (slot.state == PowerupSelected.State.Picking) return true;
        return false;
    }
}
