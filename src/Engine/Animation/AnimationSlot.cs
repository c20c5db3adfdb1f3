namespace BingoTrails.Engine;

/// <summary>One animated property of an <see cref="Animation"/>: where it goes and the weighted sum of this frame.</summary>
internal sealed class AnimationSlot
{
    public readonly string Path;
    public readonly string Property;
    public readonly Action<SceneObject, float> Setter;
    public SceneObject? Target;
    public float Sum, Weight;

    public AnimationSlot(string path, string property, Action<SceneObject, float> setter)
    {
        Path = path;
        Property = property;
        Setter = setter;
    }
}
