using System.Collections;
using BingoTrails.Engine;
using BingoTrails.UI;

namespace BingoTrails.Round;

/// <summary>The round's part of the head-up display: the call-speed notice, shown from 2 s to 9 s into the round.</summary>
public sealed class HUD_Bingo : Component
{
    public HUDMoreBallsOffer? moreBallsOffer;
    public SceneObject? callSpeedGO;
    public UI_Animator? animator_On, animator_Off;

    public void InitForLevel() => StartCoroutine(CallSpeedNoticeCR());

    private IEnumerator CallSpeedNoticeCR()
    {
        callSpeedGO?.SetActive(false);
        yield return new WaitForSeconds(2f);
        callSpeedGO?.SetActive(true);
        animator_On?.InitFromController(true);
        yield return new WaitForSeconds(1f);
        animator_On?.Stop(false);
        yield return new WaitForSeconds(5f);
        animator_Off?.InitFromController(true);
        yield return new WaitForSeconds(1f);
        animator_Off?.Stop(false);
        callSpeedGO?.SetActive(false);
    }
}
