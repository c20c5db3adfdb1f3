/*
 * Shows one chest of the treasure row and pays out what it held. The overlay closes the chest
 * whenever it deals the row, then opens it with a reward entry when a key is spent on it. Opening
 * swaps the closed, empty and treasure objects, draws the amount and credits it to the player's
 * save state, while a coroutine plays the matching collect sound a second later.
 */
using System.Collections;
using System.Globalization;
using BingoTrails.Content;
using BingoTrails.Engine;
using BingoTrails.Progression;
using BingoTrails.Round;
using BingoTrails.UI;

namespace BingoTrails.Screens;

/// <summary>One chest of the row: closed, open and empty, or open with what it held and the amount.</summary>
public sealed class UI_Treasures_ChestItem : Component
{
    public const float CollectSoundDelay = 1f;

    public Button? openButton;
    public SceneObject? closedGO, openEmptyGO, openHasTreasureGO;
    public UI_Animator? openAnim;
    public Image? treasureIconImage;
    public Text? treasureAmountText;

    /// <summary>Icons by reward kind: none, treasure, coins, puzzle pieces.</summary>
    public Sprite?[] rewardSprites = Array.Empty<Sprite?>();

    public int index;
    /// <summary>
    /// Set while the chest is open; the overlay ignores taps on it until the next deal clears this.
    /// </summary>
    public bool isOpen;

    /// <summary>The amount drawn when the chest was opened (one for a treasure).</summary>
    public int amount;

    /// <summary>
    /// The reward must be credited before this returns, because the overlay takes the key and saves
    /// right after the call. Closing takes nothing back from the save state; it only resets the
    /// chest's look and amount.
    /// </summary>
    public void SetOpen(bool open, TreasureRewardItem? rewardItem = null)
    {
        isOpen = open;
        if (!open || rewardItem == null)
        {
            closedGO?.SetActive(true);
            openEmptyGO?.SetActive(false);
            openHasTreasureGO?.SetActive(false);
            amount = 0;
            return;
        }
        var type = rewardItem.type;
        StartCoroutine(CollectSoundCR(type));
        // Sound names count from one, so the chest at index 0 plays "OpenChest1".
        UI_TreasuresOverlay.Inst()?.audioGroup?.Play("OpenChest" + (index + 1).ToString(CultureInfo.InvariantCulture));
        closedGO?.SetActive(false);
        if (type == TreasureReward.None)
        {
            openEmptyGO?.SetActive(true);
            openHasTreasureGO?.SetActive(false);
            amount = 0;
            return;
        }
        openEmptyGO?.SetActive(false);
        openHasTreasureGO?.SetActive(true);
        amount = OvRandom.RandBetweenInt(rewardItem.minValue, rewardItem.maxValue);
        if (treasureAmountText != null) treasureAmountText.Value = amount.ToString(CultureInfo.InvariantCulture);
        // The kind's numeric value picks the icon, so the sprite list must keep the enum's order;
        // a kind past its end leaves the icon unchanged.
        if (treasureIconImage != null && (int)type < rewardSprites.Length) treasureIconImage.Sprite = rewardSprites[(int)type];
        var save = GameVars.bingo.saveState;
        switch (type)
        {
            case TreasureReward.Coins:
                GameVars.AddCash(amount);
                break;
            case TreasureReward.Treasure:
                // One treasure whatever the entry's range.
                amount = 1;
                // Replaces the drawn number written above.
                if (treasureAmountText != null) treasureAmountText.Value = LocalizationDatabase.TranslateString("loctxt_treasure");
                save.numTreasureOwned++;
                if (treasureIconImage != null) treasureIconImage.Sprite = GlobalDatabase.GetAsset().GetTreasureSprite() ?? treasureIconImage.Sprite;
                break;
            case TreasureReward.PuzzlePieces:
                save.numPuzzlePiecesOwned += amount;
                break;
        }
        openAnim?.InitFromController(true);
    }

    private IEnumerator CollectSoundCR(TreasureReward type)
    {
        yield return new WaitForSeconds(CollectSoundDelay);
        string sound = type switch
        {
            TreasureReward.Treasure => "CollectTreasure",
            TreasureReward.PuzzlePieces => "CollectJigsaw",
            TreasureReward.Coins => "CollectCoin",
            _ => "",
        };
        // An empty chest gets no collect sound.
        if (sound.Length > 0) UI_TreasuresOverlay.Inst()?.audioGroup?.Play(sound);
    }
}
