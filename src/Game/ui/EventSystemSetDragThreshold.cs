using BingoTrails.Engine;

namespace BingoTrails.UI;

/// <summary>
/// Scales the drag threshold with the display's density, so that a press on a dense display is not taken for a drag
/// by the few pixels a finger or a hand wobbles.
/// </summary>
public sealed class EventSystemSetDragThreshold : Component
{
    public EventSystem? eventSystem;
    public int referenceDPI = 100;
    public float referencePixelDrag = 8f;
    public bool runOnAwake = true;

    protected override void Awake()
    {
        eventSystem ??= EventSystem.Current;
        if (runOnAwake) UpdatePixelDrag(Application.Dpi);
    }

    public void UpdatePixelDrag(float screenDpi)
    {
        if (eventSystem == null)
        {
            Log.Warning("Trying to set pixel drag for adapting to screen dpi, but there is no event system assigned to the script");
            return;
        }
        eventSystem.DragThreshold = PixelDrag(screenDpi);
    }

    /// <summary>Whole pixels, halves rounded to even.</summary>
    public int PixelDrag(float screenDpi) =>
        referenceDPI == 0 ? 0 : (int)Math.Round(referencePixelDrag * screenDpi / referenceDPI, MidpointRounding.ToEven);
}
