using System.Numerics;
using BingoTrails.Content;
using BingoTrails.Engine;
using BingoTrails.UI;

namespace BingoTrails.Scenes;

/// <summary>Pieces several menu screens share: the back button, a heading on a pill, a fitted bold label.</summary>
public static class MenuWidgets
{
    public static readonly Color ShadowNavy = Color.FromHex("#1b2a4acc");

    /// <summary>The round back button in the top left corner; the page's back key presses it.</summary>
    public static Button BackButton(Transform canvas, UI_Screen_Base page)
    {
        var button = SceneKit.Button("ButtonBack", canvas, "", MenuKit.TopLeft, new Vector2(140, 140), new Vector2(100, -100), "ui/button_round", Palette.Letters[0]);
        var arrow = SceneKit.Image("Arrow", button.Transform, "ui/arrow", MenuKit.Centre, new Vector2(84, 84), Vector2.Zero);
        arrow.RaycastTarget = false;
        arrow.Transform.LocalEulerAngles = new Vector3(0, 0, 90);
        button.SceneObject.AddComponent<UI_Generic_Screen_BackButton>();
        page.controllerBackButtonGO = button.SceneObject;
        return button;
    }

    /// <summary>A bold one-line label that shrinks to fit its rect, for texts whose length varies by language.</summary>
    public static Text BoldLabel(string name, Transform parent, string text, Vector2 anchor, Vector2 size, Vector2 pos, float maxSize, Color color)
    {
        var t = SceneKit.Label(name, parent, text, anchor, size, pos, maxSize, color);
        t.Font = Resources.LoadFont("fonts/Bold");
        t.Wrap = false;
        t.BestFit = true;
        t.MaxSize = maxSize;
        t.MinSize = Math.Min(maxSize, 24f);
        return t;
    }

    /// <summary>A heading on a dark pill, centred at the top of the page.</summary>
    public static Text Heading(Transform canvas, string key, float y = -100f, float width = 640f)
    {
        var pill = SceneKit.Image("HeadingPill", canvas, "map/label_pill", MenuKit.Top, new Vector2(width, 110), new Vector2(0, y));
        pill.RaycastTarget = false;
        return BoldLabel("Heading", pill.Transform, LocalizationDatabase.TranslateString(key), MenuKit.Centre, new Vector2(width - 60, 90), Vector2.Zero, 56, Color.White);
    }

    /// <summary>A picture that leaves presses to what lies under it.</summary>
    public static Image Quiet(Image image)
    {
        image.RaycastTarget = false;
        return image;
    }
}
