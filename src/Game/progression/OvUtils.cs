using System.Globalization;
using System.Text;
using BingoTrails.Engine;

namespace BingoTrails.Progression;

/// <summary>Small shared helpers: shuffles, count-up steppers, time and ordinal texts, clamping and remapping.</summary>
public static class OvUtils
{
    public enum TimeStringFormat { Format_0_0 = 0, Format_0_00_0 = 1 }

    /// <summary>Reused by <see cref="FloatToTimeString"/>; main thread only.</summary>
    public static readonly StringBuilder sb = new(256);

    private static readonly string[] PlacePostfixes = BuildPlacePostfixes();

    static OvUtils() => Statics.Register(() => sb.Clear());

    /// <summary>
    /// <paramref name="amt"/> random transpositions (not a Fisher-Yates shuffle: the card and ball streams depend on
    /// exactly these draws). i may equal j. An empty list draws nothing.
    /// </summary>
    public static void Shuffle<T>(IList<T> list, int amt)
    {
        int n = list.Count;
        if (n == 0) return;
        for (int k = 0; k < amt; k++)
        {
            int i = OvRandom.RandBetweenInt(0, n - 1);
            int j = OvRandom.RandBetweenInt(0, n - 1);
            (list[i], list[j]) = (list[j], list[i]);
        }
    }

    /// <summary>The same transpositions drawn from a private stream.</summary>
    public static void Shuffle<T>(OvSeededRandom rand, IList<T> list, int amt)
    {
        int n = list.Count;
        if (n == 0) return;
        for (int k = 0; k < amt; k++)
        {
            int i = rand.RandBetweenInt(0, n - 1);
            int j = rand.RandBetweenInt(0, n - 1);
            (list[i], list[j]) = (list[j], list[i]);
        }
    }

    /// <summary>Moves <paramref name="value"/> one step toward <paramref name="toValue"/>: big gaps close fast, the last digits tick by one.</summary>
    public static bool UpdateIntIncrementer(ref int value, int toValue)
    {
        if (value == toValue) return false;
        long d = Math.Abs((long)toValue - value);
        long step = d > 10000 ? 10000 : d > 1000 ? 1000 : d > 100 ? 100 : d > 10 ? 10 : 1;
        value = value < toValue ? (int)Math.Min(value + step, toValue) : (int)Math.Max(value - step, toValue);
        return true;
    }

    /// <summary>The float stepper: the same steps, no overshoot.</summary>
    public static bool UpdateFloatIncrementer(ref float value, float toValue)
    {
        float d = MathF.Abs(toValue - value);
        float step = d > 10000f ? 10000f : d > 1000f ? 1000f : d > 100f ? 100f : d > 10f ? 10f : 1f;
        if (value < toValue)
        {
            value = MathF.Min(value + step, toValue);
            return true;
        }
        if (value > toValue)
        {
            value = MathF.Max(value - step, toValue);
            return true;
        }
        return false;
    }

    public static string FloatToTimeString(float time, TimeStringFormat format)
    {
        sb.Clear();
        AppendFloatToTimeString(sb, time, format);
        return sb.ToString();
    }

    /// <summary>
    /// Seconds as "12.3" or "1:05.3" (tenths truncated). A negative or non-numeric time shows as 0, so a count-down
    /// that has just expired does not print a minus sign in each part.
    /// </summary>
    public static void AppendFloatToTimeString(StringBuilder builder, float time, TimeStringFormat format)
    {
        if (!(time > 0f)) time = 0f;
        long whole = (long)MathF.Floor(time);
        long tenths = (long)MathF.Floor(time * 10f) % 10;
        switch (format)
        {
            case TimeStringFormat.Format_0_0:
                builder.Append(whole.ToString(CultureInfo.InvariantCulture)).Append('.').Append(tenths.ToString(CultureInfo.InvariantCulture));
                break;
            case TimeStringFormat.Format_0_00_0:
                long seconds = whole % 60;
                builder.Append((whole / 60).ToString(CultureInfo.InvariantCulture)).Append(':');
                if (seconds < 10) builder.Append('0');
                builder.Append(seconds.ToString(CultureInfo.InvariantCulture)).Append('.').Append(tenths.ToString(CultureInfo.InvariantCulture));
                break;
        }
    }

    /// <summary>The 1-based ordinal of a 0-based place: 0 gives "1st", 21 gives "22nd".</summary>
    public static string GetCardinalString(int number) =>
        ((long)number + 1).ToString(CultureInfo.InvariantCulture) + GetPlacePostfixString(number);

    /// <summary>The English ordinal suffix of a 0-based place; places from 49 on take "th".</summary>
    public static string GetPlacePostfixString(int place) => PlacePostfixes[Math.Clamp(place, 0, PlacePostfixes.Length - 1)];

    private static string[] BuildPlacePostfixes()
    {
        var table = new string[50];
        for (int place = 0; place < table.Length; place++)
        {
            int n = place + 1;
            table[place] = n % 100 is >= 11 and <= 13 ? "th" : (n % 10) switch { 1 => "st", 2 => "nd", 3 => "rd", _ => "th" };
        }
        return table;
    }

    /// <summary>Clamps <paramref name="var"/> into min..max, writing it only when it lies outside.</summary>
    public static void LimitFloat(float min, float max, ref float var)
    {
        if (var < min) var = min;
        else if (var > max) var = max;
    }

    /// <summary>Linear remap of <paramref name="val"/> from o0..o1 onto f0..f1, not clamped; f0 for an empty source range.</summary>
    public static float ScaleTo(float f0, float f1, float o0, float o1, float val)
    {
        if (o1 == o0) return f0;
        return (f1 - f0) * ((1f / (o1 - o0)) * (val - o0)) + f0;
    }

    /// <summary><see cref="ScaleTo"/> with <paramref name="val"/> first clamped into o0..o1.</summary>
    public static float ScaleToPreLimit(float f0, float f1, float o0, float o1, float val)
    {
        if (val < o0) val = o0;
        if (val > o1) val = o1;
        return ScaleTo(f0, f1, o0, o1, val);
    }

    /// <summary>Changes the object's active flag only when it differs, so no enable or disable runs needlessly.</summary>
    public static void SetActiveCached(this SceneObject go, bool active)
    {
        if (go.ActiveSelf != active) go.SetActive(active);
    }
}
