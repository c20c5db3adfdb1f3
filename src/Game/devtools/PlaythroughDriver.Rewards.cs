using System.Globalization;
using BingoTrails.Engine;
using BingoTrails.Progression;
using BingoTrails.Round;
using BingoTrails.Screens;

namespace BingoTrails.DevTools;

/// <summary>
/// The reward overlays as a player meets them: every key on a closed chest, every piece on a cover, one tap at a
/// time, then close; on the map a completed level's prize is taken before the next level is played.
/// </summary>
public sealed partial class PlaythroughDriver
{
    private float _sinceRewardTap;
    private int ChestsOpened, TreasuresFound, PiecesPlaced, PicturesFinished, PiecesWon;
    private float _firstPictureAt = -1f;
    private int _piecesSeen = -1;

    /// <summary>Taps the open reward overlay, if any, and answers whether one was open.</summary>
    private bool PlayRewardOverlays()
    {
        CountPiecesWon();
        var chests = UI_TreasuresOverlay.Inst();
        var reveal = SceneObject.FindObjectOfType<UI_PicReveal>();
        bool open = (chests != null && chests.IsShowing) || reveal != null;
        if (!open) return false;
        _sinceRewardTap += Time.UnscaledDeltaTime;
        if (_sinceRewardTap < PressDelay) return true;
        _sinceRewardTap = 0;
        if (chests != null && chests.IsShowing) TapChests(chests);
        else if (reveal != null) TapCovers(reveal);
        return true;
    }

    private void TapChests(UI_TreasuresOverlay chests)
    {
        var save = GameVars.bingo.saveState;
        if (save.numKeys <= 0)
        {
            CloseOverlay("ButtonCloseTreasures");
            return;
        }
        // All open with keys left: the row is dealt again in a moment.
        var chest = chests.chestItems.FirstOrDefault(c => !c.isOpen);
        if (chest == null) return;
        int treasures = save.numTreasureOwned;
        Press(chest.SceneObject.Name, markPressed: false);
        if (!chest.isOpen) return;
        ChestsOpened++;
        TreasuresFound += save.numTreasureOwned - treasures;
    }

    private void TapCovers(UI_PicReveal reveal)
    {
        var bingo = GameVars.bingo;
        bool canClose = SceneObject.Find("ButtonClosePicture") != null;
        if (canClose && (bingo.saveState.numPuzzlePiecesOwned <= 0 || bingo.GetCurrentImageBeingRevealed() >= UI_PicReveal.PicturesPerQuest))
        {
            CloseOverlay("ButtonClosePicture");
            return;
        }
        var cover = reveal.pieces.FirstOrDefault(p => !p.isRevealed && p.innerScript?.button != null);
        // Between pictures the notice shows and the next grid is on its way.
        if (cover?.innerGO == null || reveal.pictureRevealedGO is { ActiveSelf: true }) return;
        int picture = bingo.GetCurrentImageBeingRevealed();
        EventSystem.Current?.SendClick(cover.innerGO);
        Progress();
        if (!cover.isRevealed) return;
        PiecesPlaced++;
        if (bingo.GetCurrentImageBeingRevealed() <= picture) return;
        PicturesFinished++;
        if (_firstPictureAt < 0) _firstPictureAt = _gameTime;
    }

    private void CloseOverlay(string button)
    {
        if (SceneObject.Find(button) == null) return;
        Press(button, markPressed: false);
        // Back on the page under it, which may press again (the map its next level).
        _pressedThisScreen = _screen == Scenes.SceneNames.LevelOver;
        _sinceReady = 0;
    }

    /// <summary>Pieces that came in since last looked, from rounds and chests alike.</summary>
    private void CountPiecesWon()
    {
        int now = GameVars.bingo.saveState.numPuzzlePiecesOwned;
        if (_piecesSeen >= 0 && now > _piecesSeen) PiecesWon += now - _piecesSeen;
        _piecesSeen = now;
    }

    /// <summary>On the map: the first completed level whose prize is still there, pressed as a player takes it.</summary>
    private bool TakeMapPrize()
    {
        var prize = SceneObject.FindObjectsOfType<UI_LevelSelectButton>().Where(b => b.prizeIsAvailable).OrderBy(b => b.index).FirstOrDefault();
        if (prize == null) return false;
        PressOnce(prize.SceneObject.Name);
        return true;
    }

    private IEnumerable<(string Name, string Value)> RewardRows()
    {
        float hours = _gameTime / 3600f;
        float piecesPerHour = hours > 0 ? PiecesWon / hours : 0;
        yield return ("chests opened", I(ChestsOpened));
        yield return ("treasures found", I(TreasuresFound));
        yield return ("puzzle pieces won", I(PiecesWon));
        yield return ("pieces placed", I(PiecesPlaced));
        yield return ("pictures finished", I(PicturesFinished));
        yield return ("first picture finished at (s)", _firstPictureAt < 0 ? "-" : _firstPictureAt.ToString("0.0", CultureInfo.InvariantCulture));
        yield return ("puzzle pieces per hour", piecesPerHour.ToString("0.0", CultureInfo.InvariantCulture));
        yield return ("hours to a quest's 20 pictures", RewardFigures.Hours(RewardFigures.PiecesForPictures(RewardFigures.PicturesPerQuest), piecesPerHour));
    }

    private static string I(int n) => n.ToString(CultureInfo.InvariantCulture);
}
