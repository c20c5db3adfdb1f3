using BingoTrails.Engine;
using BingoTrails.Presentation;

namespace BingoTrails.UI;

/// <summary>Wires every button of the game: the page's handler first, then the standard click sound.</summary>
public static class UIHelper
{
    public delegate void ButtonFunctionDelegate(SceneObject go);
    public delegate void ButtonFunctionDelegateNoData();

    /// <summary>
    /// Adds <paramref name="callback"/> to the button's click listeners (never replacing the ones already there) and,
    /// when asked, the click sound after it. The sound checks the button when it plays, so a handler that disables its
    /// own button silences its click.
    /// </summary>
    public static void AddButton(Button? button, ButtonFunctionDelegateNoData callback, bool playClickSound = true)
    {
        if (button == null) return;
        button.OnClick.AddListener(() => callback());
        if (playClickSound) AddClickSound(button);
    }

    /// <summary>The same; the handler receives the button's scene object.</summary>
    public static void AddButton(Button? button, ButtonFunctionDelegate callback, bool playClickSound)
    {
        if (button == null) return;
        var go = button.SceneObject;
        button.OnClick.AddListener(() => callback(go));
        if (playClickSound) AddClickSound(button);
    }

    /// <summary>The same with the click sound.</summary>
    public static void AddButton(Button? button, ButtonFunctionDelegate callback) => AddButton(button, callback, true);

    private static void AddClickSound(Button button) => button.OnClick.AddListener(() => MusicController.PlayButtonClick(button));
}
