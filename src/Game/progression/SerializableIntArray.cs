namespace BingoTrails.Progression;

/// <summary>A growable array of 32-bit integers (filled with 0).</summary>
public sealed class SerializableIntArray : SerializableArray<int>
{
    public int Count => list.Count;
}
