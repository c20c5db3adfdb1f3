using System.Numerics;
using BingoTrails.Content;
using BingoTrails.Engine;
using BingoTrails.Progression;
using BingoTrails.UI;

namespace BingoTrails.Scenes;

/// <summary>
/// The language screen: a heading, the thirteen waving flags in three columns (in the order of the language
/// numbers, the last one centred), each with its language's own name beneath it, and the back button.
/// </summary>
public static class LanguagesSceneBuilder
{
    public const int Columns = 3;
    public static readonly Vector2 FlagSize = new(250, 180);
    private static readonly Vector2 CellSize = new(320, 300);
    private static readonly Color Mark = Palette.Gold;

    [SceneBuilder(SceneNames.Languages)]
    public static void Build(Scene scene)
    {
        var (root, canvas) = MenuKit.PageRoot(SceneNames.Languages);
        var page = root.AddComponent<UI_Languages>();
        var heading = MenuKit.Heading(canvas, "loctxt_choose_language");
        int count = (int)Localization_Language.Max;
        page.flagSprites = new Sprite?[count];
        var items = new UI_Languages_Selection[count];
        for (int k = 0; k < count; k++)
        {
            var language = (Localization_Language)k;
            page.flagSprites[k] = SceneKit.Sprite(FlagSprite(language));
            items[k] = Item(canvas, language, CellPosition(k, count, CellSize, 560));
            page.flagsGroup.AddItem(items[k]);
        }
        MenuKit.ScreenBackButton(canvas, page);
        MenuKit.Reflow(canvas, (r, units, _) => Reflow(r, units, heading, items));
        MenuKit.Loader();
    }

    /// <summary>
    /// At a larger menu size the heading moves right of the back button, on two lines if it must, and the grid
    /// fills what is left below it: cells as wide as a third of the screen, flags smaller to leave the names room.
    /// </summary>
    private static void Reflow(UI_PageReflow r, Vector2 units, Text heading, UI_Languages_Selection[] items)
    {
        HeadingReflow.BesideBackButton(r, units, heading, twoLines: true);

        int rows = (items.Length + Columns - 1) / Columns;
        float top = units.Y / 2f - 190f, bottom = -units.Y / 2f + 20f;
        var cell = new Vector2(MathF.Min(CellSize.X, (units.X - 24f) / Columns), MathF.Min(CellSize.Y, (top - bottom) / rows));
        // The flag's frame takes the cell's height above the name, and leaves a gap beside it.
        float f = MathF.Min(1f, MathF.Min((cell.Y - 84f) / (FlagSize.Y + 36f), (cell.X - 34f) / (FlagSize.X + 36f)));
        var frame = (FlagSize + new Vector2(36f)) * f;
        var flagAt = new Vector2(0, cell.Y / 2f - 2f - frame.Y / 2f);
        for (int k = 0; k < items.Length; k++)
        {
            r.Resize(items[k], cell, CellPosition(k, items.Length, cell, top - cell.Y / 2f));
            r.Resize(items[k].selectedGO!.GetComponent<Image>()!, frame, flagAt);
            // Scaled, not resized: the waving grid keeps the size it was first drawn at.
            r.Move(items[k].flagImage!, flagAt);
            r.Rect(items[k].flagImage!).LocalScale = new Vector3(f, f, 1f);
            r.Resize(items[k].lockedGO!.GetComponent<Image>()!, new Vector2(96f * f), flagAt);
            var namePill = items[k].Transform.Find("NamePill")!.SceneObject.GetComponent<Image>()!;
            float pillWidth = MathF.Min(300f, cell.X - 10f);
            r.Resize(namePill, new Vector2(pillWidth, 70f), new Vector2(0, -cell.Y / 2f + 45f));
            r.Resize(namePill.Transform.Find("Name")!.SceneObject.GetComponent<Text>()!, new Vector2(pillWidth - 30f, 56f));
        }
    }

    public static string FlagSprite(Localization_Language language) => "flags/flag_" + language.ToString().ToLowerInvariant();

    /// <summary>Each language's own name, in the order of the language numbers.</summary>
    private static readonly string[] NameKeys =
    {
        "loctxt_lang_english", "loctxt_lang_french", "loctxt_lang_german", "loctxt_lang_spanish", "loctxt_lang_russian",
        "loctxt_lang_bulgarian", "loctxt_lang_danish", "loctxt_lang_hungarian", "loctxt_lang_dutch", "loctxt_lang_portuguese",
        "loctxt_lang_czech", "loctxt_lang_italian", "loctxt_lang_korean",
    };

    public static string NameKey(Localization_Language language) => NameKeys[(int)language];

    /// <summary>Rows from the top below the heading; a short last row is centred.</summary>
    private static Vector2 CellPosition(int k, int count, Vector2 cell, float firstRow)
    {
        int row = k / Columns, col = k % Columns;
        int inRow = Math.Min(Columns, count - row * Columns);
        float x = (col - (inRow - 1) / 2f) * cell.X;
        return new Vector2(x, firstRow - row * cell.Y);
    }

    private static UI_Languages_Selection Item(Transform canvas, Localization_Language language, Vector2 pos)
    {
        var area = SceneKit.Image("Language" + language, canvas, null, MenuKit.Centre, CellSize, pos, new Color(1, 1, 1, 0));
        var button = area.SceneObject.AddComponent<Button>();
        var t = area.Transform;
        var selected = MenuKit.Quiet(SceneKit.Image("Selected", t, "ui/button", MenuKit.Centre, FlagSize + new Vector2(36, 36), new Vector2(0, 40), Mark));
        var flag = MenuKit.Quiet(SceneKit.Image("Flag", t, null, MenuKit.Centre, FlagSize, new Vector2(0, 40)));
        flag.Enabled = false;
        // Taller waves than the default: at this size the default barely shows.
        flag.SceneObject.AddComponent<FlagImage>(f =>
        {
            f.amplitudeX = 5f;
            f.amplitudeY = 6f;
        });
        button.TargetGraphic = flag;
        var pill = MenuKit.Quiet(SceneKit.Image("NamePill", t, "map/label_pill", MenuKit.Centre, new Vector2(300, 70), new Vector2(0, -105)));
        MenuKit.BoldLabel("Name", pill.Transform, NameKey(language), MenuKit.Centre, new Vector2(270, 56), Vector2.Zero, 40, Color.White);
        var lockGO = MenuKit.Quiet(SceneKit.Image("Lock", t, "map/lock", MenuKit.Centre, new Vector2(96, 96), new Vector2(0, 40))).SceneObject;
        return area.SceneObject.AddComponent<UI_Languages_Selection>(s =>
        {
            s.button = button;
            s.flagImage = flag;
            s.selectedGO = selected.SceneObject;
            s.lockedGO = lockGO;
        });
    }
}
