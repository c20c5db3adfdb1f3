/*
 * Exercises OtherGamesAsset from pasted text to the list a button can use. Import_SplitString cuts
 * the text into cells and counts rows, and must run before GetRow, which copies one row into the
 * orig_ fields through the field indexes. The remaining tests cover the links themselves: their
 * text form, the filter for the store, the bulk edits with their change event, and the record that
 * ships with the game.
 */
using BingoTrails.Engine;
using BingoTrails.Services;

namespace BingoTrails.Game.Tests.Services;

/// <summary>The promoted games record: rows pasted from a spreadsheet, the store's list, the editing tools' text.</summary>
public sealed class OtherGamesImportTests : GameTestBase
{
    /// <summary>
    /// Rows are the cells divided by five, rounded down: 11 cells give 2 rows, 7 give 1, and empty
    /// text still splits into one empty cell, which gives 0.
    /// </summary>
    [Theory]
    [InlineData("Puzzle\tLantern Reef\tcom.a\t\tx\r\nRacing\tPebble Rally\tcom.b\tu\t\r\n", 11, 2)] // a trailing line end: one empty cell more
    [InlineData("Puzzle\tLantern Reef\tcom.a\t\tx\r\nRacing\tPebble Rally\tcom.b\tu\t", 10, 2)]
    [InlineData("Puzzle\tLantern Reef\tcom.a\t\tx\n\rRacing\tPebble Rally\tcom.b\tu\t", 10, 2)]     // LF CR counts the same
    [InlineData("Puzzle\tLantern Reef\tcom.a\t\tx\r\nRacing\tPebble Rally", 7, 1)]                   // a cut-off row is not a row
    [InlineData("", 1, 0)]
    public void Cells_are_split_at_tabs_and_line_ends_and_only_whole_rows_of_five_count(string pasted, int cells, int rows)
    {
        var asset = new OtherGamesAsset { importStringFromSheets = pasted };
        var log = Log.StartCapture();
        asset.Import_SplitString();
        Assert.Equal(cells, asset.import_SplitStrings.Length);
        Assert.Equal(rows, asset.import_numRows);
        Assert.Contains($"{cells} {rows}", log);
    }

    [Fact]
    public void A_row_is_read_by_the_field_columns_and_a_row_or_column_outside_the_import_is_refused()
    {
        var asset = new OtherGamesAsset { importStringFromSheets = "a\tb\tc\td\te\r\nPuzzle\tLantern Reef\tcom.a\tund\ttv\r\n" };
        asset.Import_SplitString();
        // Columns in another order: name first, then type.
        asset.fieldIndex_name = 0;
        asset.fieldIndex_type = 1;
        // Row 1 starts at cell 5, so name index 0 reads "Puzzle" and type index 1 reads "Lantern
        // Reef". The id is the type, an underscore and the name, in lower case.
        Assert.True(asset.GetRow(1));
        Assert.Equal(("Puzzle", "Lantern Reef", "com.a", "und", "tv"), (asset.orig_name, asset.orig_type, asset.orig_googleplay, asset.orig_underground, asset.orig_firetv));
        Assert.Equal("lantern reef_puzzle", asset.orig_id);

        var log = Log.StartCapture();
        // Row 2 would begin at the empty cell left by the trailing line end, which does not make a
        // row.
        Assert.False(asset.GetRow(2));
        Assert.False(asset.GetRow(-1));
        // Column 5 of row 0 would land on the first cell of row 1, so it is refused although that
        // cell exists.
        asset.fieldIndex_firetv = 5;
        Assert.False(asset.GetRow(0));
        Assert.Equal(3, log.Count);
        // A refused read leaves the fields of the last good row as they were.
        Assert.Equal("Puzzle", asset.orig_name);
    }

    private static OtherGamesButtonLink Link(string id, bool active = true, string google = "", string amazon = "", string ios = "", string tv = "", int groups = 2) =>
        new() { id = id, active = active, id_googlePlay = google, id_amazon = amazon, id_ios = ios, id_firetv = tv, groups = groups };

    /// <summary>
    /// An inactive link shows only its mark and id, even with a store id set. Google Play's id is
    /// spelled out, while the other stores get just a tag.
    /// </summary>
    [Theory]
    [InlineData(true, "g", "", "", "", "puzzle_a [GOOG](g)")]
    [InlineData(false, "g", "", "", "", "[X] puzzle_a")]
    [InlineData(true, "g", "m", "i", "t", "puzzle_a [GOOG](g) [AMAZ] [IOS] [FIRETV]")]
    [InlineData(true, "", "m", "", "", "puzzle_a [AMAZ]")]
    public void A_links_text_names_its_stores_or_marks_it_inactive(bool active, string google, string amazon, string ios, string tv, string expected) =>
        Assert.Equal(expected, Link("puzzle_a", active, google, amazon, ios, tv).ToString());

    [Fact]
    public void The_store_list_keeps_active_links_with_a_main_store_id_in_order_and_the_tools_edit_every_link()
    {
        var asset = new OtherGamesAsset();
        asset.buttonLinks.AddRange(new[] { Link("a", google: "ga"), Link("b", active: false, google: "gb"), Link("c", ios: "ic"), Link("d", google: "com.fernhollow.d") });
        // "b" is inactive and "c" has only an iOS id, so both drop out here, yet a lookup by id
        // still finds "c".
        Assert.Equal(new[] { "a", "d" }, asset.GetPlatformList().Select(l => l.id));
        Assert.Equal("c", asset.GetOtherGamesLinkByID("c")!.id);
        Assert.Null(asset.GetOtherGamesLinkByID("e"));

        int changes = 0;
        asset.OnDataChanged += () => changes++;
        asset.TrimGooglePlayLinks();
        Assert.Equal("d", asset.buttonLinks[3].id_googlePlay);
        asset.SetAllActive();
        Assert.All(asset.buttonLinks, l => Assert.True(l.active));
        asset.SetAllInactive();
        Assert.Empty(asset.GetPlatformList());
        asset.testButtonLinks.Add(Link("t", google: "gt"));
        asset.CopyAllTestToMainLinks();
        Assert.Equal("t", asset.buttonLinks[^1].id);
        // One change each for the trim, the two activity switches and the copy; adding to
        // testButtonLinks directly raises none.
        Assert.Equal(4, changes);
    }

    [Fact]
    public void The_shipped_record_loads_and_promotes_only_https_store_pages()
    {
        var asset = OtherGamesAsset.GetAsset()!;
        Assert.NotEmpty(asset.GetPlatformList());
        Assert.StartsWith("https://", asset.link_googlePlay);
        // Inactive links are checked as well, so a link must have its picture before it is
        // switched on.
        Assert.All(asset.buttonLinks, l => Assert.NotNull(Resources.LoadSprite("sprites/" + l.image)));
    }
}
