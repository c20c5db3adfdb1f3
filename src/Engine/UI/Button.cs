namespace BingoTrails.Engine;

/// <summary>A control that runs its click listeners, in the order they were added, when clicked while interactable.</summary>
public class Button : Selectable, IPointerClickHandler
{
    public EngineEvent OnClick { get; } = new();

    public virtual void OnPointerClick(PointerEventData eventData)
    {
        if (!IsInteractable()) return;
        OnClick.Invoke();
    }
}
