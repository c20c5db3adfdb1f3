using System.Collections;
using System.Globalization;
using BingoTrails.Engine;
using BingoTrails.Progression;

namespace BingoTrails.Content;

/// <summary>
/// Loads the quest folders' own dauber pictures once at start-up, one after another, into a list of 80 entries
/// (set, then path, then number); an entry stays empty where its file is missing.
/// </summary>
public sealed class ImagePreloader : Component
{
    public const int DaubersPerFolder = 20;

    public List<Sprite?> customDauberSprites = new();

    private static ImagePreloader? instance;

    static ImagePreloader() => Statics.Register(() => instance = null);

    /// <summary>The preloader in the scenes, or none: it is never made on demand.</summary>
    public static ImagePreloader? Inst()
    {
        if (instance != null && !instance.IsDestroyed) return instance;
        instance = SceneObject.FindObjectOfType<ImagePreloader>();
        return instance;
    }

    protected override void Awake() => SceneObject.DontDestroyOnLoad(SceneObject);

    protected override void Start() => StartCoroutine(LoadDaubersCR());

    public IEnumerator LoadDaubersCR()
    {
        customDauberSprites = new List<Sprite?>();
        var loader = ImageLoader.Inst();
        for (int set = 0; set < 2; set++)
            for (int path = 0; path < 2; path++)
                for (int n = 1; n <= DaubersPerFolder; n++)
                {
                    var name = GameVars_Bingo.GetQuestFilePathBase(set, path) + "daub" + n.ToString(CultureInfo.InvariantCulture);
                    yield return loader.LoadPNGSpriteCR(name, s => customDauberSprites.Add(s));
                }
    }

    /// <summary>The custom picture at an entry, or none when it is missing or not loaded yet.</summary>
    public Sprite? GetCustomDauber(int entry) => entry >= 0 && entry < customDauberSprites.Count ? customDauberSprites[entry] : null;
}
