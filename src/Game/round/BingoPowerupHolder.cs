/*
 * Tracks the calls of a round on the powerup pot and picks which of its three faces is seen.
 * Progress isn't stored: it is worked out from the controller's ball counters, so calls so far
 * divided by numPerPowerup gives the powerup and the remainder gives the segment. AdvanceTime
 * moves the pot on by one call and ShouldReleasePowerup tells whether that call fills the ring;
 * UpdateFromController, run from the controller's fixed step, handles the countdown and the end of
 * the round. A press at the end of the round writes the controller's goalState, which finishes the
 * level.
 */
using System.Globalization;
using BingoTrails.Content;
using BingoTrails.Engine;
using BingoTrails.Progression;

namespace BingoTrails.Round;

/// <summary>
/// The powerup pot beside the rack: every call lights one segment, and when the ring is full the powerup is released
/// onto the cards. Its three faces show the filling powerup, the balls left, or the end-of-round countdown, which a
/// press skips.
/// </summary>
public sealed class BingoPowerupHolder : Component, IPointerClickHandler
{
    public SceneObject? ballsAreaGO, powerupsAreaGO, levelOverAreaGO;
    public WorldText? levelOverText, numBallsRemainingText;
    public PowerupHolderSegment[] segmentSprites = Array.Empty<PowerupHolderSegment>();
    public SpriteRenderer? powerupSprite;
    public int numPerPowerup = 7;

    /// <summary>
    /// Last second written to the level over text; -1 matches no real second, so the first one is
    /// written.
    /// </summary>
    private int _shownSeconds = -1;

    public void InitFromController() => InitSegments();

    public void InitSegments()
    {
        for (int i = 0; i < segmentSprites.Length; i++) segmentSprites[i].InitFromController(i);
    }

    private static int CallsSoFar(LevelController_Bingo c) => c.numBallsStartedWith - c.numBallsRemaining;

    /// <summary>
    /// Uses the counters as they stand when it is called. With 7 per powerup, 9 calls so far light
    /// segment 2 and show the powerup at index 1.
    /// </summary>
    public void AdvanceTime()
    {
        var c = LevelController_Bingo.Inst();
        if (c == null || c.state == LevelController_Bingo.State.EndOfLevel) return;
        int calls = CallsSoFar(c);
        var powerups = GameVars.bingo.levelPowerups;
        if (calls < powerups.Count * numPerPowerup)
        {
            ShowFace(powerupsAreaGO);
            int s = calls % numPerPowerup;
            // A new ring starts here, so the segments lit for the previous powerup are reset
            // before the first one fades.
            if (s == 0) InitSegments();
            if (s < segmentSprites.Length) segmentSprites[s].StartFade();
            var item = GlobalDatabase.GetAsset().powerupDatabase.GetItem(powerups[calls / numPerPowerup]);
            if (powerupSprite != null) powerupSprite.Sprite = item?.GetGameBoardSprite();
        }
        else
        {
            // All powerups of the level are used up, so the pot shows balls instead, one fewer
            // than the counter holds.
            ShowFace(ballsAreaGO);
            SetBallsText(c.numBallsRemaining - 1);
        }
    }

    /// <summary>
    /// True on the last call of a ring: with 7 per powerup, 6 calls so far give index 0 and 13 give
    /// index 1. The index is also set when the answer is false and may then lie past the list, so
    /// read it only on true.
    /// </summary>
    public bool ShouldReleasePowerup(out int powerupIndex)
    {
        var c = LevelController_Bingo.Inst();
        powerupIndex = 0;
        if (c == null) return false;
        int calls = CallsSoFar(c);
        powerupIndex = calls / numPerPowerup;
        return powerupIndex < GameVars.bingo.levelPowerups.Count && calls % numPerPowerup == numPerPowerup - 1;
    }

    public void UpdateFromController()
    {
        var c = LevelController_Bingo.Inst();
        if (c == null) return;
        if (c.state == LevelController_Bingo.State.Countdown)
        {
            ShowFace(null);
            return;
        }
        // During play the face chosen by AdvanceTime is left alone.
        if (c.state != LevelController_Bingo.State.EndOfLevel) return;
        ShowFace(levelOverAreaGO);
        // The cast drops the fraction, so 4.9 s left reads as 4, and the text is rebuilt only when
        // the whole second changes.
        int seconds = (int)c.levelEndTimer;
        if (seconds == _shownSeconds || levelOverText == null) return;
        _shownSeconds = seconds;
        // The unit is the table's too: "5s", "5 с", "5초".
        var time = string.Format(CultureInfo.InvariantCulture, LocalizationDatabase.TranslateString("loctxt_seconds"), seconds);
        levelOverText.Text = LocalizationDatabase.TranslateString("loctxt_game_over") + " " + time;
    }

    public void OnPointerClick(PointerEventData eventData)
    {
        var c = LevelController_Bingo.Inst();
        // Only an unfinished round is moved on, so a second press can't complete the level again.
        if (c != null && c.state == LevelController_Bingo.State.EndOfLevel && c.goalState == 0) c.goalState = 1;
    }

    /// <summary>After the extra-balls video: the balls face with the balls now left.</summary>
    public void SetAfterGettingExtraBallsFromAd()
    {
        var c = LevelController_Bingo.Inst();
        if (c == null) return;
        ShowFace(ballsAreaGO);
        SetBallsText(c.numBallsRemaining);
    }

    private void SetBallsText(int n)
    {
        if (numBallsRemainingText != null) numBallsRemainingText.Text = n.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Turns on the given face and turns the other two off; null hides all three.
    /// </summary>
    private void ShowFace(SceneObject? face)
    {
        ballsAreaGO?.SetActive(face == ballsAreaGO && face != null);
        powerupsAreaGO?.SetActive(face == powerupsAreaGO && face != null);
        levelOverAreaGO?.SetActive(face == levelOverAreaGO && face != null);
    }
}
