namespace BingoTrails.Round;

/// <summary>Every powerup, identified by its index here.</summary>
public sealed class PowerupDatabase
{
    public PowerupDatabaseItem[] items = Array.Empty<PowerupDatabaseItem>();

    public PowerupDatabaseItem? GetItem(int index) => index >= 0 && index < items.Length ? items[index] : null;
}
