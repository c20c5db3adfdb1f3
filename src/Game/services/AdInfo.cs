using System.Globalization;

namespace BingoTrails.Services;

/// <summary>What the ad client tells about one advert: who paid how much for which unit, format and placement.</summary>
public sealed record AdInfo(string AdUnitIdentifier, string AdFormat, string NetworkName, string Placement, double Revenue)
{
    public override string ToString() => string.Create(CultureInfo.InvariantCulture,
        $"network={NetworkName} format={AdFormat} placement={Placement} revenue={Revenue:0.######} USD");
}

/// <summary>Why the ad client could not load or show an advert.</summary>
public sealed record AdError(int Code, string Message);
