using BingoTrails.Engine;

namespace BingoTrails.Presentation;

/// <summary>
/// Cycles up to four colours of an image's material through gradients. The material is copied first so images that
/// share it keep their look; "_Color" is the tint the image is drawn with.
/// </summary>
public sealed class GradientShaderAnimator : Component
{
    public Image? image;
    public GradientShaderGradientAnim[] anims = Array.Empty<GradientShaderGradientAnim>();
    public string[] colorNames = { "_Color", "_Color2", "_Color3", "_Color4" };
    public Material? newMaterial;

    protected override void Start()
    {
        if (image?.Material != null)
        {
            newMaterial = new Material(image.Material);
            image.Material = newMaterial;
        }
        foreach (var a in anims) a.Begin();
    }

    protected override void Update()
    {
        float dt = Time.DeltaTime;
        foreach (var a in anims) a.Step(dt);
        var m = image?.Material;
        if (m == null) return;
        for (int i = 0; i < anims.Length && i < colorNames.Length; i++) m.SetColor(colorNames[i], anims[i].currentColor);
    }
}
