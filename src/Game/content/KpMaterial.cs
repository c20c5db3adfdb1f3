using BingoTrails.Engine;

namespace BingoTrails.Content;

/// <summary>
/// A material of the art set. It follows the device's tilt through a controller object of its own, which moves its
/// displacement every frame, and a live material knows the object whose loss makes it stale (its camera rig).
/// </summary>
public sealed partial class KpMaterial : Material
{
    public SceneObject? accelerometerLinkController;
    public SceneObject? nullWatcher;
    public bool isWatchingForNull;

    public KpMaterial(Shader? shader) : base(shader?.name ?? "kp material")
    {
        Shader = shader;
        LinkToAccelerometer();
    }

    /// <summary>True once the watched object is gone (destroyed, or its scene unloaded).</summary>
    public bool IsDestroyed => isWatchingForNull && (nullWatcher == null || nullWatcher.IsDestroyed);

    public void SetNullWatcher(SceneObject target)
    {
        nullWatcher = target;
        isWatchingForNull = true;
    }

    /// <summary>Makes sure a controller moves this material: a new one when the last went with its scene.</summary>
    public void LinkToAccelerometer()
    {
        if (accelerometerLinkController != null && !accelerometerLinkController.IsDestroyed) return;
        accelerometerLinkController = new SceneObject("_kpMaterialAccelerometerController");
        accelerometerLinkController.AddComponent<KpMaterialAccelerometerController>(c => c.Material = this);
    }

    public float DisplacementX { set => SetFloat(Shader.XOffsetName, value); }
    public float DisplacementY { set => SetFloat(Shader.YOffsetName, value); }

    public void Displacement(float x, float y)
    {
        DisplacementX = x;
        DisplacementY = y;
    }
}
