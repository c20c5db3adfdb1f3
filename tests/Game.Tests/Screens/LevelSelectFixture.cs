using BingoTrails.Engine;
using BingoTrails.Progression;
using BingoTrails.Scenes;
using BingoTrails.Screens;

namespace BingoTrails.Game.Tests.Screens;

/// <summary>A booted game with the level map opened on a prepared save state and run until the page is set up.</summary>
public abstract class LevelSelectFixture : GameTestBase
{
    protected SaveState_GameVars Save => GameVars.bingo.saveState;

    protected UI_LevelSelect Page => SceneObject.FindObjectOfType<UI_LevelSelect>() ?? throw new InvalidOperationException("no level map");

    protected LevelSelectFixture() => GameBoot.Boot(Host.Runtime);

    /// <summary>Bingos that open exactly levels 0 to <paramref name="highest"/> of the current quest.</summary>
    protected static int BingosFor(int highest) => GameVars.bingo.GetBingosToUnlockLevel(highest);

    /// <summary>A scene that stands in for a screen another part of the game builds.</summary>
    protected void Stub(string sceneName) => Host.Runtime.Scenes.Register(sceneName, _ => new SceneObject(sceneName + "Stub"));

    protected UI_LevelSelect OpenMap(bool wheelDue = false)
    {
        Save.dailyBingoNumberLastDay = wheelDue ? 0 : GameVars_Bingo.GetUTCDayIndex();
        SceneManager.LoadScene(SceneNames.LevelSelect);
        Assert.True(Host.StepUntil(() => SceneObject.FindObjectOfType<UI_LevelSelect>()?.levelGroup.GetItems().Count == 80, 5f), "the map never set up");
        Host.Step(0.5f); // the cover lifts
        return Page;
    }

    protected UI_LevelSelectButton Level(int index) => (UI_LevelSelectButton)Page.levelGroup.GetItem(index)!;

    protected SaveState_GameVars SavedFile()
    {
        var record = new SaveState_GameVars();
        Assert.True(record.FromJson(File.ReadAllText(Path.Combine(Host.DataPath, "SaveGame", "GameVars_1.txt"))));
        return record;
    }

    protected bool Loaded(string scene) => Host.StepUntil(() => SceneManager.IsLoaded(scene), 3f);
}
