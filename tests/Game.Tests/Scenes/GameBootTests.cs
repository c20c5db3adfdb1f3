/*
 * Checks how start-up treats the lock on the data folder, in two cases. With the lock already
 * held, the notice shows and saving returns false without creating a file; with the folder free,
 * no notice object exists and saving succeeds.
 */
using BingoTrails.Engine;
using BingoTrails.Progression;
using BingoTrails.Scenes;

namespace BingoTrails.Game.Tests.Scenes;

public sealed class GameBootTests : GameTestBase
{
    [Fact]
    public void A_second_copy_on_the_same_data_folder_is_told_it_cannot_save_and_does_not_write()
    {
        // Must be taken before Boot, and the using holds it to the end of the test, so the boot
        // and the later save both meet a folder that is already locked.
        using var firstCopy = DataFolderLock.Open(Host.DataPath);
        GameBoot.Boot(Host.Runtime);
        Host.Frame();
        Assert.NotNull(SceneObject.Find(SecondCopyNotice.ObjectName));
        var title = SceneObject.Find("Persistent/SecondCopyNotice/Dim/Panel/Title")!.GetComponent<Text>()!;
        Assert.Equal("Progress will not be saved", title.Value);
        // The language changes while the notice is open, which proves that the text on screen is
        // swapped and not just chosen when the notice is built.
        GameVars.SetCurrentLanguage(Localization_Language.Korean);
        BingoTrails.Content.Localization_SceneAutoReplacer.SwitchAllLoaded();
        Assert.Equal("진행 상황이 저장되지 않아요", title.Value);
        Assert.False(SaveData.LocalSaveAll());
        Assert.False(File.Exists(Path.Combine(Host.DataPath, "SaveGame", "GameVars_1.txt")));
        Host.Press("Persistent/SecondCopyNotice/Dim/Panel/OK");
        Assert.Null(SceneObject.Find(SecondCopyNotice.ObjectName));
    }

    [Fact]
    public void The_only_copy_boots_without_the_notice_and_saves()
    {
        GameBoot.Boot(Host.Runtime);
        Host.Frame();
        Assert.Null(SceneObject.FindIncludingInactive(SecondCopyNotice.ObjectName));
        Assert.True(SaveData.LocalSaveAll());
    }
}
