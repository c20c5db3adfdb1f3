using BingoTrails.Content;
using System.Numerics;
using BingoTrails.Engine;

namespace BingoTrails.Scenes;

/// <summary>Tells the player, over everything, that this copy of the game cannot save; the OK button puts it away.</summary>
public static class SecondCopyNotice
{
    public const string ObjectName = "SecondCopyNotice";

    public static SceneObject Show(Transform persistentParent)
    {
        var canvas = SceneKit.OverlayCanvas(ObjectName, 5000, persistentParent);
        var dim = SceneKit.Image("Dim", canvas.Transform, null, new Vector2(0.5f, 0.5f), new Vector2(1080, 1920), Vector2.Zero, new Color(0, 0, 0, 0.7f));
        dim.RectTransform.Stretch();
        var panel = SceneKit.Image("Panel", dim.Transform, "ui/panel", new Vector2(0.5f, 0.5f), new Vector2(900, 760), Vector2.Zero);
        SceneKit.Label("Title", panel.Transform, "loctxt_no_save_title", new Vector2(0.5f, 1), new Vector2(820, 120), new Vector2(0, -100), 56, Palette.Navy);
        var text = SceneKit.Label("Message", panel.Transform, "loctxt_no_save_message", new Vector2(0.5f, 0.5f), new Vector2(780, 380), new Vector2(0, 20), 40, Palette.Navy);
        text.Wrap = true;
        var ok = SceneKit.Button("OK", panel.Transform, "OK", new Vector2(0.5f, 0), new Vector2(360, 130), new Vector2(0, 120), color: Palette.Letters[0]);
        ok.OnClick.AddListener(() => canvas.SceneObject.SetActive(false));
        // It lives outside every scene, so no scene replacer reaches it.
        canvas.SceneObject.AddComponent<Localization_OnStartAutoReplaceInChildren>();
        return canvas.SceneObject;
    }
}
