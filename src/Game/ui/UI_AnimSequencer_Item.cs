namespace BingoTrails.UI;

/// <summary>One entry of an animator sequencer: an animator and/or an action to start at a time after the sequencer's start.</summary>
public sealed class UI_AnimSequencer_Item
{
    public UI_Animator? animator;
    public Action? onStart;
    public float startTime;
    public bool hasStarted;

    public void DoStuff()
    {
        animator?.InitFromController(true);
        onStart?.Invoke();
        hasStarted = true;
    }

    public override string ToString() =>
        animator == null ? "[Not Set]" : $"{animator.SceneObject.Name} ({animator.id}) : {startTime}";
}
