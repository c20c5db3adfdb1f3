using BingoTrails.Engine;
using BingoTrails.Services;

namespace BingoTrails.Round;

/// <summary>
/// The head-up display's place for a more-balls offer. The round makes its offer through the box beside the cards
/// instead, so this one hides itself and its button does nothing; a reward reaching it is only logged.
/// </summary>
public sealed class HUDMoreBallsOffer : Component, ISuccessOrFailHandler
{
    public SceneObject? mainGO;
    public Button? watchVideoButton;
    public SceneObject? watchVideoGO;

    protected override void Start()
    {
        mainGO?.SetActive(false);
        watchVideoGO?.SetActive(false);
    }

    public void SuccessOrFailCallback(bool success, string info)
    {
        if (success) Log.Info("More Balls Offer Success");
    }
}
