namespace BingoTrails.Services;

/// <summary>One text parameter of an analytics event.</summary>
public sealed class OvAnalyticsParam
{
    public readonly string name;
    public readonly string value;

    public OvAnalyticsParam(string name, string value)
    {
        this.name = name;
        this.value = value;
    }
}
