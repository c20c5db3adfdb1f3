using System.Globalization;
using BingoTrails.Engine;

namespace BingoTrails.UI;

/// <summary>
/// One entry of a list of choices (a level button, a gallery picture, a language flag): its button and the
/// decorations its owner shows or hides. Any decoration may be missing; that one is simply skipped.
/// </summary>
public class UI_Selectable_Base : Component
{
    public int index;
    public Button? button;
    public SceneObject? selectedGO, nameGO, priceGO, lockedGO, ownedGO, completedGO, newGO, infoGO, playButtonGO, notEnoughCashGO;
    public Text? priceText, infoText, nameText;
    public UIHelper.ButtonFunctionDelegate? buttonCallback, buttonCallbackCantClick;

    /// <summary>Takes the entry's place in its group and starts it with every decoration hidden.</summary>
    public virtual void Init(UI_SelectionGroup _selectionGroup, int _index)
    {
        index = _index;
        SetNameActive(false);
        SetPriceActive(false);
        SetLockedActive(false);
        SetOwnedActive(false);
        SetCompletedActive(false);
        SetSelectedActive(false);
        SetNewActive(false);
        SetInfoActive(false);
        SetPlayButtonActive(false);
        SetNotEnoughCashButtonActive(false);
    }

    /// <summary>Whether a press goes to the normal handler; an entry that cannot be chosen yet says no.</summary>
    public virtual bool CanClick() => true;

    public void AddButton(UIHelper.ButtonFunctionDelegate buttonCallback, UIHelper.ButtonFunctionDelegate? buttonCallbackCantClick)
    {
        if (button == null) return;
        this.buttonCallback = buttonCallback;
        this.buttonCallbackCantClick = buttonCallbackCantClick;
        UIHelper.AddButton(button, ButtonPressed);
    }

    public void ButtonPressed(SceneObject go)
    {
        if (CanClick()) buttonCallback?.Invoke(go);
        else buttonCallbackCantClick?.Invoke(go);
    }

    public void SetNameActive(bool active) => SetGOActive(nameGO, active);

    public void SetNameActive(bool active, string text)
    {
        SetGOActive(nameGO, active);
        SetText(nameText, text);
    }

    public void SetPriceActive(bool active) => SetGOActive(priceGO, active);

    public void SetPriceActive(bool active, int price)
    {
        SetGOActive(priceGO, active);
        SetText(priceText, price.ToString(CultureInfo.InvariantCulture));
    }

    public void SetLockedActive(bool active) => SetGOActive(lockedGO, active);
    public void SetOwnedActive(bool active) => SetGOActive(ownedGO, active);
    public void SetCompletedActive(bool active) => SetGOActive(completedGO, active);
    public void SetSelectedActive(bool active) => SetGOActive(selectedGO, active);
    public void SetNewActive(bool active) => SetGOActive(newGO, active);
    public void SetInfoActive(bool active) => SetGOActive(infoGO, active);
    public void SetPlayButtonActive(bool active) => SetGOActive(playButtonGO, active);
    public void SetNotEnoughCashButtonActive(bool active) => SetGOActive(notEnoughCashGO, active);

    /// <summary>The lock's own flag, not whether it shows: a lock under a hidden parent still counts.</summary>
    public bool GetLockActive() => lockedGO != null && lockedGO.ActiveSelf;

    protected static void SetGOActive(SceneObject? go, bool active) => go?.SetActive(active);

    protected static void SetText(Text? field, string text)
    {
        if (field != null) field.Value = text;
    }
}
