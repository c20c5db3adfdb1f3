using BingoTrails.Content;
using BingoTrails.Engine;

namespace BingoTrails.DevTools;

/// <summary>
/// Developer check of one art set scene drawn live: its material goes on the image of its own object, and the
/// pointer's place over the screen sets the displacement directly, without the tilt's easing.
/// </summary>
public sealed class ArtLoadingTest : Component
{
    public int SceneNumber;
    public KpMaterial? artMaterial;

    protected override void Start()
    {
        artMaterial = KpArtManager.GetSceneMaterial(SceneNumber, MaterialType.Live);
        var image = GetComponent<RawImage>();
        if (image != null) image.Material = artMaterial;
    }

    protected override void Update()
    {
        if (artMaterial == null) return;
        var pointer = Input.MousePosition;
        artMaterial.DisplacementX = 0.5f - pointer.X / Math.Max(1, Application.ScreenWidth);
        artMaterial.DisplacementY = 0.5f - pointer.Y / Math.Max(1, Application.ScreenHeight);
    }
}
