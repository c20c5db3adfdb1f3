using BingoTrails.Engine;

namespace BingoTrails.Services;

/// <summary>
/// Starts the social client during start-up and activates the app again each time the game comes back from the
/// background; going into the background does nothing.
/// </summary>
public sealed class OvFacebook : Component
{
    public bool hasInit;

    protected override void OnEnable() => Application.FocusChanged += OnFocusChanged;
    protected override void OnDisable() => Application.FocusChanged -= OnFocusChanged;

    public void InitExternally()
    {
        ActivateOrInit();
        hasInit = true;
    }

    private void OnFocusChanged(bool focused)
    {
        if (focused && hasInit) ActivateOrInit();
    }

    private static void ActivateOrInit()
    {
        var social = ServiceClients.Social;
        if (social.IsInitialized) social.ActivateApp();
        else social.Init(() => ServiceClients.Social.ActivateApp());
    }
}
