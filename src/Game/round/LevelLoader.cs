using System.Collections;
using System.Numerics;
using BingoTrails.Engine;
using BingoTrails.UI;

namespace BingoTrails.Round;

/// <summary>The game scene's loader: keeps the display covered while the HUD and shared level scenes come in, then reveals.</summary>
public sealed class LevelLoader : SceneLoaderBase
{
    protected override void Awake() => SetAlphaValue(1);

    protected override void Start() => StartCoroutine(LoadCR());

    private IEnumerator LoadCR()
    {
        Transform.Position = Vector3.Zero;
        if (fadeOverlay != null) fadeOverlay.Transform.Position = Vector3.Zero;
        SetAlpha(1);
        yield return LoadSupport("Hud");
        yield return LoadSupport("RequiredLevelStuff");
        yield return new WaitForSeconds(1f);
        yield return FadeOutRoutine();
    }

    private static IEnumerator LoadSupport(string scene) => UILoader.LoadSupport(scene);
}
