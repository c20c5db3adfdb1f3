namespace BingoTrails.Services;

/// <summary>One house advert: its picture and icon by resource name and the game's store addresses.</summary>
public sealed class HouseAdDef
{
    public string id = "";
    public string adImage = "";
    public string iconImage = "";
    public string url_GooglePlay = "";
    public string url_AppleStore = "";
}
