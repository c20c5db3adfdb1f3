namespace BingoTrails.Engine.MonoGame.Rendering;

/// <summary>Clip rects (y up, in target pixels) as scissor rects (y down) that stay inside the target.</summary>
public static class ClipMath
{
    /// <summary>The scissor rect for a clip; its size is zero when nothing of the clip is on the target.</summary>
    public static ViewRect ToScissor(Rect clip, int targetWidth, int targetHeight)
    {
        // Cover every pixel the clip touches: partly covered edge pixels are kept, not dropped.
        int left = Math.Clamp((int)MathF.Floor(clip.XMin), 0, targetWidth);
        int right = Math.Clamp((int)MathF.Ceiling(clip.XMax), 0, targetWidth);
        int top = Math.Clamp(targetHeight - (int)MathF.Ceiling(clip.YMax), 0, targetHeight);
        int bottom = Math.Clamp(targetHeight - (int)MathF.Floor(clip.YMin), 0, targetHeight);
        return new ViewRect(left, top, Math.Max(0, right - left), Math.Max(0, bottom - top));
    }
}
