/*
 * Restarts its clip on each InitFromController, then either times it out or holds it. With
 * remainOn set, the clip is pinned at 2.4 s and isComplete stays false until something else
 * changes it.
 */
using BingoTrails.Engine;

namespace BingoTrails.Round;

/// <summary>A card's bingo pop-up: plays its one clip and reports complete when the clip's length has passed.</summary>
public sealed class Card_BingoLinePopup : Component
{
    private const float HoldTime = 2.4f;

    public Animation? anim;
    public float timer;
    public bool remainOn;
    public bool isComplete;
    public AnimationState? animState;

    public void InitFromController(int lineType, bool _remainOn)
    {
        remainOn = _remainOn;
        SceneObject.SetActive(true);
        anim ??= GetComponent<Animation>();
        animState = null;
        if (anim != null && anim.Clip != null)
        {
            anim.Stop();
            anim.Play(anim.Clip.Name);
            animState = anim[anim.Clip.Name];
        }
        // Without a clip the timer is 0, so a pop-up that is not held completes on its next
        // Update.
        timer = animState?.Length ?? 0f;
        isComplete = false;
    }

    protected override void Update()
    {
        if (!remainOn)
        {
            timer -= Time.DeltaTime;
            if (timer <= 0) isComplete = true;
        }
        else if (animState != null && animState.Time > HoldTime) animState.Time = HoldTime;
    }
}
