using System.Globalization;
using System.Numerics;
using BingoTrails.Content;
using BingoTrails.Engine;
using BingoTrails.Progression;
using BingoTrails.Services;
using BingoTrails.UI;

namespace BingoTrails.Screens;

/// <summary>
/// The collection of all forty dauber designs: twenty for the two-card quests, then twenty for the four-card ones,
/// each with the level that brings it. Nothing is chosen here: a level's dauber comes with the level.
/// </summary>
public sealed class UI_Daubers : UI_Screen_Base
{
    public const string SceneName = "UI_Daubers";
    public const int NumDaubers = 40;

    public SceneObject? dauberButtonTemplate;
    public Transform? dauberHolderTransform;
    /// <summary>Grid of the created buttons: columns per row, the cell's step, and the extra gap before design 20.</summary>
    public int columns = 5;
    public Vector2 cellSize = new(200, 180);
    public float groupGap = 80f;

    public List<UI_Dauber> dauberButtons = new();

    public override void InitScreen()
    {
        InitScreenBase();
        string levelFormat = LocalizationDatabase.TranslateString("loctxt_dauber_level");
        for (int i = 0; i < NumDaubers && dauberButtonTemplate != null; i++)
        {
            var go = SceneObject.Instantiate(dauberButtonTemplate, dauberHolderTransform);
            go.Name = "Dauber" + i;
            go.SetActive(true);
            go.Transform.LocalScale = Vector3.One;
            if (go.RectTransform is { } rt) rt.AnchoredPosition = CellPosition(i);
            var dauber = go.GetComponent<UI_Dauber>()!;
            dauber.InitFromController(i, DaubPressed);
            if (dauber.levelText != null)
                dauber.levelText.Value = string.Format(CultureInfo.InvariantCulture, levelFormat, UI_Dauber.LevelThatBrings(i));
            dauberButtons.Add(dauber);
        }
        // The designs come into a scrolling list, which the menu size does not watch: the page is laid out again
        // for the size it has, in as many columns as it holds.
        SceneObject.GetComponentInChildren<UI_MenuScale>()?.Apply();
        OvAnalytics.LogScreen("Daubers");
        OvAnalytics.LogCrashlyticsCustomKey("scene_name", "Daubers");
    }

    public Vector2 CellPosition(int i) => CellPosition(i, columns);

    /// <summary>Row by row from the holder's top; the second twenty start below a gap for their heading.</summary>
    public Vector2 CellPosition(int i, int columns)
    {
        int group = i / 20, k = i % 20;
        int rowsPerGroup = (20 + columns - 1) / columns;
        int row = group * rowsPerGroup + k / columns;
        float x = (k % columns - (columns - 1) / 2f) * cellSize.X;
        float y = -(row + 0.5f) * cellSize.Y - group * groupGap;
        return new Vector2(x, y);
    }

    public void DaubPressed(SceneObject go)
    {
        foreach (var d in dauberButtons) d.SetState();
    }

    protected override void OnDestroy()
    {
        Log.Info("UI_Daubers destroyed");
        SaveData.LocalSaveAll();
    }
}
