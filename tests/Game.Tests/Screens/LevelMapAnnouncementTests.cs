/*
 * Checks the banner that announces newly opened levels on the map. A test sets the bingos won and
 * the highest level already acknowledged, opens the map, and then compares the banner's position
 * with its resting place and the saved value with the live one. A banner is due when the bingos
 * open a level above the acknowledged one; showing it raises and saves that value, which keeps it
 * from coming back on the next visit.
 */
using System.Numerics;
using BingoTrails.Engine;
using BingoTrails.Progression;
using BingoTrails.Scenes;
using BingoTrails.Screens;
using BingoTrails.UI;

namespace BingoTrails.Game.Tests.Screens;

public sealed class LevelMapAnnouncementTests : LevelSelectFixture
{
    /// <summary>
    /// Looked up on each read because the tests load the scene again, which replaces the overlay.
    /// </summary>
    private UI_NewLevelUnlockedOverlay Announcement => SceneObject.FindObjectOfType<UI_NewLevelUnlockedOverlay>()!;

    [Fact]
    public void Passing_a_threshold_announces_the_new_levels_once_saves_that_and_puts_the_banner_away_after_3_seconds()
    {
        Save.numBingos = BingosFor(3);
        // Acknowledged 1 against an open 3 leaves a gap of two levels, yet one banner covers both
        // and the stored value goes straight to 3.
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
        // If the resting place were zero too, the position checks could not tell a shown banner
        // from a hidden one.
        Assert.NotEqual(Vector3.Zero, overlay.initialPos);

        // Back on the map with nothing new: no banner.
        SceneManager.LoadScene(SceneNames.LevelSelect);
        Host.Frame();
        Host.Frame();
        Assert.Equal(Announcement.initialPos, Announcement.Transform.LocalPosition);
    }

    [Fact]
    public void At_the_largest_menu_size_the_map_keeps_its_place_and_every_level_on_the_screen_while_the_banner_shows()
    {
        PlayPreferences.Get().uiScale = 150;
        Save.numBingos = BingosFor(3);
        Save.lastHighestLevelUnlocked = 1;
        GameVars.bingo.SetLevelSelectMapPosition(0.3f);
        OpenMap();
        var size = SceneObject.FindObjectOfType<UI_MenuScale>()!;
        Assert.Equal(1.5f, size.Applied, 3);
        Assert.Equal(0.3f, Page.scrollRect!.VerticalNormalizedPosition, 3);
        // The map is drawn at its own size: its levels keep within the screen's sides.
        Span<Vector2> c = stackalloc Vector2[4];
        foreach (var level in Page.levelGroup.GetItems())
        {
            level.SceneObject.RectTransform!.GetWorldCorners(c);
            // Together the two ranges require 0 <= left <= right <= screen width.
            Assert.InRange(c[0].X, 0f, c[2].X);
            Assert.InRange(c[2].X, c[0].X, Application.ScreenWidth);
        }

        // The banner has popped in as the cover lifted and stands within the screen at that size.
        Assert.True(Announcement.animatedPart!.SceneObject.ActiveInHierarchy);
        Assert.Empty(size.Offscreen());
        Host.Step(UI_NewLevelUnlockedOverlay.TimeOnScreen);
        Assert.False(Announcement.animatedPart.SceneObject.ActiveInHierarchy);
        Assert.Equal(1.5f, size.Applied, 3);
        Assert.Equal(0.3f, Page.scrollRect.VerticalNormalizedPosition, 3);
    }

    /// <summary>
    /// The first case has both values equal. In the second the acknowledged 5 is above the open 3,
    /// and it must stay 5 rather than be lowered to 3.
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
