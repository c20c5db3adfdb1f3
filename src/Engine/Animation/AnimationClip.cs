namespace BingoTrails.Engine;

/// <summary>
/// Curves over time bound to properties of an object and its descendants (by relative path, "" for the object
/// itself), plus events. Played by an <see cref="Animation"/>.
/// </summary>
public sealed class AnimationClip
{
    private readonly List<ClipBinding> _bindings = new();
    private readonly List<AnimationEvent> _events = new();

    public string Name { get; set; }
    public WrapMode WrapMode { get; set; } = WrapMode.Default;

    public AnimationClip(string name = "clip") => Name = name;

    /// <summary>Bumped whenever the curves change, so players rebuild their bindings.</summary>
    internal int Version { get; private set; }
    internal IReadOnlyList<ClipBinding> Bindings => _bindings;

    /// <summary>Events in time order.</summary>
    public IReadOnlyList<AnimationEvent> Events => _events;

    /// <summary>Seconds to the last key of any curve or the last event.</summary>
    public float Length
    {
        get
        {
            float length = 0f;
            foreach (var b in _bindings)
                if (b.Curve.Length > 0) length = MathF.Max(length, b.Curve[b.Curve.Length - 1].Time);
            foreach (var e in _events) length = MathF.Max(length, e.Time);
            return length;
        }
    }

    /// <summary>
    /// Binds a curve to a named property ("localPosition.x", "localScale.y", "localEulerAngles.z",
    /// "anchoredPosition.x", "color.a", "alpha", "active" ...) of the object at <paramref name="relativePath"/>.
    /// A null curve removes the binding.
    /// </summary>
    public void SetCurve(string relativePath, string property, AnimationCurve? curve)
    {
        if (curve == null) { Remove(relativePath, property); return; }
        Bind(new ClipBinding(relativePath, property, curve, ClipProperties.SetterOf(property)));
    }

    /// <summary>Binds a curve to a setter of the game's own, named <paramref name="name"/> for blending and replacing.</summary>
    public void SetCurve(string relativePath, string name, AnimationCurve curve, Action<SceneObject, float> setter) =>
        Bind(new ClipBinding(relativePath, name, curve, setter));

    public void ClearCurves()
    {
        _bindings.Clear();
        Version++;
    }

    public void AddEvent(AnimationEvent e)
    {
        int i = 0;
        while (i < _events.Count && _events[i].Time <= e.Time) i++;
        _events.Insert(i, e);
    }

    private void Bind(ClipBinding binding)
    {
        Remove(binding.Path, binding.Property);
        _bindings.Add(binding);
        Version++;
    }

    private void Remove(string path, string property)
    {
        if (_bindings.RemoveAll(b => b.Path == path && b.Property == property) > 0) Version++;
    }

    public override string ToString() => $"AnimationClip({Name})";
}
