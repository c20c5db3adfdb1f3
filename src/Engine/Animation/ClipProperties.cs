/*
 * Turns a property name into a delegate that writes one float to a scene object.
 * AnimationClip.SetCurve resolves the name through SetterOf when a curve is bound, and the
 * ClipBinding then carries the delegate itself. The table is filled once and only read afterwards.
 */
using System.Numerics;

namespace BingoTrails.Engine;

/// <summary>The properties a clip can animate by name, each a setter of one float on the bound object.</summary>
internal static class ClipProperties
{
    /// <summary>
    /// Vector and color entries read the current value, replace one component and write the whole
    /// back, so curves on x and y of the same object do not overwrite each other. Entries for
    /// anchoredPosition, color and alpha do nothing when the object lacks the matching part. The
    /// active threshold is strict: 0.5 deactivates, 0.51 activates. Keys are case-sensitive.
    /// </summary>
    private static readonly Dictionary<string, Action<SceneObject, float>> Setters = new(StringComparer.Ordinal)
    {
        ["localPosition.x"] = (o, v) => o.Transform.LocalPosition = o.Transform.LocalPosition with { X = v },
        ["localPosition.y"] = (o, v) => o.Transform.LocalPosition = o.Transform.LocalPosition with { Y = v },
        ["localPosition.z"] = (o, v) => o.Transform.LocalPosition = o.Transform.LocalPosition with { Z = v },
        ["localScale.x"] = (o, v) => o.Transform.LocalScale = o.Transform.LocalScale with { X = v },
        ["localScale.y"] = (o, v) => o.Transform.LocalScale = o.Transform.LocalScale with { Y = v },
        ["localScale.z"] = (o, v) => o.Transform.LocalScale = o.Transform.LocalScale with { Z = v },
        ["localEulerAngles.x"] = (o, v) => o.Transform.LocalEulerAngles = o.Transform.LocalEulerAngles with { X = v },
        ["localEulerAngles.y"] = (o, v) => o.Transform.LocalEulerAngles = o.Transform.LocalEulerAngles with { Y = v },
        ["localEulerAngles.z"] = (o, v) => o.Transform.LocalRotationZ = v,
        ["anchoredPosition.x"] = (o, v) => { if (o.RectTransform is { } rt) rt.AnchoredPosition = rt.AnchoredPosition with { X = v }; },
        ["anchoredPosition.y"] = (o, v) => { if (o.RectTransform is { } rt) rt.AnchoredPosition = rt.AnchoredPosition with { Y = v }; },
        ["color.r"] = (o, v) => { if (o.GetComponent<IHasColor>() is { } c) c.Color = c.Color with { R = v }; },
        ["color.g"] = (o, v) => { if (o.GetComponent<IHasColor>() is { } c) c.Color = c.Color with { G = v }; },
        ["color.b"] = (o, v) => { if (o.GetComponent<IHasColor>() is { } c) c.Color = c.Color with { B = v }; },
        ["color.a"] = (o, v) => { if (o.GetComponent<IHasColor>() is { } c) c.Color = c.Color with { A = v }; },
        ["alpha"] = (o, v) => { if (o.GetComponent<IHasAlpha>() is { } a) a.Alpha = v; },
        ["active"] = (o, v) => o.SetActive(v > 0.5f),
    };

    /// <summary>
    /// An unknown name such as "LocalPosition.x" throws while SetCurve is still building the
    /// binding, before Bind removes the old one, so the clip keeps its curves and Version.
    /// </summary>
    public static Action<SceneObject, float> SetterOf(string property) =>
        Setters.TryGetValue(property, out var s)
            ? s
            : throw new ArgumentException($"Clips cannot animate '{property}'; use one of {string.Join(", ", Setters.Keys)} or a custom setter");
}
