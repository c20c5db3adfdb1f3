namespace BingoTrails.Engine;

/// <summary>
/// Fades and locks a UI subtree: alpha multiplies down the hierarchy, Interactable=false stops selectables below from
/// reacting, BlocksRaycasts=false makes the graphics below transparent to the pointer. A group that ignores parent
/// groups starts the chain afresh.
/// </summary>
public sealed class CanvasGroup : Component, IHasAlpha
{
    private float _alpha = 1f;

    public float Alpha { get => _alpha; set => _alpha = Mathf.Clamp01(value); }
    public bool Interactable { get; set; } = true;
    public bool BlocksRaycasts { get; set; } = true;
    public bool IgnoreParentGroups { get; set; }

    /// <summary>Whether the groups above and on <paramref name="obj"/> let it react to the pointer.</summary>
    public static bool AllowsInteraction(SceneObject obj)
    {
        for (var t = obj.Transform; t != null; t = t.Parent)
        {
            bool stop = false;
            // Index loop: this runs every frame for every control, and an interface enumerator would allocate.
            var components = t.SceneObject.Components;
            for (int i = 0; i < components.Count; i++)
            {
                if (components[i] is not CanvasGroup g || !g.IsActiveAndEnabled) continue;
                if (!g.Interactable) return false;
                stop |= g.IgnoreParentGroups;
            }
            if (stop) break;
        }
        return true;
    }
}
