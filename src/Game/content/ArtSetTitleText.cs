using BingoTrails.Engine;

namespace BingoTrails.Content;

/// <summary>Shows the art set's title in the text of its own object (the title is a strings table key).</summary>
public sealed class ArtSetTitleText : Component
{
    protected override void Start()
    {
        var text = GetComponent<Text>();
        if (text != null) text.Value = LocalizationDatabase.TranslateString(KpArtManager.ArtSetTitle);
    }
}
