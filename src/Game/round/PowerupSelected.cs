using System.Globalization;
using System.Numerics;
using BingoTrails.Content;
using BingoTrails.Engine;
using BingoTrails.Presentation;
using BingoTrails.Progression;

namespace BingoTrails.Round;

/// <summary>
/// One slot of the powerup screen: a paid press spins through the powerups for <see cref="blurTime"/> seconds and
/// then lands on a random pick from the weighted pool; each further paid press is a swap, up to
/// <see cref="maxSwaps"/> paid picks in all, the last one staying.
/// </summary>
public sealed class PowerupSelected : Component
{
    public enum State
    {
        Initial = 0,
        Picking = 1,
        Selected = 2,
    }

    // The slot's buy button, made non-interactable when the next pick cannot be paid or none is left.
    public Button? button;

    // The four views: empty, chosen powerup, price, not enough coins.
    public SceneObject? blankGO, powerupGO, buyGO, notEnoughCashGO;

    public Image? iconImage;
    public Text? powerupName, buyInfoText, powerupPriceText;

    // The button that picks or swaps.
    public Button? buttonSelect;

    // One per paid pick; used picks turn black from the left.
    public Image[] remainingImages = Array.Empty<Image>();

    // The spinning look while picking.
    public SceneObject? blurGO, blurInnerGO;
    public List<Image> blurImages = new();
    public float blurHolderOffset, blurOffset, blurAlpha, blurTime;

    public State state;
    public int numSwapsDone;
    public int maxSwaps = 3;
    public int index;
    public float timer;
    public int pickedPowerup = -1;
    public List<int> powerupSelection = new();

    /// <summary>The screen that owns the slot and reads its pick.</summary>
    public Component? controller;

    /// <summary>The screen's sound players, where "Spin1" to "Spin3" are found; silent without one.</summary>
    public AudioPlayerGroup? sounds;

    public void InitFromController(int _index, Component? _controller, List<int> _powerupSelection, AudioPlayerGroup? _sounds = null)
    {
        index = _index;
        controller = _controller;
        powerupSelection = _powerupSelection;
        sounds = _sounds;
        if (buttonSelect != null)
        {
            // A second set-up must not leave the press bound twice.
            buttonSelect.OnClick.RemoveListener(ButtonSelectPressed);
            buttonSelect.OnClick.AddListener(ButtonSelectPressed);
        }
        state = State.Initial;
        pickedPowerup = -1;
        // Reset before the blank face, which shows the price of the first pick.
        numSwapsDone = 0;
        timer = 0;
        SetBlank();
        SetBuyButton(true);
        UpdateRemainingImages();
    }

    /// <summary>
    /// The price of the next paid pick: element 0 for the pick, then one per swap. Settings shorter than
    /// <see cref="maxSwaps"/> charge their last price for the rest, as the settings' own limits do.
    /// </summary>
    public int CurrentCost()
    {
        var costs = GameVars.bingo.GameplaySettings().powerupCosts;
        return costs.Length == 0 ? 0 : costs[Math.Min(numSwapsDone, costs.Length - 1)];
    }

    public bool HasSwapsLeft => numSwapsDone < maxSwaps;

    public void SetBlank()
    {
        ShowFace(blankGO);
        SetText(buyInfoText, LocalizationDatabase.TranslateString("loctxt_tap_for_powerup"));
        SetText(powerupPriceText, PriceText());
    }

    public void ButtonSelectPressed()
    {
        // Without swaps left there is no price to pay; the disabled button normally keeps this from happening.
        if (state == State.Picking || !HasSwapsLeft) return;
        int cost = CurrentCost();
        if (GameVars.GetCash() < cost) return;
        state = State.Picking;
        timer = blurTime;
        SetBuyButton(false);
        GameVars.SpendCash(cost);
        numSwapsDone++;
        UpdateRemainingImages();
        sounds?.Play("Spin" + (index + 1).ToString(CultureInfo.InvariantCulture));
    }

    protected override void Update()
    {
        if (buyGO != null && buyGO.ActiveSelf) SetBuyButton(true);
        if (state != State.Picking) return;
        SetBlurSprite(OvRandom.RandBetweenInt(0, 5));
        timer -= Time.DeltaTime;
        if (timer > 0) return;
        timer = 0;
        pickedPowerup = GameVars.bingo.PickPowerupFromSelection(powerupSelection);
        SetPowerup(pickedPowerup);
        state = State.Selected;
        SetBuyButton(true);
    }

    public void SetBuyButton(bool active)
    {
        buyGO?.SetActive(active);
        if (!HasSwapsLeft)
        {
            if (button != null) button.Interactable = false;
            buyGO?.SetActive(false);
            notEnoughCashGO?.SetActive(false);
            return;
        }
        bool canPay = GameVars.GetCash() >= CurrentCost();
        notEnoughCashGO?.SetActive(!canPay);
        if (button != null) button.Interactable = canPay;
    }

    public void SetBlurSprite(int _index)
    {
        ShowFace(blurGO);
        if (blurInnerGO != null) SetLocalY(blurInnerGO.Transform, blurHolderOffset);
        var sprite = GlobalDatabase.GetAsset().powerupDatabase.GetItem(_index)?.GetUiLargeSprite();
        for (int k = 0; k < blurImages.Count; k++)
        {
            var image = blurImages[k];
            image.Sprite = sprite;
            SetLocalY(image.Transform, blurOffset * k);
            image.Color = Color.White.WithAlpha(blurAlpha);
        }
    }

    public void SetPowerup(int _index)
    {
        ShowFace(powerupGO);
        // An empty pool picks nothing (-1): the slot then shows no picture and no name rather than failing.
        var item = GlobalDatabase.GetAsset().powerupDatabase.GetItem(_index);
        if (iconImage != null) iconImage.Sprite = item?.GetUiLargeSprite();
        SetText(powerupName, item?.GetDisplayName() ?? "");
        if (HasSwapsLeft)
        {
            SetText(buyInfoText, LocalizationDatabase.TranslateString("loctxt_tap_to_swap"));
            SetText(powerupPriceText, PriceText());
        }
        else
        {
            SetText(buyInfoText, LocalizationDatabase.TranslateString("loctxt_no_swaps_remaining"));
            SetText(powerupPriceText, "");
        }
    }

    private void UpdateRemainingImages()
    {
        for (int i = 0; i < remainingImages.Length; i++)
            remainingImages[i].Color = (i < numSwapsDone ? Color.Black : Color.White).WithAlpha(1f);
    }

    private string PriceText() => CurrentCost().ToString(CultureInfo.InvariantCulture);

    private void ShowFace(SceneObject? face)
    {
        blankGO?.SetActive(face == blankGO);
        powerupGO?.SetActive(face == powerupGO);
        blurGO?.SetActive(face == blurGO);
    }

    private static void SetText(Text? text, string value)
    {
        if (text != null) text.Value = value;
    }

    private static void SetLocalY(Transform t, float y)
    {
        var p = t.LocalPosition;
        t.LocalPosition = new Vector3(p.X, y, p.Z);
    }
}
