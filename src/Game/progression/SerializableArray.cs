using System.Globalization;
using BingoTrails.Engine;

namespace BingoTrails.Progression;

/// <summary>
/// A list that reads and writes like a fixed array: touching an index beyond the end first grows the list with
/// <see cref="def"/>, so a save from an older layout with shorter lists keeps working.
/// </summary>
public abstract class SerializableArray<T>
{
    public List<T> list = new();
    public T def = default!;

    public T this[int index]
    {
        get
        {
            if (index >= list.Count) ResizeList(index);
            return list[index];
        }
        set
        {
            if (index >= list.Count) ResizeList(index);
            list[index] = value;
        }
    }

    /// <summary>Appends copies of <see cref="def"/> until <paramref name="newIndex"/> is a valid index.</summary>
    public void ResizeList(int newIndex)
    {
        int amount = newIndex - list.Count + 1;
        if (amount <= 0)
        {
            Log.Error("ResizeList trying to add strange amount " + amount.ToString(CultureInfo.InvariantCulture));
            return;
        }
        for (int i = 0; i < amount; i++) list.Add(def);
    }
}
