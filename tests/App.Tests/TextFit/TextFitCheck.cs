using System.Numerics;
using BingoTrails.Content;
using BingoTrails.Engine;
using BingoTrails.Engine.MonoGame.Text;
using BingoTrails.Progression;

namespace BingoTrails.App.Tests.TextFit;

/// <summary>
/// Lays out every text of the loaded scenes, hidden ones included, as the window draws it: translated into one language,
/// at the size best fit picks, wrapped at its rect, with the shipped fonts' metrics. Collects what does not fit.
/// </summary>
internal sealed class TextFitCheck
{
    private const float Slack = 0.01f;

    private readonly FontStashText _text;
    private readonly Localization_Language _language;
    private readonly HashSet<string> _seen = new();

    public TextFitCheck(FontStashText text, Localization_Language language)
    {
        _text = text;
        _language = language;
    }

    public List<string> Faults { get; } = new();

    /// <summary>Checks every text now in the loaded scenes; <paramref name="moment"/> says where the walk stands.</summary>
    public void CheckLoadedScenes(string moment)
    {
        foreach (var t in SceneObject.FindObjectsOfType<BingoTrails.Engine.Text>(includeInactive: true)) Show(t);
        Canvas.ForceUpdateCanvases();
        foreach (var t in SceneObject.FindObjectsOfType<BingoTrails.Engine.Text>(includeInactive: true)) CheckUi(moment, t);
        foreach (var t in SceneObject.FindObjectsOfType<WorldText>(includeInactive: true)) CheckWorld(moment, t);
        CheckPressedContents(moment);
    }

    /// <summary>Each text that code fills in later, with each content it may get, then back as it was.</summary>
    private void CheckPressedContents(string moment)
    {
        foreach (var (page, field, contents) in PressedContents.All)
            foreach (var component in SceneObject.FindObjectsOfType<Component>(includeInactive: true).Where(page.IsInstanceOfType))
            {
                if (page.GetField(field)!.GetValue(component) is not BingoTrails.Engine.Text t) continue;
                var before = t.Value;
                foreach (var content in contents())
                {
                    t.Value = LocalizationDatabase.TranslateString(content, _language);
                    CheckUi($"{moment}, once {page.Name}.{field} shows {content}", t);
                }
                t.Value = before;
            }
    }

    /// <summary>Puts the translation in a text that still holds its key, as the scene's replacer does when it opens.</summary>
    private void Show(BingoTrails.Engine.Text t) => t.Value = LocalizationDatabase.TranslateString(t.Value, _language);

    private void CheckUi(string moment, BingoTrails.Engine.Text t)
    {
        var shown = t.Value;
        if (shown.Length == 0 || (t.Font ?? BingoTrails.Engine.Text.DefaultFont) is not { } font) return;
        var rect = t.RectTransform.Size;
        float size = t.EffectiveFontSize;
        var where = $"{t.Transform.Path} \"{shown}\"";
        CheckContent(moment, where, font, shown);
        var measured = _text.Measure(font, size, shown, t.Wrap ? rect.X : 0f);
        measured.Y *= t.LineSpacing;
        if (measured.X > rect.X + Slack || measured.Y > rect.Y + Slack)
            Report(moment, $"{where} at {size:0.#} is {measured.X:0.#} x {measured.Y:0.#}, its box {rect.X:0.#} x {rect.Y:0.#}" +
                   (t.BestFit ? $" (best fit {t.MinSize:0.#} to {t.MaxSize:0.#})" : ""));
        if (!t.Wrap) return;
        foreach (var word in WordBreaks.UnbreakablePieces(shown))
        {
            float w = _text.Measure(font, size, word).X;
            if (w > rect.X + Slack) Report(moment, $"{where} at {size:0.#}: the word \"{word}\" is {w:0.#} wide and is split across lines of {rect.X:0.#}");
        }
    }

    private void CheckWorld(string moment, WorldText t)
    {
        t.Text = LocalizationDatabase.TranslateString(t.Text, _language);
        var shown = t.Text;
        if (shown.Length == 0 || (t.Font ?? WorldText.DefaultFont) is not { } font) return;
        var where = $"{t.Transform.Path} \"{shown}\"";
        CheckContent(moment, where, font, shown);
        var bounds = WorldRect(t.LocalBounds, t.Transform.WorldMatrix);
        var (box, boxName) = BoxUnder(t, bounds.Center);
        if (bounds.XMin < box.XMin - Slack || bounds.XMax > box.XMax + Slack || bounds.YMin < box.YMin - Slack || bounds.YMax > box.YMax + Slack)
            Report(moment, $"{where} at {t.EffectiveSize:0.###} is {bounds.Width:0.##} x {bounds.Height:0.##} world units at {Format(bounds)}, out of {boxName} {Format(box)}");
    }

    /// <summary>The smallest sprite beside or under the text's parent that lies under its centre; else the camera's view.</summary>
    private static (Rect Box, string Name) BoxUnder(WorldText t, Vector2 centre)
    {
        Rect? best = null;
        string name = "";
        var scope = t.Transform.Parent?.SceneObject;
        if (scope != null)
            foreach (var sr in scope.GetComponentsInChildren<SpriteRenderer>(includeInactive: true))
            {
                if (sr.Sprite == null) continue;
                var r = WorldRect(sr.LocalBounds, sr.Transform.WorldMatrix);
                if (!r.Contains(centre) || (best is { } b && b.Width * b.Height <= r.Width * r.Height)) continue;
                best = r;
                name = "the sprite " + sr.Transform.Path;
            }
        if (best is { } found) return (found, name);
        var cam = Camera.Main ?? throw new InvalidOperationException($"{t.Transform.Path} is a world text with no sprite under it and no camera");
        var min = cam.ViewportToWorldPoint(new Vector3(0, 0, 0));
        var max = cam.ViewportToWorldPoint(new Vector3(1, 1, 0));
        return (Rect.MinMax(min.X, min.Y, max.X, max.Y), "the camera's view");
    }

    /// <summary>A glyph no shipped font file has, or a key shown as it is.</summary>
    private void CheckContent(string moment, string where, Font font, string shown)
    {
        if (shown.Contains("loctxt_", StringComparison.Ordinal)) Report(moment, $"{where} shows a key: it is not in the strings table");
        var loaded = FontLibrary.For(font) ?? throw new InvalidOperationException($"font {font.Name} could not be read");
        foreach (var rune in shown.EnumerateRunes())
            if (!loaded.Covers(rune)) Report(moment, $"{where} uses U+{rune.Value:X4} '{rune}', which no file of the font {font.Name} has");
    }

    /// <summary>Each fault once, with the first moment it was seen at.</summary>
    private void Report(string moment, string fault)
    {
        if (_seen.Add(fault)) Faults.Add($"{_language}, {moment}: {fault}");
    }

    private static Rect WorldRect(Rect local, Matrix3x2 m)
    {
        var a = Vector2.Transform(local.Min, m);
        var b = Vector2.Transform(local.Max, m);
        var c = Vector2.Transform(new Vector2(local.XMin, local.YMax), m);
        var d = Vector2.Transform(new Vector2(local.XMax, local.YMin), m);
        return Rect.MinMax(MathF.Min(MathF.Min(a.X, b.X), MathF.Min(c.X, d.X)), MathF.Min(MathF.Min(a.Y, b.Y), MathF.Min(c.Y, d.Y)),
            MathF.Max(MathF.Max(a.X, b.X), MathF.Max(c.X, d.X)), MathF.Max(MathF.Max(a.Y, b.Y), MathF.Max(c.Y, d.Y)));
    }

    private static string Format(Rect r) => $"({r.XMin:0.##}, {r.YMin:0.##})-({r.XMax:0.##}, {r.YMax:0.##})";
}
