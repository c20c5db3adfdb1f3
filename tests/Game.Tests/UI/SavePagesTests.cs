/*
 * Covers what the player sees of the save data: the statistics page, the page of backups and the
 * strip that tells of a failed save. The first two are reached through OpenFromPlayOptions, which
 * presses its way from the title through the options menu and the play options. The tests prepare
 * GameVars or the files on disk first and open the page afterwards, so that it shows the prepared
 * state.
 */
using System.Numerics;
using BingoTrails.Engine;
using BingoTrails.Progression;
using BingoTrails.Scenes;
using BingoTrails.UI;

namespace BingoTrails.Game.Tests.UI;

public sealed class SavePagesTests : MenuTestBase
{
    public SavePagesTests() => OpenScreen(SceneNames.Title);

    private T OpenFromPlayOptions<T>(string row) where T : UI_Overlay_Base
    {
        var menu = PressToOpen<UI_OptionsMenuOverlay>("ButtonOptions");
        Assert.True(Host.StepUntil(() => Vector3.Distance(menu.sliderGO!.Transform.Position, menu.onPosition) < 1f, 2f));
        PressToOpen<UI_PlayOptions>("ButtonPlayOptions");
        return PressToOpen<T>(row);
    }

    [Fact]
    public void TheStatisticsPageShowsTheLifetimeFiguresAndChartsTheRecentRoundsAndEscapeLeaves()
    {
        var bingo = GameVars.bingo;
        // Three rounds as the round's completion counts them: 2 cards with 1 and 2 lines, then 0, then one card of 3.
        bingo.AddStat(GlobalStat.Rounds, 3);
        // One single, one double and one triple make 1 + 2 + 3 = 6 lines, the second figure on the
        // page, next to 3 rounds.
        bingo.AddStat(GlobalStat.SingleBingos, 1);
        bingo.AddStat(GlobalStat.DoubleBingos, 1);
        bingo.AddStat(GlobalStat.TripleBingos, 1);
        GameVars.AddCash(250);
        GameVars.SpendCash(40);
        bingo.saveState.currentImageBeingRevealed = 2;
        bingo.saveState.currentImageBeingRevealed_path3 = 1;
        bingo.history.Add(3, 200);
        bingo.history.Add(0, 180);
        bingo.history.Add(3, 310);

        var page = OpenFromPlayOptions<UI_StatisticsOverlay>("ButtonStatistics");
        Host.Frame();

        Assert.Equal(new[] { "3", "6", "3", "250", "40", "3" }, page.valueTexts.Select(t => t.Value));
        Assert.Equal(new[] { 3, 0, 3 }, page.bingoChart!.values);
        Assert.Equal(new[] { 200, 180, 310 }, page.coinChart!.values);
        // The label of the coin chart carries the largest of the three rounds, 310 out of 200, 180
        // and 310.
        Assert.Equal("310", page.coinTop!.Value);

        Host.PressKey(KeyCode.Escape);
        StepUntilClosed(SceneNames.StatisticsOverlay);
        Assert.True(SceneManager.IsLoaded(SceneNames.PlayOptionsOverlay));
    }

    [Fact]
    public void TheBackupsPageRestoresAPickedBackupAndGoesBackToTheTitle()
    {
        GameVars.DoReset();
        // The title's start count has saved already; begin from no file and no backups.
        var saveFile = SaveData.GetSaveFullName(GameVars_Bingo.chunkName, GameVars_Bingo.saveFileVersion);
        File.Delete(saveFile);
        // Deleting a folder that does not exist throws, while File.Delete accepts a missing file,
        // so only the folder needs the check.
        if (Directory.Exists(SaveBackups.Folder)) Directory.Delete(SaveBackups.Folder, recursive: true);
        // Each save keeps the file it replaces as a backup. The first finds no file, the second
        // keeps the 100 and the third the 200, so three saves leave two backups, the newest first.
        for (int c = 1; c <= 3; c++)
        {
            GameVars.bingo.saveState.cash = c * 100;
            Assert.True(SaveData.LocalSaveAll());
        }
        var page = OpenFromPlayOptions<UI_SaveBackupsOverlay>("ButtonSaveBackups");
        Host.Frame();
        Assert.Equal(2, page.backupButtons.Count(b => b.SceneObject.ActiveSelf));
        Assert.False(page.textNoBackups!.SceneObject.ActiveSelf);

        Host.Press("Backup1"); // the older of the two: 100 coins

        Assert.Equal(100, GameVars.GetCash());
        Assert.Equal("Backup restored. Back to the title…", page.textStatus!.Value);
        // The page has to be gone and the title uncovered again; either alone could hold while the
        // change of screen is still under way.
        Assert.True(Host.StepUntil(() => !SceneManager.IsLoaded(SceneNames.SaveBackupsOverlay) && Revealed(), 6f));
        Assert.True(SceneManager.IsLoaded(SceneNames.Title));
    }

    [Fact]
    public void AFailedSaveIsShownOnceInTheNoticeStripInThePlayersLanguage()
    {
        GameVars.SetCurrentLanguage(Localization_Language.German);
        var saveFile = SaveData.GetSaveFullName(GameVars_Bingo.chunkName, GameVars_Bingo.saveFileVersion);
        // A directory cannot be created where a file of the same name stands, so the file has to
        // go first.
        File.Delete(saveFile); // the title's start count has saved already
        Directory.CreateDirectory(saveFile); // the move over it fails
        Assert.False(SaveData.LocalSaveAll());
        // The second failure in a row must not bring a second notice, which the end of the test
        // checks.
        Assert.False(SaveData.LocalSaveAll());
        Host.Frame();

        var banner = SceneObject.FindObjectOfType<SaveNoticeBanner>()!;
        Assert.Equal(SaveNotices.SaveFailed, banner.Showing);
        Assert.True(banner.strip!.ActiveSelf);
        Assert.Equal(BingoTrails.Content.LocalizationDatabase.TranslateString(SaveNotices.SaveFailed, Localization_Language.German), banner.message!.Value);
        // The comparison above would also pass if both sides fell back to the same untranslated
        // text, so the German word is checked by itself.
        Assert.StartsWith("Speichern", banner.message.Value);

        Assert.True(Host.StepUntil(() => !banner.strip.ActiveSelf, SaveNoticeBanner.ShowSeconds + 1f));
        // One more frame gives a second notice, if one were waiting, the chance to appear before
        // Showing is checked.
        Host.Frame();
        Assert.Null(banner.Showing);
    }
}
