using System.Globalization;
using BingoTrails.Engine;

namespace BingoTrails.Presentation;

/// <summary>A stretch of an engine loop's axis with its pitch and volume factors at both ends.</summary>
public sealed class EngineAudioRevRange
{
    public float minRange, maxRange;
    public float minPitch = 1, maxPitch = 1;
    public float minVolume = 1, maxVolume = 1;
    public AnimationCurve? curve;

    public override string ToString() =>
        "Range " + minRange.ToString(CultureInfo.CurrentCulture) + "-" + maxRange.ToString(CultureInfo.CurrentCulture);
}
