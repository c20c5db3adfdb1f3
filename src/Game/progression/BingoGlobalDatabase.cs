using System.Text.Json.Serialization;

namespace BingoTrails.Progression;

/// <summary>Round settings shared by both card counts, and the two per-card-count settings records.</summary>
public sealed class BingoGlobalDatabase
{
    /// <summary>Seconds the round stays open after the last ball.</summary>
    public float LevelEndTimer;

    /// <summary>Coins for watching a coin video.</summary>
    public int CoinsForVideo;

    /// <summary>Coins won per coin on a daubed cell.</summary>
    public int CoinCollectAmt;

    /// <summary>Base seconds between two calls, before the call-speed adjustment.</summary>
    public float TimeForNextBall;

    [JsonConverter(typeof(RecordByNameConverter<GameplaySettings>))]
    public GameplaySettings settings_2cards = new();

    [JsonConverter(typeof(RecordByNameConverter<GameplaySettings>))]
    public GameplaySettings settings_4cards = new();
}
