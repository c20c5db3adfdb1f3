using System.Globalization;
using System.Numerics;
using BingoTrails.Engine;

namespace BingoTrails.Content;

/// <summary>
/// The art set: numbered scene pictures under "set/", described by "set/definition", each handed out as a material
/// of the kind asked for and kept for the run. A live scene is drawn by a camera rig of its own into a render
/// texture, which is then shown displaced; the rig goes with its scene, and the next request builds a new one.
/// </summary>
public static class KpArtManager
{
    public const string DefinitionName = "set/definition";
    public const int LiveLayer = 26;

    private static ArtSetDefinitionFile? _definitionFile;
    public static readonly Dictionary<string, KpMaterial> materialCache = new();

    /// <summary>
    /// Each live scene's render texture, kept for the run: a rig rebuilt after its scene went draws into the one it
    /// had, so a page visited again does not leave a screen-sized texture behind on the GPU each time.
    /// </summary>
    private static readonly Dictionary<int, RenderTexture> LiveTargets = new();

    static KpArtManager() => Statics.Register(() =>
    {
        _definitionFile = null;
        materialCache.Clear();
        LiveTargets.Clear();
    });

    /// <summary>The parsed definition, read on first use; a definition that is missing reads as empty.</summary>
    public static ArtSetDefinitionFile definitionFile =>
        _definitionFile ??= new ArtSetDefinitionFile(Resources.LoadText(DefinitionName) ?? "");

    /// <summary>"Scene Count" as a number; a missing or malformed count fails with a format error.</summary>
    public static int SceneCount => int.Parse(definitionFile.GetValue("Scene Count"), NumberStyles.Integer, CultureInfo.InvariantCulture);

    public static string ArtSetTitle => definitionFile.GetValue("Title");

    public static Texture2D? GetTexture(int sceneId) => Resources.LoadTexture("set/" + CheckedScene(sceneId).ToString(CultureInfo.InvariantCulture));

    public static Texture2D? GetDisplacementSceneTexture(int sceneId) =>
        Resources.LoadTexture("set/" + CheckedScene(sceneId).ToString(CultureInfo.InvariantCulture) + "map");

    private static int CheckedScene(int sceneId)
    {
        int count = SceneCount;
        if (sceneId < 0 || sceneId >= count)
            throw new IndexOutOfRangeException("The scene id must be between 0 and " + (count - 1) + " for this art set");
        return sceneId;
    }

    public static string GetCacheKey(int sceneNumber, MaterialType preferredType) => (preferredType switch
    {
        MaterialType.Diffuse => "diffuse",
        MaterialType.Displaced => "displaced",
        MaterialType.Live => "live",
        _ => "unlit",
    }) + sceneNumber.ToString(CultureInfo.InvariantCulture);

    public static KpMaterial? GetSceneMaterialFromCache(int sceneNumber, MaterialType preferredType) =>
        materialCache.GetValueOrDefault(GetCacheKey(sceneNumber, preferredType));

    public static void CacheSceneMaterial(KpMaterial material, int sceneNumber, MaterialType preferredType) =>
        materialCache[GetCacheKey(sceneNumber, preferredType)] = material;

    public static void RemoveSceneMaterialFromCache(int sceneNumber, MaterialType preferredType) =>
        materialCache.Remove(GetCacheKey(sceneNumber, preferredType));

    /// <summary>The scene's material in the kind asked for, from the cache while it is still good.</summary>
    public static KpMaterial GetSceneMaterial(int sceneNumber, MaterialType preferredType)
    {
        var cached = GetSceneMaterialFromCache(sceneNumber, preferredType);
        if (cached != null)
        {
            if (!cached.IsDestroyed)
            {
                cached.LinkToAccelerometer();
                return cached;
            }
            RemoveSceneMaterialFromCache(sceneNumber, preferredType);
        }
        var texture = GetTexture(sceneNumber);
        var material = preferredType switch
        {
            MaterialType.Diffuse => GetDiffuseMaterial(texture),
            MaterialType.Displaced => GetDisplacedMaterial(texture, GetDisplacementSceneTexture(sceneNumber)),
            MaterialType.Live => GetLiveMaterial(sceneNumber, texture),
            _ => GetUnlitMaterial(texture),
        };
        CacheSceneMaterial(material, sceneNumber, preferredType);
        return material;
    }

    public static KpMaterial GetUnlitMaterial(Texture2D? texture) => Made("Shaders/Unlit", texture);

    public static KpMaterial GetDiffuseMaterial(Texture2D? texture) => Made("Shaders/Diffuse", texture);

    public static KpMaterial GetDisplacedMaterial(Texture2D? texture, Texture2D? displacement)
    {
        if (displacement == null) return GetUnlitMaterial(texture);
        var m = Made("Shaders/Parallax", texture);
        m.SetTexture(Shader.ParallaxMapName, displacement);
        return m;
    }

    private static KpMaterial Made(string shader, Texture2D? texture)
    {
        var m = new KpMaterial(Resources.LoadShader(shader));
        m.MainTexture = texture;
        return m;
    }

    /// <summary>
    /// The camera rig of a live scene: a camera far off to the side that sees only the live layer, the scene's
    /// picture filling its view and the effect in front of it, drawing into a texture of the picture's shape, at
    /// most the screen's size.
    /// Without an effect (none named, or no such template) or a picture, the scene is shown displaced instead.
    /// </summary>
    private static KpMaterial GetLiveMaterial(int n, Texture2D? texture)
    {
        var effectName = definitionFile.GetValue("Live Effects." + n.ToString(CultureInfo.InvariantCulture));
        var depth = GetDisplacementSceneTexture(n);
        if (texture == null || effectName.Length == 0 || !KpLiveEffects.Exists(effectName)) return GetDisplacedMaterial(texture, depth);

        // Drawn again every frame, so no finer than the screen shows it: a full-size picture in a small window
        // would cost several screens' worth of pixels a frame.
        float scale = Math.Min(1f, Math.Min((float)Math.Max(1, Application.ScreenWidth) / texture.Width, (float)Math.Max(1, Application.ScreenHeight) / texture.Height));
        int w = Math.Max(1, (int)MathF.Round(texture.Width * scale)), h = Math.Max(1, (int)MathF.Round(texture.Height * scale));
        if (!LiveTargets.TryGetValue(n, out var target) || target.Width != w || target.Height != h)
            LiveTargets[n] = target = new RenderTexture(w, h, "live scene " + n);
        var rig = new SceneObject("Live Camera (Scene " + n + ")") { Layer = LiveLayer };
        var cam = rig.AddComponent<Camera>();
        cam.TargetTexture = target;
        cam.BackgroundColor = new Color(0f, 0f, 0f, 0f);
        cam.CullingMask = 1 << LiveLayer;
        // Orthographic: the picture fills the view exactly, as the 100 pixels a unit of the quad below give.
        cam.OrthographicSize = texture.Height / 200f;

        var effect = KpLiveEffects.Create(effectName, rig.Transform, texture.Width / 100f, texture.Height / 100f);
        SetLayer(effect, LiveLayer);

        var quad = new SceneObject("Live Render Target (Scene " + n + ")") { Layer = LiveLayer };
        quad.Transform.SetParent(rig.Transform);
        quad.Transform.LocalPosition = new Vector3(0, 0, 10);
        var sprite = quad.AddComponent<SpriteRenderer>();
        sprite.Sprite = Sprite.Create(texture, name: texture.Name);
        sprite.SortingOrder = -1;

        rig.Transform.Position = new Vector3(-400, n * 50 + 100, -400);

        var material = GetDisplacedMaterial(target, depth);
        material.SetNullWatcher(rig);
        return material;
    }

    private static void SetLayer(SceneObject obj, int layer)
    {
        obj.Layer = layer;
        foreach (var child in obj.Transform.Children) SetLayer(child.SceneObject, layer);
    }
}
