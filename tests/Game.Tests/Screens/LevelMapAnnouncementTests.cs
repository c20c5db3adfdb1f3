/*
 * Checks when the level map shows its new-level banner. The map compares the highest level index
 * opened by the saved bingos with the index last acknowledged; only a higher one moves the banner
 * to the centre, and the new index is then stored and saved. Otherwise the banner rests at
 * initialPos.
 */
using System.Numerics;
using BingoTrails.Engine;
using BingoTrails.Scenes;
using BingoTrails.Screens;

namespace BingoTrails.Game.Tests.Screens;

public sealed class LevelMapAnnouncementTests : LevelSelectFixture
{
    private UI_NewLevelUnlockedOverlay Announcement => SceneObject.FindObjectOfType<UI_NewLevelUnlockedOverlay>()!;

    [Fact]
    public void Passing_a_threshold_announces_the_new_levels_once_saves_that_and_puts_the_banner_away_after_3_seconds()
    {
        // Both values are zero-based indices: these bingos open index 3, which is level 4, while
        // only index 1 has been acknowledged.
        Save.numBingos = BingosFor(3);
        Save.lastHighestLevelUnlocked = 1;
        SceneManager.LoadScene(SceneNames.LevelSelect);
        Host.Frame();
        Host.Frame();
        var overlay = Announcement;
        Assert.Equal(Vector3.Zero, overlay.Transform.LocalPosition);
        Assert.Equal(3, Save.lastHighestLevelUnlocked);
        Assert.Equal(3, SavedFile().lastHighestLevelUnlocked);
        Host.Step(UI_NewLevelUnlockedOverlay.TimeOnScreen + 0.1f);
        Assert.Equal(overlay.initialPos, overlay.Transform.LocalPosition);
        // Guards the other position checks: if the resting place were the centre, they could not
        // tell shown from hidden.
        Assert.NotEqual(Vector3.Zero, overlay.initialPos);

        // Back on the map with nothing new: no banner.
        SceneManager.LoadScene(SceneNames.LevelSelect);
        Host.Frame();
        Host.Frame();
        Assert.Equal(Announcement.initialPos, Announcement.Transform.LocalPosition);
    }

    /// <summary>
    /// The first case has equal values. In the second the acknowledged index 5 is above the opened
    /// 3 and must not be lowered to it.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(5, 3)]
    public void Nothing_newer_than_what_was_acknowledged_shows_no_banner_and_saves_nothing(int acknowledged, int highest)
    {
        Save.numBingos = BingosFor(highest);
        Save.lastHighestLevelUnlocked = acknowledged;
        OpenMap();
        Assert.Equal(Announcement.initialPos, Announcement.Transform.LocalPosition);
        Assert.Equal(acknowledged, Save.lastHighestLevelUnlocked);
        Assert.False(File.Exists(Path.Combine(Host.DataPath, "SaveGame", "GameVars_1.txt")));
    }
}
