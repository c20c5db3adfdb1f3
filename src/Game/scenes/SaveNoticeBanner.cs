using System.Numerics;
using BingoTrails.Content;
using BingoTrails.Engine;
using BingoTrails.Progression;

namespace BingoTrails.Scenes;

/// <summary>
/// Shows the save file's notices (restored from a backup, a save that failed) as a strip at the top of the window,
/// over every scene, one at a time for a few seconds of real time; a click puts it away early.
/// </summary>
public sealed class SaveNoticeBanner : Component
{
    public const string ObjectName = "SaveNoticeBanner";
    public const float ShowSeconds = 6f;

    public SceneObject? strip;
    public Text? message;
    private float _left;

    /// <summary>The key of the notice being shown, or null.</summary>
    public string? Showing { get; private set; }

    public static SaveNoticeBanner Create(Transform persistentParent)
    {
        var canvas = SceneKit.OverlayCanvas(ObjectName, 4900, persistentParent);
        var bar = SceneKit.Image("Strip", canvas.Transform, "ui/panel", MenuKit.Top, new Vector2(1000, 230), new Vector2(0, -140));
        var text = MenuKit.FitLabel("Message", bar.Transform, "", MenuKit.Centre, new Vector2(920, 190), Vector2.Zero, 40, Palette.Navy);
        text.Wrap = true;
        var button = bar.SceneObject.AddComponent<Button>();
        var banner = canvas.SceneObject.AddComponent<SaveNoticeBanner>(b =>
        {
            b.strip = bar.SceneObject;
            b.message = text;
        });
        button.OnClick.AddListener(() => banner._left = 0f);
        bar.SceneObject.SetActive(false);
        return banner;
    }

    protected override void Update()
    {
        if (Showing != null)
        {
            _left -= Time.UnscaledDeltaTime;
            if (_left > 0f) return;
            Showing = null;
            strip?.SetActive(false);
        }
        if (!SaveNotices.TryTake(out var key)) return;
        Showing = key;
        _left = ShowSeconds;
        if (message != null) message.Value = LocalizationDatabase.TranslateString(key);
        strip?.SetActive(true);
    }
}
