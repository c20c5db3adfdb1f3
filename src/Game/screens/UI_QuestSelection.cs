using System.Globalization;
using BingoTrails.Content;
using BingoTrails.Engine;
using BingoTrails.Progression;
using BingoTrails.Services;
using BingoTrails.UI;

namespace BingoTrails.Screens;

/// <summary>
/// The land selection: one picture button per land, the first always open, each later one locked until the land
/// before it holds enough tokens. An open land becomes the current one and the map follows, through the daily wheel
/// when it is due. The content file "Sets/Info" may retitle the lands, one line each.
/// </summary>
public sealed class UI_QuestSelection : UI_Screen_Base
{
    public const string InfoFile = "Sets/Info";

    public List<UI_QuestSelectionItem> items = new();

    public override void InitScreen()
    {
        InitScreenBase();
        OvAnalytics.LogScreen("Quests");
        OvAnalytics.LogCrashlyticsCustomKey("scene_name", "Quests");
        InitItems();
        for (int i = 0; i < items.Count; i++)
            items[i].SetTitle(string.Format(CultureInfo.InvariantCulture, LocalizationDatabase.TranslateString("loctxt_land_default"), i + 1));
        StartCoroutine(ImageLoader.Inst().LoadTextFile(InfoFile, SetTitlesFromInfo));
    }

    public void InitItems()
    {
        for (int i = 0; i < items.Count; i++)
        {
            UIHelper.AddButton(items[i].button, ItemButtonPressed);
            items[i].InitFromController(i);
        }
    }

    /// <summary>
    /// One title per line, split at line feeds alone and used as they stand (a carriage return stays in its title);
    /// a line that is a strings-table key shows in the player's language.
    /// </summary>
    public void SetTitlesFromInfo(string text)
    {
        var lines = text.Split('\n');
        for (int i = 0; i < items.Count && i < lines.Length; i++)
            items[i].SetTitle(LocalizationDatabase.TranslateString(lines[i]));
    }

    public void ItemButtonPressed(SceneObject go)
    {
        var item = items.Find(it => it.button != null && it.button.SceneObject == go);
        if (item == null || !GameVars.bingo.IsLandSetUnlocked(item.index)) return;
        GameVars.bingo.SetCurrentLand(item.index);
        PlayPressed();
    }

    public void PlayPressed()
    {
        SaveData.LocalSaveAll();
        UI_WheelOfFortune.StartScreenThroughWheel("UI_BingoGameLevelSelect");
    }
}
