/*
 * Checks how the lines of Content/Sets/Info.txt turn into land titles. The constructor builds a
 * temporary assets folder, the test writes the file there before it starts a host on that folder,
 * and the titles are then read from the opened land selection.
 */
using BingoTrails.Engine;
using BingoTrails.Scenes;
using BingoTrails.Screens;

namespace BingoTrails.Game.Tests.Screens;

/// <summary>The land titles file, read from a content folder of the test's own beside the real resources.</summary>
[Collection("Engine")]
public sealed class LandTitlesFileTests : IDisposable
{
    private readonly string _assets = Path.Combine(Path.GetTempPath(), "bingotrails-assets-" + Guid.NewGuid().ToString("N"));
    /// <summary>
    /// Created inside the test, because the titles file has to exist before the host starts. It
    /// stays null if the test fails earlier.
    /// </summary>
    private HeadlessHost? _host;

    public LandTitlesFileTests()
    {
        Directory.CreateDirectory(Path.Combine(_assets, "Content", "Sets"));
        // A link gives the host the real resources without copying them.
        Directory.CreateSymbolicLink(Path.Combine(_assets, "Resources"), Path.Combine(RuntimeOptions.AssetsPath(), "Resources"));
    }

    public void Dispose()
    {
        // The host goes first, so it no longer uses the folder when that is deleted. The recursive
        // delete removes the link, not the resources it points to.
        _host?.Dispose();
        Directory.Delete(_assets, true);
    }

    /// <summary>
    /// Lines end at "\n" alone, so a "\r" stays in the title, as do spaces. A missing line falls
    /// back to "Land 2" but an empty one gives an empty title, and a line holding a text key is
    /// translated.
    /// </summary>
    [Theory]
    [InlineData("Hills\nShore", "Hills", "Shore")]
    [InlineData("Hills\nShore\nBeyond\n", "Hills", "Shore")]
    [InlineData("Hills", "Hills", "Land 2")]
    [InlineData("Hills\r\nShore\r\n", "Hills\r", "Shore\r")]
    [InlineData("\nShore", "", "Shore")]
    [InlineData("  Hills \nloctxt_land_name_2", "  Hills ", "Seashell Coast")]
    [InlineData(null, "Land 1", "Land 2")]
    public void Each_line_titles_one_land_as_it_stands(string? file, string title1, string title2)
    {
        if (file != null) File.WriteAllText(Path.Combine(_assets, "Content", "Sets", "Info.txt"), file);
        _host = new HeadlessHost(assetsPath: _assets);
        MenuScreens.Boot(_host);
        MenuScreens.Open(_host, SceneNames.LandSelection);
        MenuScreens.SettleContent(_host);
        var items = MenuScreens.Page<UI_QuestSelection>().items;
        Assert.Equal(title1, items[0].titleText!.Value);
        Assert.Equal(title2, items[1].titleText!.Value);
    }
}
