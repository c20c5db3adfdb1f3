namespace BingoTrails.Services;

/// <summary>Fetches the device's advertising identifier.</summary>
public interface IAdvertisingIdClient
{
    void StartExternally();
}
