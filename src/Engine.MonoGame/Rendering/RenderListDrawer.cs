/*
 * Walks the render list once, turning its commands into batched triangles and target switches.
 * Bind makes a target current for the device, the batch and the y flip together, and the stack
 * remembers the targets that open brackets will return to. Triangles and text share the batch, so
 * their order in the list is kept. The batch is flushed before each switch and at the end of the
 * list.
 */
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using BingoTrails.Engine.MonoGame.Text;
using XnaColor = Microsoft.Xna.Framework.Color;

namespace BingoTrails.Engine.MonoGame.Rendering;

/// <summary>
/// Draws a frame's render list in order into the game view target: triangles and text through one batch, render
/// texture brackets into their own targets, clip rects as scissor rects. Engine coordinates are y up from the bottom
/// left of the current target; the GPU's are y down.
/// </summary>
internal sealed class RenderListDrawer
{
    private readonly GraphicsDevice _device;
    private readonly QuadBatcher _batch;
    private readonly GpuTextures _textures;
    private readonly FontStashText _text;
    /// <summary>
    /// Targets to go back to; the one being drawn into is in _current, not here.
    /// </summary>
    private readonly Stack<RenderTarget2D> _targets = new();
    private bool _reportedUnbalanced;
    private RenderTarget2D _current = null!;

    public RenderListDrawer(GraphicsDevice device, QuadBatcher batch, GpuTextures textures, FontStashText text)
    {
        _device = device;
        _batch = batch;
        _textures = textures;
        _text = text;
    }

    public void Draw(RenderList list, RenderTarget2D view)
    {
        // An unclosed bracket in the previous list leaves its targets behind.
        _targets.Clear();
        Bind(view, ColorConvert.Opaque(list.ClearColor));
        var vertices = list.Vertices;
        foreach (ref readonly var cmd in list.Commands)
        {
            switch (cmd.Kind)
            {
                case DrawKind.Triangles:
                    if (cmd.Texture != null) DrawTriangles(cmd, vertices);
                    break;
                case DrawKind.Text:
                    if (TryScissor(cmd.Clip, out var scissor)) _text.Draw(cmd, scissor, _current.Height);
                    break;
                case DrawKind.BeginTarget:
                    if (cmd.Texture is RenderTexture rt)
                    {
                        // Bind restarts the batch, which would lose the triangles still waiting
                        // for the outer target.
                        _batch.Flush();
                        _targets.Push(_current);
                        Bind(_textures.Target(rt), ColorConvert.Premultiplied(cmd.Color));
                    }
                    break;
                case DrawKind.EndTarget:
                    _batch.Flush();
                    // No clear colour on the way back, so what was drawn before the bracket stays.
                    // An end without a begin leaves the current target bound.
                    if (_targets.Count > 0) Bind(_targets.Pop(), null);
                    else ReportUnbalanced();
                    break;
            }
        }
        _batch.Flush();
        if (_targets.Count > 0) ReportUnbalanced();
    }

    private void DrawTriangles(in DrawCommand cmd, ReadOnlySpan<Vertex> vertices)
    {
        if (!TryScissor(cmd.Clip, out var scissor)) return;
        var texture = _textures.Get(cmd.Texture!);
        // Get and Target return the same object for a render texture, so comparing references is
        // enough.
        if (ReferenceEquals(texture, _current)) return; // a target cannot be read while it is drawn into
        _batch.SetState(texture, scissor);
        int h = _current.Height;
        // A range running past the vertices is cut short, and a leftover of one or two vertices is
        // not drawn: a count of 7 from 0 gives triangles at 0 and 3 only.
        int end = Math.Min(vertices.Length, cmd.VertexStart + cmd.VertexCount);
        for (int i = cmd.VertexStart; i + 2 < end; i += 3)
            _batch.AddTriangle(Convert(vertices[i], h), Convert(vertices[i + 1], h), Convert(vertices[i + 2], h));
    }

    /// <summary>
    /// In a target 720 high, an engine y of 10 becomes 710.
    /// </summary>
    private static VertexPositionColorTexture Convert(in Vertex v, int targetHeight) =>
        new(new Vector3(v.Position.X, targetHeight - v.Position.Y, 0f), ColorConvert.Premultiplied(v.Color), new Vector2(v.Uv.X, v.Uv.Y));

    /// <summary>False when the clip leaves nothing of the target to draw on.</summary>
    private bool TryScissor(Rect? clip, out Rectangle? scissor)
    {
        // Null means unclipped, which differs from an empty clip: that returns false and the
        // command is skipped.
        scissor = null;
        if (clip is not Rect c) return true;
        var s = ClipMath.ToScissor(c, _current.Width, _current.Height);
        if (s.Width == 0 || s.Height == 0) return false;
        scissor = new Rectangle(s.X, s.Y, s.Width, s.Height);
        return true;
    }

    private void Bind(RenderTarget2D target, XnaColor? clear)
    {
        _current = target;
        // Set before Clear, which acts on the target bound at that moment.
        _device.SetRenderTarget(target);
        if (clear is XnaColor c) _device.Clear(c);
        _batch.Begin(target.Width, target.Height);
    }

    private void ReportUnbalanced()
    {
        // Reported once per drawer, as a faulty list would otherwise log on every frame.
        if (_reportedUnbalanced) return;
        _reportedUnbalanced = true;
        Log.Warning("Render list has unmatched render texture begin/end; the extra ones are ignored");
    }
}
