/*
 * Holds waiting triangles in a fixed array and draws them when the texture or scissor changes,
 * when the array is full, or when the caller flushes. Each target needs Begin first, then SetState
 * before the triangles that use it. Flush must come before the device's target is switched,
 * because waiting triangles go to whatever target is set when they are drawn, and Begin discards
 * any that are left.
 */
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using XnaTexture = Microsoft.Xna.Framework.Graphics.Texture2D;

namespace BingoTrails.Engine.MonoGame.Rendering;

/// <summary>
/// Collects textured, coloured triangles in target pixels (y down) and draws them in as few calls as it can: a
/// change of texture or scissor rect sends what was collected.
/// </summary>
internal sealed class QuadBatcher : IDisposable
{
    /// <summary>
    /// A multiple of three, so a full array ends on a whole triangle.
    /// </summary>
    private const int Capacity = 3 * 4096;

    private readonly GraphicsDevice _device;
    private readonly BasicEffect _effect;
    private readonly VertexPositionColorTexture[] _vertices = new VertexPositionColorTexture[Capacity];
    /// <summary>
    /// Culling is off because flipping y or mirroring a transform reverses the winding of a
    /// triangle.
    /// </summary>
    private readonly RasterizerState _unclipped = new() { CullMode = CullMode.None };
    private readonly RasterizerState _clipped = new() { CullMode = CullMode.None, ScissorTestEnable = true };
    private int _count;
    private XnaTexture? _texture;
    private Rectangle? _scissor;

    public QuadBatcher(GraphicsDevice device)
    {
        _device = device;
        _effect = new BasicEffect(device) { TextureEnabled = true, VertexColorEnabled = true, LightingEnabled = false };
    }

    /// <summary>Starts drawing into a target of that size (the render target must already be set).</summary>
    public void Begin(int width, int height)
    {
        _count = 0;
        _texture = null;
        _scissor = null;
        _effect.World = Matrix.Identity;
        _effect.View = Matrix.Identity;
        // Bottom is height and top is 0, which puts pixel (0, 0) at the top left.
        _effect.Projection = Matrix.CreateOrthographicOffCenter(0, width, height, 0, 0, 1);
    }

    public void SetState(XnaTexture texture, Rectangle? scissor)
    {
        if (ReferenceEquals(texture, _texture) && scissor == _scissor) return;
        // Must run before the fields change: the waiting triangles belong to the old texture and
        // scissor.
        Flush();
        _texture = texture;
        _scissor = scissor;
    }

    public void AddTriangle(in VertexPositionColorTexture a, in VertexPositionColorTexture b, in VertexPositionColorTexture c)
    {
        // Flushing keeps the texture and scissor, so the batch simply carries on.
        if (_count + 3 > Capacity) Flush();
        _vertices[_count++] = a;
        _vertices[_count++] = b;
        _vertices[_count++] = c;
    }

    public void Flush()
    {
        // Triangles added before any SetState have no texture and are dropped.
        if (_count == 0 || _texture == null) { _count = 0; return; }
        _device.BlendState = BlendState.AlphaBlend;
        _device.DepthStencilState = DepthStencilState.None;
        _device.SamplerStates[0] = SamplerState.LinearClamp;
        if (_scissor is Rectangle s)
        {
            _device.RasterizerState = _clipped;
            _device.ScissorRectangle = s;
        }
        else _device.RasterizerState = _unclipped;
        _effect.Texture = _texture;
        foreach (var pass in _effect.CurrentTechnique.Passes)
        {
            // Apply sends the effect's texture and matrices to the device, so it follows their
            // assignment and precedes the draw.
            pass.Apply();
            _device.DrawUserPrimitives(PrimitiveType.TriangleList, _vertices, 0, _count / 3);
        }
        _count = 0;
    }

    public void Dispose()
    {
        _effect.Dispose();
        _unclipped.Dispose();
        _clipped.Dispose();
    }
}
