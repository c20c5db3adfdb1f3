using BingoTrails.Engine;
using BingoTrails.Progression;

namespace BingoTrails.UI;

/// <summary>
/// Draws a menu page's canvas at the player's UI scale. The canvas's units grow with it, so content anchored to an
/// edge stays at that edge; where a page's content would then leave the screen or two controls that stood apart would
/// cover each other, the page takes the largest scale, in steps of 5 %, at which neither happens, so larger text never
/// costs a cut-off or hidden button.
/// </summary>
public sealed class UI_MenuScale : Component
{
    public const float Step = 0.05f;

    public CanvasScaler? scaler;

    /// <summary>The scale the page is drawn at now (1 at 100 %).</summary>
    public float Applied { get; private set; } = 1f;

    /// <summary>How long after opening the page is fitted again when it changes (lists fill in, notices come).</summary>
    public const float WatchSeconds = 10f;

    private float _watched, _sinceFit;
    private int _controls = -1, _offscreen;

    /// <summary>How often a page that settled below the chosen size tries again while it is watched.</summary>
    public const float RetrySeconds = 1f;

    protected override void OnEnable()
    {
        _watched = 0f;
        _sinceFit = 0f;
        _controls = -1;
        _offscreen = 0;
    }

    // After the frame's Start and Update, so the page's own set-up has made its buttons.
    protected override void LateUpdate()
    {
        // At 100 % there is nothing to fit: the page costs nothing per frame.
        if (_watched > WatchSeconds || (Target <= 1f && Applied <= 1f)) return;
        _watched += Time.UnscaledDeltaTime;
        // Measured mid-pop, the overshoot would push the panels past the edge and the page would settle smaller.
        var fader = SceneObject.GetComponentInParent<UI_OverlayFader>();
        if (fader != null && fader.Opening)
        {
            _controls = -1;
            return;
        }
        // Fitted again when controls come, or come onto or leave the screen (a panel sliding in, a button placed once
        // a video is ready).
        // A page fitted while something popped in (its own tween, not the fader) would stay small after it settles,
        // so one below the chosen size tries again now and then.
        _sinceFit += Time.UnscaledDeltaTime;
        bool retry = Applied < Target - 0.001f && _sinceFit >= RetrySeconds;
        int count = Controls(Transform).Count();
        int off = Offscreen().Count;
        if (count == _controls && off == _offscreen && !retry) return;
        Apply();
        _sinceFit = 0f;
        _controls = count;
        _offscreen = Offscreen().Count;
    }

    /// <summary>Fits the page again after the player changed the scale.</summary>
    public static void ApplyAll()
    {
        foreach (var page in SceneObject.FindObjectsOfType<UI_MenuScale>()) page.Apply();
    }

    /// <summary>The scale the player chose.</summary>
    private static float Target => UiScales.Percent[UiScales.IndexOf(PlayPreferences.Get().uiScale)] / 100f;

    public void Apply()
    {
        if (scaler == null) return;
        int steps = (int)MathF.Round((Target - 1f) / Step);
        SetScale(1f);
        if (steps <= 0) return;
        var apart = Overlaps();
        for (; steps > 0; steps--)
        {
            SetScale(1f + steps * Step);
            if (Offscreen().Count == 0 && !Overlaps().Except(apart).Any()) return;
        }
        SetScale(1f);
    }

    private void SetScale(float s)
    {
        Applied = s;
        scaler!.ContentScale = s;
        Canvas.ForceUpdateCanvases();
        // Pages that would not fit as built rearrange themselves in the canvas the size leaves.
        var units = RectTransform.Size;
        foreach (var reflow in SceneObject.GetComponentsInChildren<UI_PageReflow>(true)) reflow.Reflow(units, s);
        Canvas.ForceUpdateCanvases();
    }

    /// <summary>
    /// The buttons, texts and panels of the page that reach past the screen's edges (by more than a pixel). Pictures
    /// that only decorate (glows, clouds, bursts) may run off the edge, and the contents of scrolling lists run past
    /// their view by design.
    /// </summary>
    public List<RectTransform> Offscreen()
    {
        var result = new List<RectTransform>();
        float w = Application.ScreenWidth, h = Application.ScreenHeight;
        Span<System.Numerics.Vector2> corners = stackalloc System.Numerics.Vector2[4];
        foreach (var rt in Controls(Transform))
        {
            rt.GetWorldCorners(corners);
            foreach (var c in corners)
                if (c.X < -1f || c.Y < -1f || c.X > w + 1f || c.Y > h + 1f) { result.Add(rt); break; }
        }
        return result;
    }

    /// <summary>Pairs of buttons and texts (neither inside the other) whose rects cross, by name path.</summary>
    public HashSet<(RectTransform, RectTransform)> Overlaps()
    {
        var parts = Controls(Transform).Select(rt => (rt, box: Box(rt))).ToList();
        var result = new HashSet<(RectTransform, RectTransform)>();
        for (int i = 0; i < parts.Count; i++)
            for (int j = i + 1; j < parts.Count; j++)
            {
                var (a, ra) = parts[i];
                var (b, rb) = parts[j];
                if (IsUnder(a, b) || IsUnder(b, a)) continue;
                // A pixel of touching is not covering.
                if (ra.XMin < rb.XMax - 1 && rb.XMin < ra.XMax - 1 && ra.YMin < rb.YMax - 1 && rb.YMin < ra.YMax - 1) result.Add((a, b));
            }
        return result;
    }

    private static Rect Box(RectTransform rt)
    {
        Span<System.Numerics.Vector2> c = stackalloc System.Numerics.Vector2[4];
        rt.GetWorldCorners(c);
        float x0 = MathF.Min(MathF.Min(c[0].X, c[1].X), MathF.Min(c[2].X, c[3].X)), x1 = MathF.Max(MathF.Max(c[0].X, c[1].X), MathF.Max(c[2].X, c[3].X));
        float y0 = MathF.Min(MathF.Min(c[0].Y, c[1].Y), MathF.Min(c[2].Y, c[3].Y)), y1 = MathF.Max(MathF.Max(c[0].Y, c[1].Y), MathF.Max(c[2].Y, c[3].Y));
        return new Rect(x0, y0, x1 - x0, y1 - y0);
    }

    private static IEnumerable<RectTransform> Controls(Transform t)
    {
        foreach (var child in t.Children)
        {
            if (!child.SceneObject.ActiveSelf || child is not RectTransform rt) continue;
            // Buttons, texts and the panels that take presses; pictures that let presses through only decorate.
            if (child.SceneObject.GetComponent<Selectable>() != null || child.SceneObject.GetComponent<Text>() is { Enabled: true }
                || child.SceneObject.GetComponent<Image>() is { Enabled: true, RaycastTarget: true })
                yield return rt;
            var scroll = child.SceneObject.GetComponent<ScrollRect>();
            foreach (var inner in Controls(child))
                if (scroll?.Content == null || !IsUnder(inner, scroll.Content)) yield return inner;
        }
    }

    private static bool IsUnder(Transform t, Transform ancestor)
    {
        for (var p = t; p != null; p = p.Parent)
            if (p == ancestor) return true;
        return false;
    }
}
