namespace BingoTrails.Engine;

/// <summary>
/// A field value that knows how to copy itself when its component is cloned by Instantiate (an event makes a fresh
/// empty copy, since listeners added at run time belong to the original).
/// </summary>
public interface ICloneRemap
{
    object CloneFor(CloneMap map);
}

/// <summary>Maps the objects, transforms and components of a cloned template onto their copies.</summary>
public sealed class CloneMap
{
    internal readonly Dictionary<object, object> Map = new(ReferenceEqualityComparer.Instance);

    /// <summary>The copy of <paramref name="original"/> when it belongs to the cloned subtree, else the original.</summary>
    public T Remap<T>(T original) where T : class => Map.TryGetValue(original, out var copy) ? (T)copy : original;
}
