/*
 * Daubs one top-row cell in each of the five columns of the first card and reads the sprite drawn
 * on it. With shape daubs on, the sprite is named after the column's letter; otherwise it is the
 * current dauber's.
 */
using BingoTrails.Engine;
using BingoTrails.Progression;
using BingoTrails.Round;
using BingoTrails.Scenes;

namespace BingoTrails.Game.Tests.Round;

[Collection("Engine")]
public sealed class ShapeDaubTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_daub_takes_its_columns_shape_only_when_the_player_chose_shape_daubs(bool shapes)
    {
        using var f = new RoundFixture(new QuickStart { powerupSelectMode = 0 });
        f.StepToPlay();
        PlayPreferences.Get().shapeDaubs = shapes;
        var dauber = GameVars.bingo.GetDauberSpriteUsingQuest(GameVars.bingo.currentDauber)!.Name;
        var card = f.Controller.bingoCards[0];
        for (int column = 0; column < 5; column++)
        {
            // The top row: the free centre is daubed already.
            var cell = card.cardNumbers.First(c => (int)c.gridX == column && (int)c.gridY == 0);
            cell.SetDaubed(true, false, false);
            // Indexing the word by column gives the expected name: column 0 is "B", column 4 is
            // "O".
            Assert.Equal(shapes ? "BINGO"[column].ToString() : dauber, cell.checkSpriteRenderer!.Sprite!.Name);
        }
    }
}
