/*
 * Exercises the picture reveal overlay of the level over screen: building the grid of covers,
 * restoring removed ones from the save, spending pieces by tap or apply-all, and moving to the
 * next picture. Tests prepare grid sizes first and then call Open, which fills the save, loads the
 * screen and starts the overlay by hand. Progress lives in the save as pieces owned, picture index
 * and the list of removed covers, so the assertions check those fields as well as the visible
 * covers.
 */
using BingoTrails.Engine;
using BingoTrails.Progression;
using BingoTrails.Scenes;
using BingoTrails.Screens;

namespace BingoTrails.Game.Tests.Screens;

/// <summary>The picture reveal in the level over screen: its grids, covers removed earlier, spending, apply-all, the quest's end.</summary>
public sealed class PicRevealTests : GameTestBase
{
    private static SaveState_GameVars Save => GameVars.bingo.saveState;
    /// <summary>
    /// This is the list the overlay itself reads, so changes made before Open decide the grid. The
    /// picture index picks the entry: with 3 and 4, the first picture has 9 covers and the second
    /// 16.
    /// </summary>
    private static List<int> Sizes => GlobalDatabase.GetAsset().pictureRevealSizes;

    public PicRevealTests()
    {
        MenuScreens.Boot(Host);
        MenuScreens.StandIn(Host, "UI_BingoGameLevelSelect");
    }

    private UI_PicReveal Open(int pieces, int picture = 0, params int[] removed)
    {
        Save.numPuzzlePiecesOwned = pieces;
        Save.currentImageBeingRevealed = picture;
        // Writing at the current Count appends, so covers are stored in the order they are passed.
        foreach (var i in removed) Save.currentImageRevealedItems[Save.currentImageRevealedItems.Count] = i;
        MenuScreens.Open(Host, SceneNames.LevelOver);
        var reveal = MenuScreens.Page<UI_LevelOver>().picRevealOverlay!;
        // The overlay stays hidden after the screen loads; InitFromController is what shows it and
        // builds the grid from the save.
        Assert.False(reveal.IsShowing);
        reveal.InitFromController();
        Host.Frame();
        return reveal;
    }

    /// <summary>
    /// A cover is hit at the screen position of its inner object, the part that is switched off
    /// once the cover is gone.
    /// </summary>
    private void Tap(UI_PicReveal_JigsawPiece piece) => Host.PressAt(Host.ScreenPointOf(piece.innerGO!));

    private static bool Shown(string name) => SceneObject.Find(name) != null;

    private static List<int> Removed() => Enumerable.Range(0, Save.currentImageRevealedItems.Count).Select(i => Save.currentImageRevealedItems[i]).ToList();

    /// <summary>
    /// A shape is 0, 1 or 2 for first, middle or last column, plus 0, 3 or 6 for first, middle or
    /// last row. In the 4 by 4 grid, index 6 is column 2 of row 1, both middle, giving 1 + 3 = 4.
    /// The lone cover of a 1 by 1 grid takes 2, as first row and last column.
    /// </summary>
    [Theory]
    [InlineData(3, new[] { 0, 1, 2, 3, 4, 5, 6, 7, 8 })]
    [InlineData(1, new[] { 2 })]
    [InlineData(4, new[] { 0, 1, 1, 2, 3, 4, 4, 5, 3, 4, 4, 5, 6, 7, 7, 8 })]
    public void The_covers_take_their_edge_shapes_in_creation_order_and_are_named_by_column_and_row(int n, int[] shapes)
    {
        Sizes.Clear();
        Sizes.Add(n);
        var reveal = Open(1);
        Assert.Equal(n, reveal.width);
        Assert.Equal(shapes, reveal.pieces.Select(p => p.shape));
        Assert.Equal(Enumerable.Range(0, n * n).Select(i => $"piece_{i % n}_{i / n}"), reveal.pieces.Select(p => p.SceneObject.Name));
        Assert.Equal(Enumerable.Range(0, n * n), reveal.pieces.Select(p => p.index));
        Assert.All(reveal.pieces, p => Assert.Same(p.pieceSprites[p.shape], p.pieceImage!.Sprite));
        // Assert.Same also passes when both sides are null, so the sprite must be shown to exist.
        Assert.All(reveal.pieces, p => Assert.NotNull(p.pieceImage!.Sprite));
        // The grid is 900 wide whatever its size: 300 per cell for 3, 225 for 4.
        Assert.Equal(new System.Numerics.Vector2(900 / n, 900 / n), reveal.grid!.CellSize);
        if (n > 1) Assert.Equal("piece_1_0", reveal.pieces[1].SceneObject.Name);
    }

    [Fact]
    public void Covers_removed_earlier_show_gone_on_reopening_and_the_list_keeps_its_order()
    {
        Sizes.Clear();
        Sizes.Add(3);
        // A 3 by 3 grid has indices 0 to 8, so 30 matches no cover; it must do no harm and still
        // stay in the list.
        var reveal = Open(2, 0, 4, 7, 30);
        for (int i = 0; i < 9; i++)
        {
            bool gone = i is 4 or 7;
            Assert.Equal(gone, reveal.pieces[i].isRevealed);
            Assert.Equal(!gone, reveal.pieces[i].innerGO!.ActiveSelf);
        }
        Assert.Equal(new[] { 4, 7, 30 }, Removed());

        Tap(reveal.pieces[0]);
        Assert.Equal(1, Save.numPuzzlePiecesOwned);
        Assert.Equal(new[] { 4, 7, 30, 0 }, Removed());
        Assert.NotNull(MenuScreens.Page<UI_LevelOver>().audioGroup!.GetAudioPlayer("RemovePiece")!.playedClip);
        // The cover spins away over a second, fading as it goes, and cannot be tapped again.
        Host.Step(0.5f);
        // Half way through the one-second fade the alpha is near 0.5; the range leaves room for
        // frame steps.
        Assert.InRange(reveal.pieces[0].canvasGroup!.Alpha, 0.3f, 0.7f);
        Assert.Null(reveal.pieces[0].innerScript!.button);
        // This brings the total to 1.1 s, just past the end of the spin.
        Host.Step(0.6f);
        Assert.Equal(UI_PicReveal_JigsawPiece.Revealed, reveal.pieces[0].state);
        Assert.False(reveal.pieces[0].innerGO!.ActiveSelf);
        // One piece is still in hand, and before the last picture the player must spend them all
        // to leave.
        Assert.False(Shown("ButtonClosePicture"));
    }

    [Fact]
    public void With_no_pieces_the_close_button_shows_at_once_and_taps_do_nothing()
    {
        var reveal = Open(0);
        Assert.True(Shown("ButtonClosePicture"));
        Assert.Equal("0 pieces left", reveal.picksLeftText!.Value);
        Tap(reveal.pieces[0]);
        // Longer than a removal takes, so a cover that wrongly accepted the tap would have
        // finished by now.
        Host.Step(1.2f);
        Assert.All(reveal.pieces, p => Assert.False(p.isRevealed));
        Assert.Empty(Removed());

        // Set by hand because the test opened the overlay itself; it lets the reset to None on
        // closing be seen.
        UI_LevelOver.nextState = UI_LevelOver.NextState.PicReveal;
        Host.Press("ButtonClosePicture");
        Assert.False(reveal.IsShowing);
        Assert.Equal(UI_LevelOver.NextState.None, UI_LevelOver.nextState);
    }

    [Fact]
    public void Apply_all_finishes_the_picture_shows_the_notice_two_seconds_then_lays_out_the_next_picture()
    {
        Sizes.Clear();
        Sizes.AddRange(new[] { 3, 4 });
        var reveal = Open(12);
        // The picture is read in the background, so its texture can only be checked once the reads
        // have come back.
        MenuScreens.SettleContent(Host);
        var first = reveal.imagePanel!.Texture;
        Assert.NotNull(first);
        Assert.Equal("12 pieces left", reveal.picksLeftText!.Value);
        Host.Press("ButtonApplyAll");
        Assert.False(Shown("ButtonApplyAll"));
        Assert.True(Host.StepUntil(() => reveal.pictureRevealedGO!.ActiveSelf, 1f));
        // The nine covers take 9 of the 12 pieces, leaving 3.
        Assert.Equal(3, Save.numPuzzlePiecesOwned);
        // The save moves to the next picture and empties the removed list while the notice is
        // still up; the grid on screen changes only when the notice goes.
        Assert.Equal(1, Save.currentImageBeingRevealed);
        Assert.Empty(Removed());
        var saved = new SaveState_GameVars();
        Assert.True(saved.FromJson(File.ReadAllText(MenuScreens.SaveFile(Host))));
        Assert.Equal(1, saved.currentImageBeingRevealed);
        Assert.NotNull(MenuScreens.Page<UI_LevelOver>().audioGroup!.GetAudioPlayer("RevealPicture")!.playedClip);

        // Time counts from the notice appearing: at 1.7 s it still shows, at 2.1 s it is gone.
        Host.Step(1.7f);
        Assert.True(reveal.pictureRevealedGO!.ActiveSelf);
        Host.Step(0.4f);
        Assert.False(reveal.pictureRevealedGO.ActiveSelf);
        Assert.Equal(16, reveal.pieces.Count);
        Assert.All(reveal.pieces, p => Assert.False(p.isRevealed));
        // Counting active children of the grid, not just the list, would expose old covers left
        // switched on.
        Assert.Equal(16, reveal.grid!.Transform.Children.Count(c => c.SceneObject.ActiveSelf));
        Assert.True(Shown("ButtonApplyAll"));
        Assert.False(Shown("ButtonClosePicture"));

        // The next picture of the quest's folder is under the new grid.
        MenuScreens.SettleContent(Host);
        Assert.NotNull(reveal.imagePanel!.Texture);
        Assert.NotSame(first, reveal.imagePanel.Texture);
    }

    [Fact]
    public void Finishing_the_quests_twentieth_picture_leaves_its_grid_lets_the_overlay_close_and_no_later_level_over_opens_it()
    {
        // Picture 19 is the twentieth, and 35 of its 36 covers are gone, so the tap on index 0
        // completes it.
        var reveal = Open(5, 19, Enumerable.Range(1, 35).ToArray());
        Assert.Equal(36, reveal.pieces.Count);
        // On the last picture the player may leave with pieces in hand.
        Assert.True(Shown("ButtonClosePicture"));
        Tap(reveal.pieces[0]);
        // Index 20 is past the last picture and marks the quest's pictures as finished.
        Assert.Equal(20, Save.currentImageBeingRevealed);
        Assert.Equal(4, Save.numPuzzlePiecesOwned);
        Host.Step(2.5f);
        Assert.Equal(36, reveal.pieces.Count);
        Assert.All(reveal.pieces, p => Assert.True(p.isRevealed));

        // With no cover left, apply-all must neither spend a piece nor push the index beyond 20.
        Host.Press("ButtonApplyAll");
        Host.Step(0.5f);
        Assert.Equal(20, Save.currentImageBeingRevealed);
        Assert.Equal(4, Save.numPuzzlePiecesOwned);

        Host.Press("ButtonClosePicture");
        Assert.False(reveal.IsShowing);
        // Four pieces are still owned, so it is the finished index, not a lack of pieces, that
        // keeps the overlay shut.
        Assert.False(MenuScreens.Page<UI_LevelOver>().TryPicReveal());
    }
}
