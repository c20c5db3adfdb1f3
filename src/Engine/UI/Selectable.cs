namespace BingoTrails.Engine;

/// <summary>
/// The base of UI controls that react to the pointer (buttons, sliders). A control reacts only while it is
/// interactable and no canvas group above it says otherwise; its target graphic is tinted by its state.
/// </summary>
public abstract class Selectable : Component, IPointerDownHandler, IPointerUpHandler
{
    private bool _interactable = true;

    public bool Interactable
    {
        get => _interactable;
        set { _interactable = value; if (!value) IsPressed = false; ApplyTint(); }
    }

    /// <summary>The graphic that shows the state; the graphic on the same object when not set.</summary>
    public Graphic? TargetGraphic { get; set; }

    public bool UseColorTint { get; set; } = true;
    public Color NormalColor { get; set; } = Color.White;
    public Color PressedColor { get; set; } = new(0.78f, 0.78f, 0.78f, 1f);
    public Color DisabledColor { get; set; } = new(0.78f, 0.78f, 0.78f, 0.5f);

    /// <summary>Held down by the pointer since a press that this control took.</summary>
    public bool IsPressed { get; private set; }

    /// <summary>Whether the control reacts now: interactable itself and under groups that allow it.</summary>
    public bool IsInteractable() => _interactable && IsActiveAndEnabled && CanvasGroup.AllowsInteraction(SceneObject);

    protected internal override void Awake() => TargetGraphic ??= GetComponent<Graphic>();
    protected internal override void OnEnable() => ApplyTint();

    // A switched-off control leaves its graphic as it found it.
    protected internal override void OnDisable()
    {
        IsPressed = false;
        if (TargetGraphic != null) TargetGraphic.Tint = Color.White;
    }

    // A canvas group above may change at any time, so the tint is settled every frame.
    protected internal override void LateUpdate() => ApplyTint();

    public virtual void OnPointerDown(PointerEventData eventData)
    {
        if (!IsInteractable()) return;
        IsPressed = true;
        ApplyTint();
    }

    public virtual void OnPointerUp(PointerEventData eventData)
    {
        IsPressed = false;
        ApplyTint();
    }

    private void ApplyTint()
    {
        if (TargetGraphic == null || !Awoken) return;
        if (!UseColorTint) { TargetGraphic.Tint = Color.White; return; }
        TargetGraphic.Tint = !IsInteractable() ? DisabledColor : IsPressed ? PressedColor : NormalColor;
    }
}
