using BingoTrails.Engine;
using BingoTrails.Progression;

namespace BingoTrails.Content;

/// <summary>
/// Translates the texts of the loaded scenes when its scene wakes, and again after a change of language. Every scene
/// gets one as its last root, so it wakes when all of the scene's objects are active and none has started.
/// It remembers only fields that hold a key: another replacer's field, already translated, is not its to put back,
/// or a change of language would restore it in the old language.
/// </summary>
public sealed class Localization_SceneAutoReplacer : Component
{
    public const string ObjectName = "Localization_SceneAutoReplacer";

    /// <summary>The language of the last translation.</summary>
    public Localization_Language testLanguage;

    public Dictionary<Text, string>? originalStringDict;
    public Dictionary<WorldText, string>? originalStringDict2;

    private static Localization_SceneAutoReplacer? _inst;

    static Localization_SceneAutoReplacer() => Statics.Register(() => _inst = null);

    /// <summary>The replacer of a loaded scene, or null when none is loaded.</summary>
    public static Localization_SceneAutoReplacer? Inst()
    {
        if (_inst is { IsDestroyed: false }) return _inst;
        return _inst = SceneObject.FindObjectOfType<Localization_SceneAutoReplacer>(includeInactive: true);
    }

    /// <summary>Adds a replacer as the last root of the scene being built.</summary>
    public static Localization_SceneAutoReplacer AddToSceneBeingBuilt() =>
        new SceneObject(ObjectName).AddComponent<Localization_SceneAutoReplacer>();

    /// <summary>
    /// After a change of language: every replacer of the loaded scenes shows its keys again and translates them into
    /// the current language, and so does every panel translator outside a scene with a replacer.
    /// </summary>
    public static void SwitchAllLoaded()
    {
        foreach (var replacer in SceneObject.FindObjectsOfType<Localization_SceneAutoReplacer>(includeInactive: true))
        {
            replacer.RevertStrings();
            replacer.Convert();
        }
        foreach (var panel in SceneObject.FindObjectsOfType<Localization_OnStartAutoReplaceInChildren>(includeInactive: true))
            if (!HasReplacer(panel.SceneObject.Scene)) panel.ChangeLanguage();
    }

    private static bool HasReplacer(Scene? scene)
    {
        if (scene == null) return false;
        foreach (var root in scene.RootObjects)
            if (root.GetComponentInChildren<Localization_SceneAutoReplacer>(includeInactive: true) != null) return true;
        return false;
    }

    /// <summary>The panel translators of this replacer's scene: it reverts and converts them with its own texts.</summary>
    private List<Localization_OnStartAutoReplaceInChildren> PanelsOfScene()
    {
        var panels = new List<Localization_OnStartAutoReplaceInChildren>();
        if (SceneObject.Scene is { } scene)
            foreach (var root in scene.RootObjects)
                panels.AddRange(root.GetComponentsInChildren<Localization_OnStartAutoReplaceInChildren>(includeInactive: true));
        return panels;
    }

    protected override void Awake() => Convert();

    /// <summary>Takes the current language and translates the loaded scenes' texts into it.</summary>
    public void Convert()
    {
        testLanguage = GameVars.GetCurrentLanguage();
        ReplaceAllText();
        // A field remembered while shown and hidden since was put back to its key by a revert; translated here, it is
        // right when shown again.
        if (originalStringDict != null)
            foreach (var t in originalStringDict.Keys.ToList())
                if (!t.IsDestroyed && !t.SceneObject.ActiveInHierarchy) ReplaceString(t);
        if (originalStringDict2 != null)
            foreach (var t in originalStringDict2.Keys.ToList())
                if (!t.IsDestroyed && !t.SceneObject.ActiveInHierarchy) ReplaceString2(t);
        foreach (var panel in PanelsOfScene()) panel.TranslateRemembered();
    }

    public void ReplaceAllText()
    {
        foreach (var t in SceneObject.FindObjectsOfType<Text>()) ReplaceString(t);
        foreach (var t in SceneObject.FindObjectsOfType<WorldText>()) ReplaceString2(t);
    }

    public void ReplaceString(Text t)
    {
        var text = t.Value;
        if (!IsKey(text)) return;
        (originalStringDict ??= new Dictionary<Text, string>())[t] = text;
        t.Value = LocalizationDatabase.TranslateString(text, testLanguage);
    }

    public void ReplaceString2(WorldText t)
    {
        var text = t.Text;
        if (!IsKey(text)) return;
        (originalStringDict2 ??= new Dictionary<WorldText, string>())[t] = text;
        t.Text = LocalizationDatabase.TranslateString(text, testLanguage);
    }

    /// <summary>Puts every remembered field back to its key, UI fields first, then the panels of its scene.</summary>
    public void RevertStrings()
    {
        if (originalStringDict != null)
            foreach (var (t, text) in originalStringDict)
                if (!t.IsDestroyed) t.Value = text;
        if (originalStringDict2 != null)
            foreach (var (t, text) in originalStringDict2)
                if (!t.IsDestroyed) t.Text = text;
        foreach (var panel in PanelsOfScene()) panel.RevertStrings();
    }

    /// <summary>Translates the shown UI texts of the loaded scenes without remembering them (texts made after the scene opened).</summary>
    public void ReplaceAllText_NoStore()
    {
        foreach (var t in SceneObject.FindObjectsOfType<Text>()) ReplaceString_NoStore(t);
    }

    public void ReplaceString_NoStore(Text t) => t.Value = LocalizationDatabase.TranslateString(t.Value, testLanguage);

    internal static bool IsKey(string text) => text.Contains(LocalizationDatabase.KeyMarker, StringComparison.Ordinal);
}
