using System.Numerics;

namespace BingoTrails.Engine;

/// <summary>
/// An orthographic camera looking down the z axis at its object's position. The view is
/// <see cref="OrthographicSize"/> world units from the centre to the top edge; its width follows the aspect of the
/// screen, or of <see cref="TargetTexture"/> when the camera draws into one. Screen points are pixels of that view
/// with the origin at the bottom left; viewport points are the same as fractions 0..1. Rotation is not applied.
/// </summary>
public sealed class Camera : Component
{
    private static readonly List<Camera> EnabledCameras = new();

    static Camera() => Statics.Register(() => EnabledCameras.Clear());

    public float OrthographicSize { get; set; } = 5f;
    public Color BackgroundColor { get; set; } = new(0.19f, 0.3f, 0.47f, 1f);

    /// <summary>Cameras draw in increasing depth: a higher depth draws on top.</summary>
    public float Depth { get; set; }

    /// <summary>Bit mask of the object layers this camera draws and raycasts (all by default).</summary>
    public int CullingMask { get; set; } = -1;

    public RenderTexture? TargetTexture { get; set; }

    /// <summary>The first enabled camera tagged "MainCamera", else the first enabled camera.</summary>
    public static Camera? Main
    {
        get
        {
            foreach (var c in EnabledCameras)
                if (c.SceneObject.Tag == "MainCamera") return c;
            return EnabledCameras.Count > 0 ? EnabledCameras[0] : null;
        }
    }

    /// <summary>Enabled cameras in the order they were enabled.</summary>
    public static IReadOnlyList<Camera> AllCameras => EnabledCameras;

    protected internal override void OnEnable() => EnabledCameras.Add(this);
    protected internal override void OnDisable() => EnabledCameras.Remove(this);

    public int PixelWidth => TargetTexture?.Width ?? Math.Max(1, Application.ScreenWidth);
    public int PixelHeight => TargetTexture?.Height ?? Math.Max(1, Application.ScreenHeight);
    public float Aspect => (float)PixelWidth / PixelHeight;

    public bool DrawsLayer(int layer) => (CullingMask & (1 << layer)) != 0;

    /// <summary>The world rect the camera sees.</summary>
    public Rect ViewRect
    {
        get
        {
            var c = Transform.Position;
            // A zero size would make the screen mapping singular.
            float h = MathF.Max(OrthographicSize, 1e-4f), w = h * Aspect;
            return new Rect(c.X - w, c.Y - h, 2f * w, 2f * h);
        }
    }

    /// <summary>World units to screen pixels.</summary>
    public Matrix3x2 WorldToScreenMatrix
    {
        get
        {
            var v = ViewRect;
            return Matrix3x2.CreateTranslation(-v.X, -v.Y) * Matrix3x2.CreateScale(PixelWidth / v.Width, PixelHeight / v.Height);
        }
    }

    public Vector3 WorldToViewportPoint(Vector3 world)
    {
        var v = ViewRect;
        return new Vector3((world.X - v.X) / v.Width, (world.Y - v.Y) / v.Height, world.Z - Transform.Position.Z);
    }

    public Vector3 ViewportToWorldPoint(Vector3 viewport)
    {
        var v = ViewRect;
        return new Vector3(v.X + viewport.X * v.Width, v.Y + viewport.Y * v.Height, Transform.Position.Z + viewport.Z);
    }

    public Vector3 ViewportToScreenPoint(Vector3 viewport) => new(viewport.X * PixelWidth, viewport.Y * PixelHeight, viewport.Z);
    public Vector3 ScreenToViewportPoint(Vector3 screen) => new(screen.X / PixelWidth, screen.Y / PixelHeight, screen.Z);

    public Vector3 WorldToScreenPoint(Vector3 world) => ViewportToScreenPoint(WorldToViewportPoint(world));

    /// <summary>The z of the screen point is the distance in front of the camera.</summary>
    public Vector3 ScreenToWorldPoint(Vector3 screen) => ViewportToWorldPoint(ScreenToViewportPoint(screen));

    public Vector3 ScreenToWorldPoint(Vector2 screen) => ScreenToWorldPoint(new Vector3(screen, 0f));
    public Vector3 WorldToScreenPoint(Vector2 world) => WorldToScreenPoint(new Vector3(world, Transform.Position.Z));
}
