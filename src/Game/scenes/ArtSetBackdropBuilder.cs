using BingoTrails.Content;
using BingoTrails.Engine;

namespace BingoTrails.Scenes;

/// <summary>
/// A backdrop made of the art set's scenes, stacked back to front over the whole page, each drawn in the kind its
/// "Material." entry names (flat when it names none): the title's meadow, lit, with its sun, its foreground and its
/// balloons moving with the tilt.
/// </summary>
public static class ArtSetBackdropBuilder
{
    /// <summary>Adds the layers under <paramref name="canvas"/>; false, with nothing added, when the art set cannot be shown.</summary>
    public static bool Build(Transform canvas)
    {
        int count;
        try { count = KpArtManager.SceneCount; }
        catch (Exception e) when (e is FormatException or OverflowException or ArtSetDefinitionFile.ParsingException)
        {
            Log.Warning("The art set cannot be shown: " + e.Message);
            return false;
        }
        var layers = new List<SceneObject>();
        for (int n = 0; n < count; n++)
        {
            var material = KpArtManager.GetSceneMaterial(n, KindOf(n));
            if (material.MainTexture == null)
            {
                // A layer without its picture would draw as a white sheet over the page.
                foreach (var layer in layers) SceneObject.Destroy(layer);
                Log.Warning("The art set cannot be shown: scene " + n + " has no picture");
                return false;
            }
            var raw = SceneKit.Stretch("ArtScene" + n, canvas).SceneObject.AddComponent<RawImage>();
            raw.Material = material;
            raw.RaycastTarget = false;
            layers.Add(raw.SceneObject);
        }
        return layers.Count > 0;
    }

    private static MaterialType KindOf(int scene) =>
        Enum.TryParse<MaterialType>(KpArtManager.definitionFile.GetValue("Material." + scene), true, out var kind) && Enum.IsDefined(kind)
            ? kind
            : MaterialType.Unlit;
}
