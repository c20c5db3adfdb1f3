namespace BingoTrails.UI;

/// <summary>The entries of one list page, with at most one of them marked as selected.</summary>
public sealed class UI_SelectionGroup
{
    public List<UI_Selectable_Base> selectableItems = new();
    /// <summary>Whether the group marks its selected entry; off, the selection is only recorded.</summary>
    public bool showSelected;
    public int selectedIndex;

    public void ClearItemList() => selectableItems = new List<UI_Selectable_Base>();

    public void AddItem(UI_Selectable_Base item) => selectableItems.Add(item);

    public List<UI_Selectable_Base> GetItems() => selectableItems;

    public UI_Selectable_Base? GetItem(int index) => index >= 0 && index < selectableItems.Count ? selectableItems[index] : null;

    /// <summary>Gives every entry its place, in list order.</summary>
    public void Init()
    {
        for (int i = 0; i < selectableItems.Count; i++) selectableItems[i].Init(this, i);
    }

    public void SetSelection(int index)
    {
        selectedIndex = index;
        if (!showSelected) return;
        for (int i = 0; i < selectableItems.Count; i++) selectableItems[i].SetSelectedActive(i == index);
    }
}
