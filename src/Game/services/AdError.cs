namespace BingoTrails.Services;

/// <summary>Why the ad client could not load or show an advert.</summary>
public sealed record AdError(int Code, string Message);
