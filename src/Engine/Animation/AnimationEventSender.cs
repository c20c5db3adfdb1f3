using System.Reflection;

namespace BingoTrails.Engine;

/// <summary>
/// Delivers animation events to the components of an object by method name, public or not, with the event's
/// parameter when the method takes a string, float, int or the event itself. Method look-ups are cached per type.
/// </summary>
internal static class AnimationEventSender
{
    private enum Arg { None, String, Float, Int, Event }

    private sealed record Receiver(MethodInfo Method, Arg Arg);

    private static readonly Dictionary<(Type, string), Receiver?> Cache = new();

    static AnimationEventSender() => Statics.Register(() => { lock (Cache) Cache.Clear(); });

    /// <summary>Calls the event's method on every component that has it; false when none has.</summary>
    public static bool Send(SceneObject target, AnimationEvent e)
    {
        bool received = false;
        var components = target.Components;
        // A handler may add or remove components; the ones present when the event fired get it.
        int count = components.Count;
        for (int i = 0; i < count && i < components.Count; i++)
        {
            var c = components[i];
            if (c.IsDestroyed) continue;
            var receiver = Find(c.GetType(), e.FunctionName);
            if (receiver == null) continue;
            received = true;
            object?[]? args = receiver.Arg switch
            {
                Arg.String => new object?[] { e.StringParameter },
                Arg.Float => new object?[] { e.FloatParameter },
                Arg.Int => new object?[] { e.IntParameter },
                Arg.Event => new object?[] { e },
                _ => null,
            };
            try { receiver.Method.Invoke(c, args); }
            catch (TargetInvocationException ex) { Log.Exception(ex.InnerException ?? ex); }
        }
        return received;
    }

    private static Receiver? Find(Type type, string name)
    {
        lock (Cache)
        {
            if (Cache.TryGetValue((type, name), out var hit)) return hit;
            var found = Lookup(type, name);
            Cache[(type, name)] = found;
            return found;
        }
    }

    private static Receiver? Lookup(Type type, string name)
    {
        const BindingFlags Flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        Receiver? withoutArgs = null;
        // Walk up the hierarchy so private methods of base classes are found too; one that takes a parameter wins.
        for (var t = type; t != null && t != typeof(Component); t = t.BaseType)
        {
            foreach (var m in t.GetMethods(Flags))
            {
                if (m.Name != name || m.IsGenericMethodDefinition) continue;
                var ps = m.GetParameters();
                if (ps.Length == 0) { withoutArgs ??= new Receiver(m, Arg.None); continue; }
                if (ps.Length != 1) continue;
                var p = ps[0].ParameterType;
                var arg = p == typeof(string) ? Arg.String : p == typeof(float) ? Arg.Float : p == typeof(int) ? Arg.Int
                    : p == typeof(AnimationEvent) ? Arg.Event : Arg.None;
                if (arg != Arg.None) return new Receiver(m, arg);
            }
        }
        return withoutArgs;
    }
}
