namespace BingoTrails.Progression;

/// <summary>A growable array of booleans (filled with false).</summary>
public sealed class SerializableBoolArray : SerializableArray<bool>
{
}
