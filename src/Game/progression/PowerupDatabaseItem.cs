namespace BingoTrails.Progression;

/// <summary>One powerup: what it does, the key of its name, and its weight in random picks.</summary>
public sealed class PowerupDatabaseItem
{
    public PowerupType type;
    public string displayName = "";

    /// <summary>How many times the powerup's index enters the pool of picks.</summary>
    public int frequency;

    public override string ToString() => $"{type} : {frequency}";
}
