using System.Collections;
using BingoTrails.Engine;
using BingoTrails.UI;

namespace BingoTrails.Screens;

/// <summary>
/// One result card of the level over screen: the icon of what was won and its amount, counting up from 0. Cards
/// are dealt one after another: each appears, sounds and starts counting after its index times half a second.
/// </summary>
public sealed class UI_LevelOver_StatCard : Component
{
    public const float AppearInterval = 0.5f;

    public Image? iconImage;
    public Text? amountText;
    public Text? labelText;

    /// <summary>By card type: 0 bingos, 1 keys, 2 coins, 3 puzzle pieces, 4 land tokens.</summary>
    public Sprite?[] iconSprites = Array.Empty<Sprite?>();

    /// <summary>The strings-table key of each type's caption, in the same order.</summary>
    public string[] labelKeys = Array.Empty<string>();

    public UI_Animator? animator;
    public UI_TextCountup? countup;

    public int type;
    public int amount;

    /// <summary>True once the card's delay has passed and it has begun to count.</summary>
    public bool HasAppeared { get; private set; }

    public void InitFromController(int index, int _type, int amt)
    {
        type = _type;
        amount = amt;
        HasAppeared = false;
        if (iconImage != null && type >= 0 && type < iconSprites.Length) iconImage.Sprite = iconSprites[type];
        if (labelText != null && type >= 0 && type < labelKeys.Length) labelText.Value = Content.LocalizationDatabase.TranslateString(labelKeys[type]);
        countup?.ClearText();
        float delay = index * AppearInterval;
        animator?.InitFromController(delay);
        StartCoroutine(AppearCR(delay));
    }

    private IEnumerator AppearCR(float delay)
    {
        if (delay > 0) yield return new WaitForSeconds(delay);
        HasAppeared = true;
        countup?.Init(0, amount);
        UI_LevelOver.Inst()?.audioGroup?.Play("ItemAppear");
    }
}
