using BingoTrails.Engine;
using BingoTrails.Scenes;
using BingoTrails.UI;

namespace BingoTrails.Game.Tests.UI;

/// <summary>A booted game with helpers to reach a revealed menu screen and open overlays over it.</summary>
public abstract class MenuTestBase : GameTestBase
{
    protected MenuTestBase() => GameBoot.Boot(Host.Runtime);

    /// <summary>Loads a menu screen directly and runs until its cover has cleared and the navigator takes requests.</summary>
    protected void OpenScreen(string scene)
    {
        SceneManager.LoadScene(scene);
        Assert.True(Host.StepUntil(Revealed, 5f), $"{scene} was never revealed");
    }

    protected static bool Revealed() =>
        GlobalUIController.canPressButton && SceneObject.FindObjectOfType<UILoader>() is { alpha: <= 0f };

    /// <summary>Presses a button and runs until the overlay's page of type <typeparamref name="T"/> is set up.</summary>
    protected T PressToOpen<T>(string button) where T : UI_Overlay_Base
    {
        Host.Press(button);
        return WaitOverlay<T>();
    }

    protected T WaitOverlay<T>() where T : UI_Overlay_Base
    {
        Assert.True(Host.StepUntil(() => SceneObject.FindObjectOfType<T>() is { overlayHasBeenInitialised: true } && GlobalUIController.canPressButton, 3f),
            $"{typeof(T).Name} never opened");
        return SceneObject.FindObjectOfType<T>()!;
    }

    /// <summary>Opens an overlay over the topmost page as its buttons do.</summary>
    protected T OpenOverlay<T>(string scene) where T : UI_Overlay_Base
    {
        GlobalUIController.StartOverlayDontCallThisDirectly(scene, SceneObject.FindObjectOfType<UI_Screen_Base>());
        return WaitOverlay<T>();
    }

    protected void StepUntilClosed(string scene, float seconds = 3f) =>
        Assert.True(Host.StepUntil(() => !SceneManager.IsLoaded(scene), seconds), $"{scene} never closed");
}
