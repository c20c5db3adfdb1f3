using System.Collections;
using System.Linq.Expressions;
using System.Reflection;

namespace BingoTrails.Engine;

/// <summary>
/// Copies a subtree of scene objects. Each component is copied field by field; references to objects, transforms and
/// components inside the subtree point at their copies; arrays and lists get copies of their own; other references
/// (sprites, clips, data records) are shared. The copy wakes up only once it is complete.
/// </summary>
internal static class ObjectCloner
{
    private static readonly Dictionary<Type, FieldAccess[]> FieldCache = new();
    private static readonly Dictionary<Type, Func<int, IList>> ListMakers = new();

    /// <summary>Compiled get and set of one field: reflection on every clone would be far slower.</summary>
    private sealed class FieldAccess
    {
        public required Func<object, object?> Get;
        public required Action<object, object?> Set;
    }

    private static FieldAccess Compile(FieldInfo f)
    {
        var obj = Expression.Parameter(typeof(object));
        var value = Expression.Parameter(typeof(object));
        var owner = Expression.Convert(obj, f.DeclaringType!);
        var get = Expression.Lambda<Func<object, object?>>(Expression.Convert(Expression.Field(owner, f), typeof(object)), obj).Compile();
        // Expressions cannot assign read-only fields (a get-only property's backing field): reflection can.
        Action<object, object?> set = f.IsInitOnly
            ? f.SetValue
            : Expression.Lambda<Action<object, object?>>(Expression.Assign(Expression.Field(owner, f), Expression.Convert(value, f.FieldType)), obj, value).Compile();
        return new FieldAccess { Get = get, Set = set };
    }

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

    private static FieldAccess[] FieldsOf(Type t)
    {
        lock (FieldCache)
        {
            if (FieldCache.TryGetValue(t, out var f)) return f;
            var list = new List<FieldAccess>();
            for (var x = t; x != null && x != typeof(Component); x = x.BaseType)
                foreach (var fi in x.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                    if (MayNeedCopy(fi.FieldType)) list.Add(Compile(fi));
            return FieldCache[t] = list.ToArray();
        }
    }

    /// <summary>
    /// Whether a field of this type can hold something the copy must not share: an object of the subtree, an array,
    /// a list, or a value that copies itself. Fields of other types (strings, sprites, curves, numbers) are left as
    /// the shallow copy made them, which keeps cloning cheap.
    /// </summary>
    private static bool MayNeedCopy(Type t)
    {
        if (t.IsValueType) return t.IsGenericType; // a nullable or tuple may wrap a reference
        if (t == typeof(string)) return false;
        if (t.IsArray || typeof(ICloneRemap).IsAssignableFrom(t)) return true;
        if (t.IsGenericType && t.GetGenericTypeDefinition() == typeof(List<>)) return true;
        if (typeof(SceneObject).IsAssignableFrom(t) || typeof(Transform).IsAssignableFrom(t) || typeof(Component).IsAssignableFrom(t)) return true;
        // A sealed type that is none of the above can hold none of them.
        return !t.IsSealed;
    }

    private static Func<int, IList> ListMaker(Type listType)
    {
        lock (ListMakers)
        {
            if (ListMakers.TryGetValue(listType, out var make)) return make;
            var capacity = Expression.Parameter(typeof(int));
            var ctor = listType.GetConstructor(new[] { typeof(int) })!;
            make = Expression.Lambda<Func<int, IList>>(Expression.Convert(Expression.New(ctor, capacity), typeof(IList)), capacity).Compile();
            return ListMakers[listType] = make;
        }
    }

    private static void RemapFields(Component copy, CloneMap map)
    {
        foreach (var f in FieldsOf(copy.GetType()))
        {
            var v = f.Get(copy);
            if (v == null) continue;
            var nv = RemapValue(v, map);
            if (!ReferenceEquals(nv, v)) f.Set(copy, nv);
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
                // Only arrays of references can hold objects of the subtree; value arrays are copied as they are.
                if (arr is object?[] refs)
                    for (int i = 0; i < refs.Length; i++)
                        if (refs[i] is SceneObject or Transform or Component) refs[i] = map.Remap(refs[i]!);
                return arr;
            case IList list when v.GetType().IsGenericType && v.GetType().GetGenericTypeDefinition() == typeof(List<>):
                var nl = ListMaker(v.GetType())(list.Count);
                foreach (var e in list) nl.Add(e is SceneObject or Transform or Component ? map.Remap(e) : e);
                return nl;
            default: return v;
        }
    }
}
