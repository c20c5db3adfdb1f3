/*
 * Gives engine textures their GPU counterparts and stores them in the texture's platform handle,
 * where later calls find them. Get passes render textures on to Target and serves other textures
 * from a copy of their pixels. Both reuse what is stored while Fits accepts it, and otherwise
 * dispose it and make a new one. Uploads go through one shared scratch buffer, so they must not
 * overlap.
 */
using Microsoft.Xna.Framework.Graphics;
using XnaTexture = Microsoft.Xna.Framework.Graphics.Texture2D;

namespace BingoTrails.Engine.MonoGame.Rendering;

/// <summary>
/// GPU copies of engine textures, made on first draw and uploaded again when the texture's version moves on. Pixels
/// are premultiplied on the way up, since everything is blended premultiplied.
/// </summary>
internal sealed class GpuTextures
{
    private readonly GraphicsDevice _device;
    private byte[] _scratch = Array.Empty<byte>();

    public GpuTextures(GraphicsDevice device) => _device = device;

    public XnaTexture Get(Texture2D texture)
    {
        if (texture is RenderTexture target) return Target(target);
        if (texture.PlatformHandle is GpuTexture gpu && Fits(gpu.Texture, texture))
        {
            // Same size but newer pixels: the existing GPU texture is refilled in place.
            if (gpu.Version != texture.Version) Upload(gpu, texture);
            return gpu.Texture;
        }
        (texture.PlatformHandle as GpuTexture)?.Texture.Dispose();
        var created = new GpuTexture { Texture = new XnaTexture(_device, texture.Width, texture.Height, false, SurfaceFormat.Color) };
        // Uploaded without comparing versions, since a new GpuTexture starts at version 0 and
        // could match by chance.
        Upload(created, texture);
        texture.PlatformHandle = created;
        return created.Texture;
    }

    public RenderTarget2D Target(RenderTexture texture)
    {
        if (texture.PlatformHandle is GpuTexture { Texture: RenderTarget2D rt } && Fits(rt, texture)) return rt;
        (texture.PlatformHandle as GpuTexture)?.Texture.Dispose();
        // Kept between frames: a camera may draw into it once and the picture be shown for many.
        var made = new RenderTarget2D(_device, texture.Width, texture.Height, false, SurfaceFormat.Color, DepthFormat.None, 0,
            RenderTargetUsage.PreserveContents);
        texture.PlatformHandle = new GpuTexture { Texture = made, Version = texture.Version };
        return made;
    }

    /// <summary>
    /// The size must match exactly because Upload fills the whole texture.
    /// </summary>
    private bool Fits(XnaTexture gpu, Texture2D texture) =>
        !gpu.IsDisposed && gpu.GraphicsDevice == _device && gpu.Width == texture.Width && gpu.Height == texture.Height;

    private void Upload(GpuTexture gpu, Texture2D texture)
    {
        var src = texture.Pixels;
        // The buffer only grows, so it can be longer than this image; SetData is therefore given
        // the source length.
        if (_scratch.Length < src.Length) _scratch = new byte[src.Length];
        Premultiply(src, _scratch);
        gpu.Texture.SetData(_scratch, 0, src.Length);
        gpu.Version = texture.Version;
    }

    private static void Premultiply(byte[] src, byte[] dst)
    {
        for (int i = 0; i + 3 < src.Length; i += 4)
        {
            int a = src[i + 3];
            // Adding 127 rounds to nearest: 201 at alpha 128 gives 25855 / 255 = 101, where plain
            // truncation gives 100.
            dst[i] = (byte)((src[i] * a + 127) / 255);
            dst[i + 1] = (byte)((src[i + 1] * a + 127) / 255);
            dst[i + 2] = (byte)((src[i + 2] * a + 127) / 255);
            dst[i + 3] = (byte)a;
        }
    }
}
