using System.Collections;
using BingoTrails.Engine;

namespace BingoTrails.UI;

/// <summary>Loads one overlay scene on top of the current screen, sets it up, then removes itself.</summary>
public sealed class UI_OverlayLoader : Component
{
    public string screenName = "";

    public void StartLoad() => StartCoroutine(LoadCR());

    private IEnumerator LoadCR()
    {
        yield return SceneManager.LoadSceneAsync(screenName, LoadSceneMode.Additive);
        foreach (var overlay in SceneObject.FindObjectsOfType<UI_Overlay_Base>()) overlay.InitOverlay();
        yield return WaitForEndOfFrame.Instance;
        GlobalUIController.canPressButton = true;
        SceneObject.Destroy(SceneObject);
    }
}
