using BingoTrails.Engine;
using BingoTrails.Progression;

namespace BingoTrails.Services;

/// <summary>Fetches the advertising identifier once start-up asks for it, and keeps it where tracking allows.</summary>
public sealed class GetAdvertisingID : Component
{
    public void StartExternally()
    {
        GameVars.advertisingID = "";
        ServiceClients.AdvertisingId.RequestAdvertisingId(OnAnswer);
    }

    private static void OnAnswer(string advertisingId, bool trackingEnabled, string error)
    {
        Log.Info($"advertisingId {advertisingId} {(trackingEnabled ? "True" : "False")} {error}");
        if (trackingEnabled && advertisingId.Length > 0) GameVars.advertisingID = advertisingId;
    }
}
