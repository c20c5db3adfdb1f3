using System.Numerics;

namespace BingoTrails.Engine;

/// <summary>
/// A left-to-right value between <see cref="MinValue"/> and <see cref="MaxValue"/>. The fill rect stretches from the
/// left to the value and the handle sits on it; pressing or dragging within the track (the handle's or fill's parent
/// rect, else the slider's own) sets the value.
/// </summary>
public sealed class Slider : Selectable, IDragHandler
{
    private float _min, _max = 1f, _value;

    public float MinValue { get => _min; set { _min = value; _max = MathF.Max(_max, value); Set(_value, true); } }
    public float MaxValue { get => _max; set { _max = value; _min = MathF.Min(_min, value); Set(_value, true); } }
    public bool WholeNumbers { get; set; }
    public RectTransform? FillRect { get; set; }
    public RectTransform? HandleRect { get; set; }
    public EngineEvent<float> OnValueChanged { get; } = new();

    public float Value { get => _value; set => Set(value, true); }

    public float NormalizedValue
    {
        get => _max == _min ? 0f : (_value - _min) / (_max - _min);
        set => Value = Mathf.LerpUnclamped(_min, _max, Mathf.Clamp01(value));
    }

    public void SetValueWithoutNotify(float value) => Set(value, false);

    private void Set(float value, bool notify)
    {
        float v = Math.Clamp(value, _min, _max);
        if (WholeNumbers) v = MathF.Round(v);
        bool changed = v != _value;
        _value = v;
        UpdateVisuals();
        if (changed && notify) OnValueChanged.Invoke(v);
    }

    protected internal override void OnEnable()
    {
        base.OnEnable();
        UpdateVisuals();
    }

    private void UpdateVisuals()
    {
        float n = NormalizedValue;
        if (FillRect != null)
        {
            FillRect.AnchorMin = Vector2.Zero;
            FillRect.AnchorMax = new Vector2(n, 1f);
        }
        if (HandleRect != null)
        {
            HandleRect.AnchorMin = new Vector2(n, 0f);
            HandleRect.AnchorMax = new Vector2(n, 1f);
        }
    }

    private RectTransform Track => HandleRect?.Parent as RectTransform ?? FillRect?.Parent as RectTransform ?? RectTransform;

    public override void OnPointerDown(PointerEventData eventData)
    {
        base.OnPointerDown(eventData);
        if (!IsInteractable()) return;
        // A slider follows the pointer from the first pixel.
        eventData.UseDragThreshold = false;
        SetFromPointer(eventData.Position);
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (IsInteractable()) SetFromPointer(eventData.Position);
    }

    private void SetFromPointer(Vector2 screen)
    {
        var canvas = GetComponentInParent<Canvas>()?.RootCanvas;
        if (canvas == null) return;
        var track = Track;
        var local = track.InverseTransformPoint(canvas.ScreenToWorld(screen));
        var r = track.LocalRect;
        if (r.Width <= 0f) return;
        NormalizedValue = (local.X - r.X) / r.Width;
    }
}
