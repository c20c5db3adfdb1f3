using BingoTrails.Engine;
using BingoTrails.Progression;

namespace BingoTrails.Content;

/// <summary>
/// Translates the texts under its object, for panels hidden when their scene opened (the scene's replacer only sees
/// shown texts). It translates as soon as the panel is shown, so no key is drawn for a frame, and again when it
/// starts, for keys set in the frame the panel was shown. Texts still hidden inside the panel are translated too,
/// so a part of it shown later is right as well.
/// </summary>
public sealed class Localization_OnStartAutoReplaceInChildren : Component
{
    public Localization_Language testLanguage;
    public Dictionary<Text, string>? originalStringDict;

    protected override void OnEnable() => SetTestLanguageAndReplace();

    protected override void Start() => SetTestLanguageAndReplace();

    private void SetTestLanguageAndReplace()
    {
        testLanguage = GameVars.GetCurrentLanguage();
        ReplaceAllText();
    }

    public void ReplaceAllText()
    {
        foreach (var t in SceneObject.GetComponentsInChildren<Text>(includeInactive: true)) ReplaceString(t);
    }

    public void ReplaceString(Text t)
    {
        var text = t.Value;
        if (!Localization_SceneAutoReplacer.IsKey(text)) return;
        (originalStringDict ??= new Dictionary<Text, string>())[t] = text;
        t.Value = LocalizationDatabase.TranslateString(text, testLanguage);
    }

    public void RevertStrings()
    {
        if (originalStringDict == null) return;
        foreach (var (t, text) in originalStringDict)
            if (!t.IsDestroyed) t.Value = text;
    }

    /// <summary>
    /// After a change of language: its remembered texts, shown or hidden, go back to their keys and into the current
    /// language. A panel never shown has nothing remembered and translates when first shown.
    /// </summary>
    public void ChangeLanguage()
    {
        RevertStrings();
        TranslateRemembered();
    }

    /// <summary>Translates its remembered texts that hold their key again into the current language.</summary>
    public void TranslateRemembered()
    {
        testLanguage = GameVars.GetCurrentLanguage();
        if (originalStringDict == null) return;
        foreach (var t in originalStringDict.Keys.ToList())
            if (!t.IsDestroyed) ReplaceString(t);
    }
}
