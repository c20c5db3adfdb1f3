using System.Diagnostics;
using System.Text;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using BingoTrails.Engine.MonoGame.Text;
using UiText = BingoTrails.Engine.Text;
using XnaColor = Microsoft.Xna.Framework.Color;
using XnaTexture = Microsoft.Xna.Framework.Graphics.Texture2D;

namespace BingoTrails.Engine.MonoGame.Diagnostics;

/// <summary>
/// The frame figures of the last two seconds, drawn over the finished game view so that nothing of the game covers
/// them. The figures are worked out a few times a second into reused text buffers: once the font has cached the
/// glyphs it draws (its first seconds) the shown overlay allocates nothing, and the hidden one does no work at all.
/// </summary>
internal sealed class FrameStatsOverlay : IDisposable
{
    private const double RefreshSeconds = 0.25;
    private const int ColumnCount = 5;
    private static readonly string[] Columns = { "p50", "p95", "p99", "worst", "mean" };

    private readonly FrameStats _stats;
    private readonly StatSummary[] _figures = new StatSummary[FrameStats.FigureCount];
    private readonly StringBuilder[,] _cells = new StringBuilder[FrameStats.FigureCount, ColumnCount];
    private readonly StringBuilder _title = new(64);
    private long _nextRefresh;
    private XnaTexture? _pixel;
    private bool _visible;

    public FrameStatsOverlay(FrameStats stats)
    {
        _stats = stats;
        for (int f = 0; f < FrameStats.FigureCount; f++)
            for (int c = 0; c < ColumnCount; c++) _cells[f, c] = new StringBuilder(16);
    }

    public bool Visible
    {
        get => _visible;
        set
        {
            // Shown again: the figures are refreshed at once instead of showing stale ones.
            if (value && !_visible) _nextRefresh = 0;
            _visible = value;
        }
    }

    /// <summary>Draws into the view target, over what is there; nothing when hidden or when there is no font.</summary>
    public void Draw(GraphicsDevice device, SpriteBatch batch, RenderTarget2D view)
    {
        if (!_visible || UiText.DefaultFont is not Font font || FontLibrary.For(font) is not LoadedFont loaded) return;
        long now = Stopwatch.GetTimestamp();
        if (now >= _nextRefresh)
        {
            Refresh();
            _nextRefresh = now + (long)(RefreshSeconds * Stopwatch.Frequency);
        }

        // Sized by the view, so the panel keeps its share of the view in any window.
        float px = MathF.Max(9f, MathF.Round(view.Height / 80f));
        var face = loaded.System.GetFont(px);
        float line = face.LineHeight;
        float pad = px * 0.5f, labelWidth = px * 9f, cellWidth = px * 3.4f;
        int rows = 2 + FrameStats.FigureCount;
        var panel = new Rectangle((int)pad, (int)pad, (int)(labelWidth + ColumnCount * cellWidth + 2 * pad), (int)(rows * line + 2 * pad));

        _pixel ??= White(device);
        device.SetRenderTarget(view);
        batch.Begin(SpriteSortMode.Deferred, BlendState.AlphaBlend, SamplerState.LinearClamp, DepthStencilState.None, RasterizerState.CullNone);
        batch.Draw(_pixel, panel, XnaColor.Black * 0.72f);
        float left = panel.X + pad, y = panel.Y + pad;
        face.DrawText(batch, _title, new Vector2(left, y), XnaColor.Gold);
        y += line;
        for (int c = 0; c < ColumnCount; c++)
            RightAligned(face, batch, Columns[c], left + labelWidth + (c + 1) * cellWidth, y, XnaColor.LightGray);
        for (int f = 0; f < FrameStats.FigureCount; f++)
        {
            y += line;
            var figure = (FrameFigure)f;
            face.DrawText(batch, FrameStats.Label(figure), new Vector2(left, y), XnaColor.White);
            if (_figures[f].Count == 0)
            {
                face.DrawText(batch, _stats.AbsentReason(figure), new Vector2(left + labelWidth, y), XnaColor.LightGray);
                continue;
            }
            for (int c = 0; c < ColumnCount; c++)
            {
                var cell = _cells[f, c];
                float width = face.MeasureString(cell).X;
                face.DrawText(batch, cell, new Vector2(left + labelWidth + (c + 1) * cellWidth - width, y), XnaColor.White);
            }
        }
        batch.End();
    }

    public void Dispose() => _pixel?.Dispose();

    private void Refresh()
    {
        _stats.SummariseRecent(_figures);
        _title.Clear().Append("Frame figures (F3), last ").Append(Math.Min(FrameStats.LiveFrames, _stats.Count)).Append(" frames");
        for (int f = 0; f < FrameStats.FigureCount; f++)
        {
            var s = _figures[f];
            Set(_cells[f, 0], f, s.P50);
            Set(_cells[f, 1], f, s.P95);
            Set(_cells[f, 2], f, s.P99);
            Set(_cells[f, 3], f, s.Worst);
            Set(_cells[f, 4], f, s.Mean);
        }
    }

    private static void Set(StringBuilder cell, int figure, double value) => FrameStats.AppendValue(cell.Clear(), (FrameFigure)figure, value);

    private static void RightAligned(FontStashSharp.SpriteFontBase face, SpriteBatch batch, string text, float right, float y, XnaColor color) =>
        face.DrawText(batch, text, new Vector2(right - face.MeasureString(text).X, y), color);

    private static XnaTexture White(GraphicsDevice device)
    {
        var t = new XnaTexture(device, 1, 1);
        t.SetData(new[] { XnaColor.White });
        return t;
    }
}
