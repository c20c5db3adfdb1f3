namespace BingoTrails.Engine;

/// <summary>One curve of a clip and where it goes: an object by path below the animated one, and a property setter.</summary>
internal sealed class ClipBinding
{
    public string Path { get; }
    public string Property { get; }
    public AnimationCurve Curve { get; }
    public Action<SceneObject, float> Setter { get; }

    public ClipBinding(string path, string property, AnimationCurve curve, Action<SceneObject, float> setter)
    {
        Path = path;
        Property = property;
        Curve = curve;
        Setter = setter;
    }
}
