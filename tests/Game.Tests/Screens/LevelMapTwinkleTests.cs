/*
 * Checks the moving decoration on the map's newest open level. The map is opened with three levels
 * unlocked, the one twinkle among the buttons is found, and 300 frames are then sampled for its
 * sprites and the glow's tint.
 */
using BingoTrails.Engine;
using BingoTrails.Presentation;

namespace BingoTrails.Game.Tests.Screens;

public sealed class LevelMapTwinkleTests : LevelSelectFixture
{
    [Fact]
    public void Only_the_newest_open_level_twinkles_its_flip_book_runs_and_its_glow_drifts_in_colour()
    {
        Save.numBingos = BingosFor(2);
        OpenMap();
        var twinkles = Page.levelGroup.GetItems()
            .Select(b => b.SceneObject.GetComponentInChildren<SpriteAnimController>())
            .Where(a => a != null).ToList();
        Assert.Single(twinkles);
        var twinkle = twinkles[0]!;
        Assert.Same(Level(2).SceneObject, twinkle.Transform.Parent!.SceneObject);
        var glow = Level(2).glowGO!.GetComponent<Image>()!;
        // Sets drop repeats, so their sizes count the different pictures and colours seen.
        var seen = new HashSet<Sprite?>();
        var tints = new HashSet<Color>();
        for (int i = 0; i < 300; i++)
        {
            Host.Frame();
            seen.Add(((Image)twinkle.imageRenderer!).Sprite);
            tints.Add(glow.Material!.Color);
        }
        Assert.Equal(twinkle.spriteList.Count, seen.Count);
        Assert.True(tints.Count > 100, "the glow's colour moves every frame");
        // Separate materials keep the drifting colour from spreading to other buttons.
        Assert.NotSame(glow.Material, Level(3).glowGO!.GetComponent<Image>()!.Material);
    }
}
