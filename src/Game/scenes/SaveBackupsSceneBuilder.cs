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

        var restoreCaption = Caption(p, "loctxt_backups_restore_caption", 640);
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

        var exportCaption = Caption(p, "loctxt_backups_export_caption", 100);
        var folders = Rows("Folder", p, 3, 15, 86, Palette.Letters[3]);

        var importCaption = Caption(p, "loctxt_backups_import_caption", -270);
        var imports = Rows("Import", p, SaveTransfer.MaxListed, -355, 86, Palette.Letters[4]);
        var noImports = Note(p, "NoImports", "loctxt_backups_no_imports", -440);

        var status = MenuKit.FitLabel("Status", p, "", MenuKit.Centre, new Vector2(880, 130), new Vector2(0, -760), 34, Palette.Navy);
        status.Wrap = true;

        MenuKit.Reflow(canvas, (r, units, _) => Reflow(r, units, panel, back, status, new[]
        {
            (restoreCaption, backups, new[] { noBackups, notInRound }),
            (exportCaption, folders, Array.Empty<Text>()),
            (importCaption, imports, new[] { noImports }),
        }));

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

    private static Text Caption(Transform p, string key, float y) =>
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

    /// <summary>
    /// At a larger menu size the panel keeps to the screen: each caption over its rows, the rows taking the panel's
    /// width and stacked closer, the notes in the place of the rows they stand for, the status line at the foot.
    /// </summary>
    private static void Reflow(UI_PageReflow r, Vector2 units, Image panel, UI_Generic_Overlay_BackButton back, Text status,
        (Text Caption, Button[] Rows, Text[] Notes)[] sections)
    {
        if (PanelReflow.Fit(r, units, panel, back) is not { } size) return;
        float top = size.Y / 2f, width = size.X - 80f;

        const float captionHeight = 64f, statusHeight = 110f;
        int rows = sections.Sum(s => s.Rows.Length);
        float step = MathF.Min(86f, (size.Y - 210f - statusHeight - sections.Length * (captionHeight + 10f)) / rows);
        float height = MathF.Min(76f, step - 6f);
        float y = top - 165f;
        foreach (var (caption, buttons, notes) in sections)
        {
            r.Resize(caption, new Vector2(width, captionHeight), new Vector2(0, y - captionHeight / 2f));
            y -= captionHeight + 10f;
            float area = buttons.Length * step;
            foreach (var note in notes) r.Resize(note, new Vector2(width, MathF.Min(150f, area)), new Vector2(0, y - area / 2f));
            foreach (var button in buttons)
            {
                r.Resize(button, new Vector2(width, height), new Vector2(0, y - step / 2f));
                y -= step;
                var label = button.Transform.Find("Label")!.SceneObject.GetComponent<Text>()!;
                if (button.Transform.Find("Coins") is not RectTransform coins)
                {
                    // A folder's path cannot break onto a second line: the label keeps its width as built and is
                    // drawn smaller to the row's, so a long path is no smaller on the screen than at 100 %.
                    float k = (width - 40f) / label.RectTransform.SizeDelta.X;
                    r.Rect(label.RectTransform).LocalScale = new Vector3(k, k, 1f);
                    continue;
                }
                // A kept copy: the date on the left, the coin and the coins it holds at the right.
                r.Resize(label, new Vector2(width - 310f, height - 10f), new Vector2(-115f, 0));
                r.Move((RectTransform)button.Transform.Find("Coin")!, new Vector2(width / 2f - 230f, 0));
                r.Resize(coins, new Vector2(160f, height - 10f), new Vector2(width / 2f - 100f, 0));
            }
        }
        r.Resize(status, new Vector2(width, statusHeight), new Vector2(0, -top + 20f + statusHeight / 2f));
    }
}
