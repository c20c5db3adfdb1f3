/*
 * Build makes one panel with the current call large on the left and a strip of last calls on the
 * right, then hides it. All call texts start empty and are passed to HUD_Captions, which gets the
 * panel object as well so that it can show it.
 */
using System.Numerics;
using BingoTrails.Content;
using BingoTrails.Engine;
using BingoTrails.Round;

namespace BingoTrails.Scenes;

/// <summary>The captions panel of the round's display: below the cards, above the banner, clear of every card.</summary>
public static class CaptionsBuilder
{
    public static readonly Color PanelColor = new(0.07f, 0.11f, 0.22f, 0.9f);

    public static HUD_Captions Build(Transform canvas)
    {
        var panel = SceneKit.Image("Captions", canvas, "ui/panel", MenuKit.Centre, new Vector2(1020, 270), new Vector2(0, -640), PanelColor);
        panel.RaycastTarget = false;
        var current = MenuKit.BoldLabel("CurrentCall", panel.Transform, "", MenuKit.Centre, new Vector2(330, 220), new Vector2(-320, 0), 140, Color.White);
        current.RaycastTarget = false;
        MenuKit.FitLabel("LastCallsTitle", panel.Transform, "loctxt_caption_last_calls", MenuKit.Centre, new Vector2(600, 64),
            new Vector2(170, 78), 44, Palette.Gold, TextAnchor.MiddleLeft).RaycastTarget = false;
        var strip = new Text[HUD_Captions.StripLength];
        for (int i = 0; i < strip.Length; i++)
        {
            // Pills are 114 wide and 122 apart, a gap of 8. Pill 4 is centred at 418 and ends at
            // 475, inside the panel's half width of 510; a sixth would stick out. Pill 0 alone is
            // gold.
            var pill = MenuKit.Quiet(SceneKit.Image("Call" + i, panel.Transform, "ui/button", MenuKit.Centre, new Vector2(114, 100),
                new Vector2(-70 + i * 122, -40), i == 0 ? Palette.Gold : Color.White));
            strip[i] = MenuKit.BoldLabel("Text", pill.Transform, "", MenuKit.Centre, new Vector2(104, 80), Vector2.Zero, 44, Palette.Navy);
            strip[i].RaycastTarget = false;
        }
        // Hidden when the round opens, so its heading is translated when it is first shown.
        panel.SceneObject.AddComponent<Localization_OnStartAutoReplaceInChildren>();
        panel.SceneObject.SetActive(false);
        // The component sits on the canvas because the panel is inactive from here on, and a
        // component on it would be inactive too.
        return canvas.SceneObject.AddComponent<HUD_Captions>(c =>
        {
            c.panelGO = panel.SceneObject;
            c.currentText = current;
            c.stripTexts = strip;
        });
    }
}
