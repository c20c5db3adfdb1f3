namespace BingoTrails.Engine;

/// <summary>A texture that a camera draws into; its pixels live with the platform (the CPU copy stays blank).</summary>
public sealed class RenderTexture : Texture2D
{
    public RenderTexture(int width, int height, string name = "render texture") : base(width, height, name) { }
}
