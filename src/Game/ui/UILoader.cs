using System.Collections;
using System.Numerics;
using BingoTrails.Engine;

namespace BingoTrails.UI;

/// <summary>
/// The loader of every menu screen: keeps the display covered while the background and the shared objects come in,
/// waits a second, then reveals the page and sets up every page in the loaded scenes.
/// </summary>
public sealed class UILoader : SceneLoaderBase
{
    public const string BackgroundScene = "UI_BackgroundScene";
    public const string RequiredObjectsScene = "UI_RequiredObjects";

    public bool loadBackgroundScene = true;

    // Covered from the first frame, so nothing of the half-built page shows.
    protected override void Awake() => SetAlpha(1);

    protected override void Start() => StartCoroutine(LoadCR());

    private IEnumerator LoadCR()
    {
        Transform.Position = Vector3.Zero;
        SetAlpha(1);
        if (loadBackgroundScene) yield return LoadSupport(BackgroundScene);
        yield return LoadSupport(RequiredObjectsScene);
        yield return new WaitForSeconds(1f);
        StartCoroutine(FadeOutRoutine());
        foreach (var page in SceneObject.FindObjectsOfType<UI_Screen_Base>()) page.InitScreen();
    }

    /// <summary>Adds a support scene through the persistent loader and waits for it to arrive.</summary>
    internal static IEnumerator LoadSupport(string scene)
    {
        var loader = SceneLoader.Instance;
        if (loader == null)
        {
            Log.Error($"No scene loader to bring in '{scene}'");
            yield break;
        }
        bool arrived = false;
        loader.LoadScene(scene, LoadSceneMode.Additive, () => arrived = true);
        while (!arrived) yield return null;
    }
}
