using System.Numerics;
using BingoTrails.Engine;
using BingoTrails.UI;

namespace BingoTrails.Scenes;

/// <summary>The timed notice: a title and a message on a panel; the texts come from whoever opens it.</summary>
public static class NotificationSceneBuilder
{
    [SceneBuilder(SceneNames.GenericNotificationOverlay)]
    public static void Build(Scene scene)
    {
        var (root, canvas) = MenuKit.OverlayRoot(SceneNames.GenericNotificationOverlay, 0.4f);
        var panel = SceneKit.Image("Panel", canvas, "ui/panel", MenuKit.Centre, new Vector2(900, 560), Vector2.Zero);
        var title = MenuKit.FitLabel("Title", panel.Transform, "", MenuKit.Centre, new Vector2(800, 120), new Vector2(0, 170), 68, Palette.Navy, bold: true);
        var message = MenuKit.FitLabel("Message", panel.Transform, "", MenuKit.Centre, new Vector2(800, 300), new Vector2(0, -60), 46, Palette.Navy);
        MenuKit.Reflow(canvas, (r, units, _) => Reflow(r, units, panel, title, message));
        root.AddComponent<UI_GenericNotificationOverlay>(n =>
        {
            n.titleText = title;
            n.messageText = message;
        });
    }

    /// <summary>At a larger menu size the panel keeps to the screen's width and grows taller, the message on more lines.</summary>
    private static void Reflow(UI_PageReflow r, Vector2 units, Image panel, Text title, Text message)
    {
        float width = MathF.Min(900f, units.X - 24f);
        if (width >= 900f) return;
        var size = new Vector2(width, MathF.Min(700f, units.Y - 24f));
        r.Resize(panel, size);
        r.Resize(title, new Vector2(width - 80f, 120f), new Vector2(0, size.Y / 2f - 110f));
        r.Resize(message, new Vector2(width - 80f, size.Y - 260f), new Vector2(0, -60f));
    }
}
