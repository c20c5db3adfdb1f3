using BingoTrails.Content;
using BingoTrails.Engine;
using BingoTrails.Progression;

namespace BingoTrails.Round;

/// <summary>
/// Captions of the calls: the current call as large text ("B 7") for as long as it is the newest, and the last five
/// calls in a strip beside it, newest first, so a player with the sound off can follow the round. Shown while the
/// "captions" choice is on and a ball has been called; it reads the rack, so it never falls out of step with it.
/// It takes no presses.
/// </summary>
public sealed class HUD_Captions : Component
{
    public const int StripLength = 5;
    private const string Letters = "BINGO";

    public SceneObject? panelGO;
    public Text? currentText;
    public Text[] stripTexts = Array.Empty<Text>();

    private int _shownNewest = -2;

    /// <summary>The caption of a number index: its column's letter and its number, "B 7" for index 6.</summary>
    public static string CallText(int numberIndex) =>
        numberIndex is >= 0 and < 75 ? Letters[numberIndex / 15] + " " + (numberIndex + 1).ToString(System.Globalization.CultureInfo.InvariantCulture) : "";

    protected override void Update()
    {
        var controller = LevelController_Bingo.Inst();
        var rack = controller?.ballsHolder?.ballsInRack;
        // The extra-balls offer takes this place once the balls have run out; no call comes while it is up.
        bool offerUp = controller?.OneMoreBallBoxOrNull()?.SceneObject.ActiveInHierarchy == true;
        bool show = PlayPreferences.Get().captions && rack is { Count: > 0 } && !offerUp;
        if (panelGO != null && panelGO.ActiveSelf != show) panelGO.SetActive(show);
        if (!show) return;
        int newest = rack![0].ballNumberIndex;
        if (newest == _shownNewest) return;
        _shownNewest = newest;
        if (currentText != null) currentText.Value = CallText(newest);
        for (int i = 0; i < stripTexts.Length; i++)
        {
            bool called = i < rack.Count;
            stripTexts[i].Value = called ? CallText(rack[i].ballNumberIndex) : "";
            // The pill under a slot not yet reached is put away with it.
            stripTexts[i].Transform.Parent?.SceneObject.SetActive(called);
        }
    }
}
