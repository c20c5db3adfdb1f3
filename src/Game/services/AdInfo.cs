using System.Globalization;

namespace BingoTrails.Services;

/// <summary>What the ad network reports of an impression it was paid for: revenue in US dollars, who paid, where it showed.</summary>
public sealed record AdInfo(double Revenue, string NetworkName, string AdUnitIdentifier, string AdFormat, string Placement)
{
    public override string ToString() => string.Format(CultureInfo.InvariantCulture,
        "revenue {0} network {1} ad unit {2} format {3} placement {4}", Revenue, NetworkName, AdUnitIdentifier, AdFormat, Placement);
}
