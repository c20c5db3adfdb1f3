using BingoTrails.Engine;

namespace BingoTrails.UI;

/// <summary>
/// Zooms an orthographic camera until its marker object sits at the left edge of the view, so a scene drawn for one
/// shape of screen shows the same width on another. Fits when it starts, when the screen's size changes, and on
/// <see cref="Retest"/>.
/// </summary>
public sealed class CameraSizeBodger : Component
{
    public const float Step = 0.01f;
    public const int MaxSteps = 1000;

    public Camera? cam;
    public CameraSizeBodgerObject? testObject;
    public float minCamSize = 1f;
    public float maxCamSize = 100f;
    public int oldCScreenWidth;
    public int oldCScreenHeight;

    protected override void Start() => Retest();

    protected override void Update()
    {
        if (Application.ScreenWidth != oldCScreenWidth || Application.ScreenHeight != oldCScreenHeight) Retest();
    }

    public void Retest()
    {
        oldCScreenWidth = Application.ScreenWidth;
        oldCScreenHeight = Application.ScreenHeight;
        if (cam == null || testObject == null) return;
        for (int i = 0; i < MaxSteps; i++)
        {
            float v = ViewportX();
            if (v < 0f)
            {
                cam.OrthographicSize += Step;
                if (ViewportX() >= 0f) break;
            }
            else if (v > 0f)
            {
                cam.OrthographicSize -= Step;
                if (ViewportX() <= 0f) break;
            }
            else break;
        }
        cam.OrthographicSize = Math.Clamp(cam.OrthographicSize, minCamSize, maxCamSize);
    }

    private float ViewportX() => cam!.WorldToViewportPoint(testObject!.Transform.Position).X;
}
