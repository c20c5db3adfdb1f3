using System.Collections;
using System.Globalization;
using BingoTrails.Content;
using BingoTrails.Engine;
using BingoTrails.Progression;

namespace BingoTrails.UI;

/// <summary>
/// The save's backups page: restore one of the kept copies (listed by date), export the save to one of the offered
/// folders, import a save file found there. A restore or import that works starts over from the title, so every page
/// reads the new state; one that fails changes nothing and says so. Over a round only export is offered.
/// </summary>
public sealed class UI_SaveBackupsOverlay : UI_Overlay_Base
{
    public const float ReloadDelaySeconds = 1.5f;
    public const string GameSceneName = "pop_scene_game_traditional";

    public Button[] backupButtons = Array.Empty<Button>(), folderButtons = Array.Empty<Button>(), importButtons = Array.Empty<Button>();
    /// <summary>Per backup row, the coins that copy holds.</summary>
    public Text[] backupCoinTexts = Array.Empty<Text>();
    public Text? textStatus, textNoBackups, textNoImports, textNotInRound;
    public UI_Generic_Overlay_BackButton? buttonBack;

    private IReadOnlyList<SaveBackups.Entry> _backups = Array.Empty<SaveBackups.Entry>();
    private IReadOnlyList<string> _folders = Array.Empty<string>(), _imports = Array.Empty<string>();
    private bool _busy;

    public override void InitOverlay() => InitOverlayOnce(DoInit);

    private void DoInit()
    {
        ResetPosition();
        controllerBackButtonGO = buttonBack?.SceneObject;
        for (int i = 0; i < backupButtons.Length; i++) { int k = i; UIHelper.AddButton(backupButtons[i], _ => RestorePressed(k)); }
        for (int i = 0; i < folderButtons.Length; i++) { int k = i; UIHelper.AddButton(folderButtons[i], _ => ExportPressed(k)); }
        for (int i = 0; i < importButtons.Length; i++) { int k = i; UIHelper.AddButton(importButtons[i], _ => ImportPressed(k)); }
        Refresh();
    }

    /// <summary>Fills the lists from the disk.</summary>
    public void Refresh()
    {
        bool inRound = SceneManager.IsLoaded(GameSceneName);
        _backups = inRound ? Array.Empty<SaveBackups.Entry>() : SaveBackups.List();
        _folders = SaveTransfer.Folders();
        _imports = inRound ? Array.Empty<string>() : SaveTransfer.ImportCandidates();
        Fill(backupButtons, _backups.Select(e => e.SavedUtc.ToLocalTime().ToString("yyyy-MM-dd  HH:mm:ss", CultureInfo.InvariantCulture)).ToList());
        for (int i = 0; i < backupCoinTexts.Length && i < _backups.Count; i++)
            backupCoinTexts[i].Value = SaveBackups.Read(_backups[i]) is { } held ? held.cash.ToString("N0", CultureInfo.InvariantCulture) : "";
        Fill(folderButtons, _folders.ToList());
        Fill(importButtons, _imports.ToList());
        textNoBackups?.SceneObject.SetActive(!inRound && _backups.Count == 0);
        textNoImports?.SceneObject.SetActive(!inRound && _imports.Count == 0);
        textNotInRound?.SceneObject.SetActive(inRound);
    }

    private static void Fill(Button[] buttons, IReadOnlyList<string> labels)
    {
        for (int i = 0; i < buttons.Length; i++)
        {
            buttons[i].SceneObject.SetActive(i < labels.Count);
            if (i < labels.Count && buttons[i].Transform.Find("Label")?.SceneObject.GetComponent<Text>() is { } t) t.Value = labels[i];
        }
    }

    private void Say(string key, string extra = "")
    {
        if (textStatus != null) textStatus.Value = LocalizationDatabase.TranslateString(key) + extra;
    }

    public void RestorePressed(int i)
    {
        if (_busy || i >= _backups.Count) return;
        if (SaveBackups.Restore(_backups[i])) Reload("loctxt_backups_restored");
        else Say("loctxt_backups_read_failed");
    }

    public void ExportPressed(int i)
    {
        if (_busy || i >= _folders.Count) return;
        var file = SaveTransfer.Export(_folders[i]);
        if (file == null) Say("loctxt_backups_export_failed");
        else
        {
            Say("loctxt_backups_exported", "\n" + file);
            Refresh();
        }
    }

    public void ImportPressed(int i)
    {
        if (_busy || i >= _imports.Count) return;
        if (SaveTransfer.Import(_imports[i])) Reload("loctxt_backups_imported");
        else Say("loctxt_backups_read_failed");
    }

    private void Reload(string key)
    {
        _busy = true;
        Say(key);
        StartCoroutine(ToTitle());
    }

    // Real time, as the clear-save page: the options also open where game time stands still.
    private IEnumerator ToTitle()
    {
        yield return new WaitForSecondsRealtime(ReloadDelaySeconds);
        GlobalUIController.ResetStack("UI_TitleScreen");
        GlobalUIController.StartScreen("UI_TitleScreen", 0.3f, false);
    }
}
