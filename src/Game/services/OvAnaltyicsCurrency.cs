namespace BingoTrails.Services;

/// <summary>The currencies of analytics events; the value's name goes into event names and parameters.</summary>
public enum OvAnaltyicsCurrency { Gems = 0, Coins = 1, ShopItem = 2 }
