using System.Text;
using BingoTrails.Content;
using BingoTrails.Engine;
using BingoTrails.Progression;

namespace BingoTrails.DevTools;

/// <summary>
/// A developer page for checking the fonts by eye: every text of the strings table in one language, on one text that
/// scrolls (drag or wheel). Escape quits, as there is nothing to go back to.
/// </summary>
public sealed class TestScene_AllText : Component
{
    public Localization_Language testLanguage;
    public string testText = "";
    public Text? text;
    public RectTransform? content;

    protected override void Start()
    {
        GameVars.SetCurrentLanguage(testLanguage);
        var sb = new StringBuilder(testText);
        // The sheet's header row is not a text of the game.
        foreach (var entry in LocalizationDatabase.GetAsset().localizedStrings)
            if (entry.id.Contains(LocalizationDatabase.KeyMarker, StringComparison.Ordinal))
                sb.Append(LocalizationDatabase.TranslateString(entry.id, testLanguage)).Append(' ');
        if (text == null) return;
        text.Value = sb.ToString();
        if (content != null) content.SetSize(new System.Numerics.Vector2(content.Size.X, text.PreferredHeight + 80));
    }

    protected override void Update()
    {
        if (Input.GetKeyDown(KeyCode.Escape)) Application.Quit();
    }
}
