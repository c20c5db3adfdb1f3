using BingoTrails.Engine;
using BingoTrails.Progression;

namespace BingoTrails.Round;

/// <summary>The settings of paced calls: the data record "PacedCalls.json".</summary>
public sealed class PacedCallSettings
{
    public const string AssetName = "PacedCalls";

    public float waitForMeCapSeconds = 4f;

    private static PacedCallSettings? asset;

    static PacedCallSettings() => Statics.Register(() => asset = null);

    public static PacedCallSettings Get() => asset ??= Resources.LoadJson<PacedCallSettings>(AssetName) ?? new PacedCallSettings();
}

/// <summary>
/// "Wait for me": once a call is due, it is held while a called number on any card is still undaubed, for at most the
/// cap, so a slow player meets every call with the cards as a quick one would and the round still always ends.
/// </summary>
public sealed class WaitForMe
{
    /// <summary>Seconds the due call has been held so far.</summary>
    public float held;

    /// <summary>True when the due call waits this step; the caller then leaves its timer as it is.</summary>
    public bool Holds(LevelController_Bingo controller, float dt)
    {
        if (!PlayPreferences.Get().waitForMe || controller.useAutoPlay) return false;
        if (held + dt > PacedCallSettings.Get().waitForMeCapSeconds || !AnyCalledUndaubed(controller)) return false;
        held += dt;
        return true;
    }

    /// <summary>The call went out: the next one starts unheld.</summary>
    public void Called() => held = 0;

    public static bool AnyCalledUndaubed(LevelController_Bingo controller)
    {
        var balls = controller.ballsHolder;
        if (balls == null) return false;
        foreach (var card in controller.bingoCards)
            foreach (var cell in card.cardNumbers)
                if (cell.isOccupied && !cell.isDaubed && balls.IsInRack(cell.cardNumberIndex)) return true;
        return false;
    }
}
