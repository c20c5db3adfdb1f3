/*
 * Builds the notice on MenuKit's overlay root and hands both labels, still empty, to the
 * UI_GenericNotificationOverlay component, which sits on the plain root above the fading canvas.
 */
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
        // Centred at -60 and 300 tall, this box spans y -210 to 90, 20 below the title's lower
        // edge at 110.
        var message = MenuKit.FitLabel("Message", panel.Transform, "", MenuKit.Centre, new Vector2(800, 300), new Vector2(0, -60), 46, Palette.Navy);
        root.AddComponent<UI_GenericNotificationOverlay>(n =>
        {
            n.titleText = title;
            n.messageText = message;
        });
    }
}
