using BingoTrails.Engine;
using BingoTrails.Presentation;

namespace BingoTrails.Game.Tests.Screens;

public sealed class LevelMapTwinkleTests : LevelSelectFixture
{
    [Fact]
    public void Only_the_newest_open_level_twinkles_and_its_flip_book_runs()
    {
        Save.numBingos = BingosFor(2);
        OpenMap();
        var twinkles = Page.levelGroup.GetItems()
            .Select(b => b.SceneObject.GetComponentInChildren<SpriteAnimController>())
            .Where(a => a != null).ToList();
        Assert.Single(twinkles);
        var twinkle = twinkles[0]!;
        Assert.Same(Level(2).SceneObject, twinkle.Transform.Parent!.SceneObject);
        var seen = new HashSet<Sprite?>();
        for (int i = 0; i < 300; i++)
        {
            Host.Frame();
            seen.Add(((Image)twinkle.imageRenderer!).Sprite);
        }
        Assert.Equal(twinkle.spriteList.Count, seen.Count);
    }
}
