/*
 * Update moves alpha toward 0 while state is 0 and toward 1 otherwise, then writes it to the
 * sprite; the other methods set the state, and some jump alpha straight to its end.
 */
using BingoTrails.Engine;
using BingoTrails.Progression;

namespace BingoTrails.Round;

/// <summary>One segment of the powerup pot's ring: lights up with a call, fades out when a new powerup starts.</summary>
public sealed class PowerupHolderSegment : Component
{
    public SpriteRenderer? sr;
    public int state = 1;
    public float alpha;
    public float speed;

    public void InitFromController(int i)
    {
        var colors = GlobalDatabase.GetAsset().bingoGlobalDatabase.powerupSegmentColors;
        // An index past the end of the colour list leaves the sprite's colour as it is.
        if (sr != null && i < colors.Length) sr.Color = colors[i].WithAlpha(1f);
        state = 0;
        alpha = 0;
        speed = 3;
    }

    protected override void Update()
    {
        if (state == 0) alpha = Math.Max(0f, alpha - Time.DeltaTime * speed);
        else alpha = Math.Min(1f, alpha + Time.DeltaTime * speed);
        if (sr != null) sr.Alpha = alpha;
    }

    /// <summary>
    /// Fades in, since state 1 makes Update raise alpha; at speed 3 that takes a third of a second
    /// from 0.
    /// </summary>
    public void StartFade() => state = 1;

    public void SetFull()
    {
        state = 1;
        alpha = 1;
    }

    public void SetEmpty()
    {
        state = 0;
        alpha = 0;
    }
}
