using BingoTrails.Engine;
using BingoTrails.Progression;
using BingoTrails.UI;

namespace BingoTrails.Content;

/// <summary>
/// A flag that switches the language at once: the choice is kept in memory (the next save writes it), every flag
/// button moves its mark, and every text the scene replacers translated changes language in place.
/// </summary>
public sealed class ButtonFlag : Component
{
    public Localization_Language language;
    public Button? button;
    public Image? selectedImage;

    protected override void Start()
    {
        UIHelper.AddButton(button, ButtonPressed);
        SetSelection();
    }

    public void SetSelection() => selectedImage?.SceneObject.SetActive(GameVars.GetCurrentLanguage() == language);

    public void ButtonPressed()
    {
        GameVars.SetCurrentLanguage(language);
        foreach (var flag in SceneObject.FindObjectsOfType<ButtonFlag>(includeInactive: true)) flag.SetSelection();
        Localization_SceneAutoReplacer.SwitchAllLoaded();
        // The pages laid out for the old language's words are fitted again for the new one's.
        UI_MenuScale.ApplyAll();
    }
}
