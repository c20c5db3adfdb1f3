using BingoTrails.Engine;

namespace BingoTrails.UI;

/// <summary>
/// The navigator: a screen replaces every loaded scene behind a cover and remembers where it came from; an overlay
/// is added on top and closed again. One flag keeps a second change of screen from starting during one.
/// </summary>
public static class GlobalUIController
{
    public static string screenName = "UI_TitleScreen";
    public static List<string> screenList = new();
    public static Stack<string> screenStack = new();
    public static Stack<string> overlayStack = new();
    public static Stack<UI_Screen_Base?> overlayOwnerStack = new();
    public static UI_Screen_Base? ownerScreen;
    public static string? genericNotificationTitle, genericNotificationMessage;
    public static float genericNotificationTime;
    public static bool canPressButton = true;

    static GlobalUIController() => Statics.Register(() =>
    {
        screenName = "UI_TitleScreen";
        screenList = new List<string>();
        screenStack = new Stack<string>();
        overlayStack = new Stack<string>();
        overlayOwnerStack = new Stack<UI_Screen_Base?>();
        ownerScreen = null;
        genericNotificationTitle = genericNotificationMessage = null;
        genericNotificationTime = 0;
        canPressButton = true;
    });

    /// <summary>Covers the display, then loads <paramref name="name"/> in place of every scene. The cover's own duration is used.</summary>
    public static void StartScreen(string name, float fadeTime, bool pushScreen)
    {
        if (!canPressButton) return;
        // A screen this build does not have: refuse before covering, so the player is not left behind a cover.
        if (!Runtime.Current.Scenes.IsRegistered(name))
        {
            Log.Error($"Screen '{name}' is not in this build");
            return;
        }
        if (pushScreen) screenStack.Push(screenName);
        screenList.Add(name);
        screenName = name;
        var loader = SceneObject.FindObjectOfType<SceneLoaderBase>();
        if (loader != null) loader.FadeOut(DoLoad);
        else DoLoad(); // no cover in this scene: change at once rather than hang
        canPressButton = false;
    }

    public static void PopScreen(float fadeTime)
    {
        if (screenStack.Count == 0) return;
        StartScreen(screenStack.Pop(), fadeTime, false);
    }

    public static void PushScreenName(string name) => screenStack.Push(name);

    public static void ResetStack(string firstScreenName)
    {
        screenStack = new Stack<string>();
        screenStack.Push(firstScreenName);
    }

    private static void DoLoad()
    {
        // The new screen replaces every scene, the open overlays' too.
        overlayStack.Clear();
        overlayOwnerStack.Clear();
        SceneLoader.Instance?.LoadScene(screenName, LoadSceneMode.Single, () => canPressButton = true);
    }

    public static void StartOverlayDontCallThisDirectly(string name, UI_Screen_Base? owner)
    {
        if (!canPressButton) return;
        ownerScreen = owner;
        overlayOwnerStack.Push(owner);
        overlayStack.Push(name);
        var go = new SceneObject("UI_OverlayLoader");
        var loader = go.AddComponent<UI_OverlayLoader>();
        loader.screenName = name;
        loader.StartLoad();
    }

    public static void PopOverlay()
    {
        ownerScreen = overlayOwnerStack.Count > 0 ? overlayOwnerStack.Pop() : null;
        if (overlayStack.Count == 0) return;
        var name = overlayStack.Pop();
        SceneManager.UnloadSceneAsync(name);
        if (ownerScreen != null && !ownerScreen.IsDestroyed) ownerScreen.OverlayPopped(name);
    }
}
