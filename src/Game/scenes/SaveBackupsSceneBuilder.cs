using System.Numerics;
using BingoTrails.Engine;
using BingoTrails.Progression;
using BingoTrails.UI;

namespace BingoTrails.Scenes;

/// <summary>The save's backups page: the kept copies, the export folders and the save files to import, and a status line.</summary>
public static class SaveBackupsSceneBuilder
{
    [SceneBuilder(SceneNames.SaveBackupsOverlay)]
    public static void Build(Scene scene)
    {
        var (root, canvas) = MenuKit.OverlayRoot(SceneNames.SaveBackupsOverlay);
        var panel = SceneKit.Image("Panel", canvas, "ui/panel", MenuKit.Centre, new Vector2(980, 1720), Vector2.Zero);
        var p = panel.Transform;
        MenuKit.FitLabel("Title", p, "loctxt_backups_title", MenuKit.Centre, new Vector2(600, 120), new Vector2(0, 760), 72, Palette.Navy, bold: true);
        var back = MenuKit.BackButton("BackupsBack", p, MenuKit.Centre, new Vector2(-390, 760));

        Caption(p, "loctxt_backups_restore_caption", 640);
        var backups = Rows("Backup", p, SaveBackups.Keep, 555, 86, Palette.Letters[0]);
        var coins = new Text[backups.Length];
        for (int i = 0; i < backups.Length; i++)
        {
            // The coins each copy holds tell apart copies made close together.
            var label = backups[i].Transform.Find("Label")!.SceneObject.GetComponent<Text>()!;
            label.RectTransform.Place(MenuKit.Centre, new Vector2(520, 64), new Vector2(-130, 0));
            MenuKit.Quiet(SceneKit.Image("Coin", backups[i].Transform, "icons/coin", MenuKit.Centre, new Vector2(58, 58), new Vector2(200, 0)));
            coins[i] = MenuKit.FitLabel("Coins", backups[i].Transform, "", MenuKit.Centre, new Vector2(160, 64), new Vector2(330, 0), 34, Color.White, TextAnchor.MiddleRight, bold: true);
        }
        var noBackups = Note(p, "NoBackups", "loctxt_backups_none", 470);
        var notInRound = Note(p, "NotInRound", "loctxt_backups_not_in_round", 470);

        Caption(p, "loctxt_backups_export_caption", 100);
        var folders = Rows("Folder", p, 3, 15, 86, Palette.Letters[3]);

        Caption(p, "loctxt_backups_import_caption", -270);
        var imports = Rows("Import", p, SaveTransfer.MaxListed, -355, 86, Palette.Letters[4]);
        var noImports = Note(p, "NoImports", "loctxt_backups_no_imports", -440);

        var status = MenuKit.FitLabel("Status", p, "", MenuKit.Centre, new Vector2(880, 130), new Vector2(0, -760), 34, Palette.Navy);
        status.Wrap = true;

        root.AddComponent<UI_SaveBackupsOverlay>(o =>
        {
            o.backupButtons = backups;
            o.backupCoinTexts = coins;
            o.folderButtons = folders;
            o.importButtons = imports;
            o.textStatus = status;
            o.textNoBackups = noBackups;
            o.textNoImports = noImports;
            o.textNotInRound = notInRound;
            o.buttonBack = back;
        });
    }

    private static void Caption(Transform p, string key, float y) =>
        MenuKit.FitLabel("Caption" + y, p, key, MenuKit.Centre, new Vector2(880, 70), new Vector2(0, y), 42, Palette.Navy, bold: true);

    private static Text Note(Transform p, string name, string key, float y)
    {
        var t = MenuKit.FitLabel(name, p, key, MenuKit.Centre, new Vector2(860, 150), new Vector2(0, y), 36, Palette.Navy);
        t.Wrap = true;
        return t;
    }

    /// <summary>Buttons whose labels (dates, paths) the page sets; they shrink long paths to fit.</summary>
    private static Button[] Rows(string name, Transform p, int count, float firstY, float step, Color color)
    {
        var rows = new Button[count];
        for (int i = 0; i < count; i++)
        {
            rows[i] = SceneKit.Button(name + i, p, "", MenuKit.Centre, new Vector2(860, 76), new Vector2(0, firstY - step * i), color: color);
            var label = MenuKit.FitLabel("Label", rows[i].Transform, "", MenuKit.Centre, new Vector2(820, 64), Vector2.Zero, 34, Color.White);
            label.Wrap = false;
        }
        return rows;
    }
}
