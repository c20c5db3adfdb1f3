namespace BingoTrails.Engine.MonoGame.Diagnostics;

/// <summary>One measured figure over a run of frames: nearest-rank percentiles, the worst and the mean.</summary>
public readonly record struct StatSummary(int Count, double P50, double P95, double P99, double Worst, double Mean)
{
    /// <summary>Sorts <paramref name="values"/> in place and sums them up; a count of 0 when there are none.</summary>
    public static StatSummary Of(Span<double> values)
    {
        if (values.IsEmpty) return default;
        values.Sort();
        double sum = 0;
        foreach (var v in values) sum += v;
        return new StatSummary(values.Length, Percentile(values, 50), Percentile(values, 95), Percentile(values, 99),
            values[^1], sum / values.Length);
    }

    /// <summary>
    /// The nearest-rank percentile of sorted values: the smallest value that at least <paramref name="percent"/> of
    /// them do not exceed. It is always one of the values, so a rare spike shows only once it is frequent enough.
    /// </summary>
    public static double Percentile(ReadOnlySpan<double> sorted, double percent)
    {
        if (sorted.IsEmpty) throw new ArgumentException("no values", nameof(sorted));
        int rank = (int)Math.Ceiling(percent / 100.0 * sorted.Length);
        return sorted[Math.Clamp(rank, 1, sorted.Length) - 1];
    }
}
