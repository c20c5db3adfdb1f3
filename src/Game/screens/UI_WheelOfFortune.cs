using BingoTrails.Engine;
using BingoTrails.Progression;
using BingoTrails.UI;

namespace BingoTrails.Screens;

/// <summary>
/// The daily wheel's screen. The screens that lead into the quests pass through it on the first visit of a UTC day;
/// it then goes on to the screen stored in <see cref="nextScreenName"/>.
/// </summary>
public sealed class UI_WheelOfFortune : UI_Screen_Base
{
    public const string SceneName = "pop_scene_wheeloffortune";

    public static string nextScreenName = "UI_Powerups";

    static UI_WheelOfFortune() => Statics.Register(() => nextScreenName = "UI_Powerups");

    /// <summary>
    /// Starts <paramref name="destination"/> (pushed), through the wheel when a daily spin is due. A build without
    /// the wheel's scene goes straight on, so the player is never held on a screen that cannot open.
    /// </summary>
    public static void StartScreenThroughWheel(string destination)
    {
        nextScreenName = destination;
        bool wheel = GameVars.bingo.IsDailyBingoNumberAvailable() && Runtime.Current.Scenes.IsRegistered(SceneName);
        GlobalUIController.StartScreen(wheel ? SceneName : destination, 0.3f, true);
    }
}
