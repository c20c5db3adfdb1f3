/*
 * Keeps the inner panel hidden from InitFromController until PopupFromController starts the timed
 * coroutine; the map calls them in that order, the second only when its levels are all complete.
 */
using System.Collections;
using System.Numerics;
using BingoTrails.Engine;
using BingoTrails.Presentation;

namespace BingoTrails.Screens;

/// <summary>The map's congratulation once every level of the quest is completed: it pops up after a wait and goes again.</summary>
public sealed class UI_QuestCompletePopup : Component
{
    public SceneObject? innerGO;
    public CanvasGroup? innerGroup;
    public AudioPlayer? popupSound;
    public float timeToWaitBeforePopup = 1.5f;
    public float timeToWaitWhenPoppedUp = 4f;

    public void InitFromController()
    {
        SceneObject.SetActive(true);
        innerGO?.SetActive(false);
        Transform.LocalPosition = Vector3.Zero;
    }

    public void PopupFromController() => StartCoroutine(PopupCR());

    public IEnumerator PopupCR()
    {
        // With the default times the panel shows after 1.5 s and hides at about 5.5 s.
        yield return new WaitForSeconds(timeToWaitBeforePopup);
        if (innerGO != null)
        {
            innerGO.SetActive(true);
            // The delay is 0 because the wait has already passed.
            MenuPopAnimation.Play(innerGO.Transform, innerGroup, 0f, () => popupSound?.Play());
        }
        yield return new WaitForSeconds(timeToWaitWhenPoppedUp);
        innerGO?.SetActive(false);
    }

    protected override void OnDestroy()
    {
        StopAllCoroutines();
        // The pop's sequence is targeted at this transform, so killing by it stops a pop still
        // running.
        if (innerGO != null) Tweens.Kill(innerGO.Transform);
    }
}
