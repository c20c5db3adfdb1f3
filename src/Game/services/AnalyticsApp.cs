namespace BingoTrails.Services;

/// <summary>The analytics platform's default application object, which the push messaging sets itself up from.</summary>
public sealed class AnalyticsApp
{
    public const string DefaultName = "[DEFAULT]";

    public static readonly AnalyticsApp DefaultInstance = new(DefaultName);

    public string Name { get; }

    private AnalyticsApp(string name) => Name = name;
}
