namespace BingoTrails.Progression;

/// <summary>Every powerup; a powerup is known everywhere by its index here.</summary>
public sealed class PowerupDatabase
{
    public PowerupDatabaseItem[] items = Array.Empty<PowerupDatabaseItem>();

    public PowerupDatabaseItem? GetItem(int index) => index >= 0 && index < items.Length ? items[index] : null;
}
