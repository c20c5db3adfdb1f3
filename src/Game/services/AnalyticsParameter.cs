using System.Globalization;

namespace BingoTrails.Services;

/// <summary>One named parameter of an event: a text, or a number where the service sums or compares values.</summary>
public readonly record struct AnalyticsParameter(string Name, string? Text, double? Number)
{
    public static AnalyticsParameter Of(string name, string value) => new(name, value, null);
    public static AnalyticsParameter Of(string name, double value) => new(name, null, value);

    public override string ToString() =>
        Name + "=" + (Text ?? Number?.ToString("R", CultureInfo.InvariantCulture));
}
