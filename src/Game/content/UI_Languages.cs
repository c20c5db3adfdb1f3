using BingoTrails.Engine;
using BingoTrails.Progression;
using BingoTrails.Services;
using BingoTrails.UI;

namespace BingoTrails.Content;

/// <summary>
/// The language screen: one waving flag per language, item k for language k, the save's language marked. A choice
/// is stored and saved at once; texts already on screen keep their language and the next screen opens in the new one.
/// </summary>
public sealed class UI_Languages : UI_Screen_Base
{
    public UI_SelectionGroup flagsGroup = new() { showSelected = true };
    public Sprite?[] flagSprites = Array.Empty<Sprite?>();

    public override void InitScreen()
    {
        InitScreenBase();
        InitFlagsGroup();
        OvAnalytics.LogScreen("Languages");
        OvAnalytics.LogCrashlyticsCustomKey("scene_name", "Languages");
    }

    public void InitFlagsGroup()
    {
        flagsGroup.Init();
        flagsGroup.SetSelection((int)GameVars.GetCurrentLanguage());
        var items = flagsGroup.GetItems();
        for (int k = 0; k < items.Count; k++)
        {
            var item = items[k];
            item.index = k;
            item.AddButton(_ => FlagGroupPressed(item), null);
            if (item is UI_Languages_Selection flag && flag.flagImage != null)
            {
                flag.flagImage.Sprite = k < flagSprites.Length ? flagSprites[k] : null;
                // Drawn only once it has its picture: the waving grid is built from the first mesh it is given.
                flag.flagImage.Enabled = flag.flagImage.Sprite != null;
            }
        }
    }

    public void FlagGroupPressed(UI_Selectable_Base item)
    {
        if (item.GetLockActive()) return;
        flagsGroup.SetSelection(item.index);
        var language = (Localization_Language)item.index;
        GameVars.SetCurrentLanguage(language);
        OvAnalytics.LogScreen("Languages_" + language);
        SaveData.LocalSaveAll();
    }
}
