using System.Collections;
using System.Reflection;

namespace BingoTrails.Engine;

/// <summary>
/// Copies a subtree of scene objects. Each component is copied field by field; references to objects, transforms and
/// components inside the subtree point at their copies; arrays and lists get copies of their own; other references
/// (sprites, clips, data records) are shared. The copy wakes up only once it is complete.
/// </summary>
internal static class ObjectCloner
{
    private static readonly Dictionary<Type, FieldInfo[]> FieldCache = new();

    public static SceneObject Clone(SceneObject template, Transform? parent, bool worldPositionStays)
    {
        var map = new CloneMap();
        var pairs = new List<(SceneObject From, SceneObject To)>();
        var root = CopyTree(template, null, map, pairs);
        root.Name = template.Name + "(Clone)";

        foreach (var (from, to) in pairs)
            foreach (var c in from.ComponentList)
            {
                if (c.IsDestroyed) continue;
                var copy = c.CloneShallow();
                map.Map[c] = copy;
            }
        foreach (var (from, to) in pairs)
            foreach (var c in from.ComponentList)
            {
                if (c.IsDestroyed) continue;
                var copy = (Component)map.Map[c];
                RemapFields(copy, map);
                to.AttachComponent(copy);
            }
        foreach (var (from, _) in pairs)
            foreach (var c in from.ComponentList)
                if (!c.IsDestroyed) ((Component)map.Map[c]).OnCloned(c);

        if (parent != null) root.Transform.SetParent(parent, worldPositionStays);
        root.SetActive(template.ActiveSelf);
        return root;
    }

    private static SceneObject CopyTree(SceneObject from, Transform? parent, CloneMap map, List<(SceneObject, SceneObject)> pairs)
    {
        bool ui = from.Transform is RectTransform;
        var to = new SceneObject(from.Name, ui) { Layer = from.Layer, Tag = from.Tag };
        // The root stays inactive until the whole copy exists, so no Awake sees half a clone.
        if (parent == null) to.SetActive(false);
        else
        {
            to.SetActive(from.ActiveSelf);
            to.Transform.SetParent(parent, false);
        }
        CopyTransform(from.Transform, to.Transform);
        map.Map[from] = to;
        map.Map[from.Transform] = to.Transform;
        pairs.Add((from, to));
        foreach (var child in from.Transform.ChildList) CopyTree(child.SceneObject, to.Transform, map, pairs);
        return to;
    }

    private static void CopyTransform(Transform from, Transform to)
    {
        if (from is RectTransform rf && to is RectTransform rt)
        {
            rt.AnchorMin = rf.AnchorMin;
            rt.AnchorMax = rf.AnchorMax;
            rt.Pivot = rf.Pivot;
            rt.SizeDelta = rf.SizeDelta;
            rt.AnchoredPosition = rf.AnchoredPosition;
            var lp = rt.LocalPosition;
            rt.LocalPosition = lp with { Z = rf.LocalPosition.Z };
        }
        else to.LocalPosition = from.LocalPosition;
        to.LocalEulerAngles = from.LocalEulerAngles;
        to.LocalScale = from.LocalScale;
    }

    private static FieldInfo[] FieldsOf(Type t)
    {
        lock (FieldCache)
        {
            if (FieldCache.TryGetValue(t, out var f)) return f;
            var list = new List<FieldInfo>();
            for (var x = t; x != null && x != typeof(Component); x = x.BaseType)
                foreach (var fi in x.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                    if (!fi.FieldType.IsValueType || fi.FieldType.IsGenericType) list.Add(fi);
            return FieldCache[t] = list.ToArray();
        }
    }

    private static void RemapFields(Component copy, CloneMap map)
    {
        foreach (var f in FieldsOf(copy.GetType()))
        {
            var v = f.GetValue(copy);
            if (v == null) continue;
            var nv = RemapValue(v, map);
            if (!ReferenceEquals(nv, v)) f.SetValue(copy, nv);
        }
    }

    private static object? RemapValue(object v, CloneMap map)
    {
        switch (v)
        {
            case string: return v;
            case SceneObject or Transform or Component: return map.Remap(v);
            case ICloneRemap r: return r.CloneFor(map);
            case Array a:
                var arr = (Array)a.Clone();
                for (int i = 0; i < arr.Length; i++)
                {
                    var e = arr.GetValue(i);
                    if (e is SceneObject or Transform or Component) arr.SetValue(map.Remap(e), i);
                }
                return arr;
            case IList list when v.GetType().IsGenericType && v.GetType().GetGenericTypeDefinition() == typeof(List<>):
                var nl = (IList)Activator.CreateInstance(v.GetType(), list.Count)!;
                foreach (var e in list) nl.Add(e is SceneObject or Transform or Component ? map.Remap(e) : e);
                return nl;
            default: return v;
        }
    }
}
