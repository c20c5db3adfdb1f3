namespace BingoTrails.Engine;

/// <summary>A loaded scene: a name and its root objects in order.</summary>
public sealed class Scene
{
    internal readonly List<SceneObject> RootList = new();

    public string Name { get; }
    public bool IsLoaded { get; internal set; }

    /// <summary>False while the builder runs: objects made then wake up together when the scene activates.</summary>
    public bool IsActivated { get; internal set; }

    internal Scene(string name) => Name = name;

    public IReadOnlyList<SceneObject> RootObjects => RootList;

    /// <summary>Finds an object by name, or by a path of names from a root when it holds a '/'.</summary>
    public SceneObject? Find(string nameOrPath, bool includeInactive)
    {
        int slash = nameOrPath.IndexOf('/');
        if (slash >= 0)
        {
            var rootName = nameOrPath[..slash];
            foreach (var root in RootList)
            {
                if (root.Name != rootName) continue;
                var t = root.Transform.Find(nameOrPath[(slash + 1)..]);
                if (t != null && (includeInactive || t.SceneObject.ActiveInHierarchy)) return t.SceneObject;
            }
            return null;
        }
        foreach (var root in RootList)
        {
            var found = FindByName(root, nameOrPath, includeInactive);
            if (found != null) return found;
        }
        return null;
    }

    private static SceneObject? FindByName(SceneObject o, string name, bool includeInactive)
    {
        if (!includeInactive && !o.ActiveInHierarchy) return null;
        if (o.Name == name) return o;
        foreach (var c in o.Transform.ChildList)
        {
            var f = FindByName(c.SceneObject, name, includeInactive);
            if (f != null) return f;
        }
        return null;
    }

    public override string ToString() => $"Scene({Name})";
}
