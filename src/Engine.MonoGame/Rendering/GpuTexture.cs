namespace BingoTrails.Engine.MonoGame.Rendering;

/// <summary>What an engine texture keeps in its platform handle: the GPU copy and the version it was made from.</summary>
internal sealed class GpuTexture
{
    public required Microsoft.Xna.Framework.Graphics.Texture2D Texture { get; init; }
    public int Version { get; set; }
}
