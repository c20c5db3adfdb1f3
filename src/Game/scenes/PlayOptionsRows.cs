using System.Numerics;
using BingoTrails.Engine;
using BingoTrails.UI;

namespace BingoTrails.Scenes;

/// <summary>
/// The rows of the "Accessibility and play" page, stacked top to bottom in the page's list: each call takes the next
/// slot, so a new option is one line in <see cref="PlayOptionsSceneBuilder"/> and moves no other row.
/// </summary>
public static class PlayOptionsRows
{
    public const float Width = 860f, Height = 130f, Gap = 20f;

    /// <summary>The next free row of the list (a rect of <see cref="Width"/> by <see cref="Height"/>).</summary>
    public static RectTransform Row(Transform list, string name)
    {
        int index = list.ChildCount;
        return SceneKit.Rect(name, list, MenuKit.Top, new Vector2(Width, Height), new Vector2(0, -Height / 2 - index * (Height + Gap)));
    }

    /// <summary>A row with the option's name on the left and an on/off switch on the right that reads and writes the choice.</summary>
    public static UI_PlayToggle Toggle(Transform list, string name, string key, Func<bool> get, Action<bool> set)
    {
        var row = Row(list, name);
        // The whole row takes the press, not only the switch: a large target for any pointer.
        var area = row.SceneObject.AddComponent<Image>();
        area.Color = new Color(1, 1, 1, 0);
        MenuKit.FitLabel("Label", row, key, MenuKit.Centre, new Vector2(600, Height - 10), new Vector2(-120, 0), 44,
            Palette.Navy, TextAnchor.MiddleLeft);
        var track = SceneKit.Image("Switch", row, "ui/button", MenuKit.Centre, new Vector2(200, 92), new Vector2(320, 0), UI_PlayToggle.OffColor);
        track.RaycastTarget = false;
        var button = row.SceneObject.AddComponent<Button>();
        button.TargetGraphic = track;
        var knob = MenuKit.Quiet(SceneKit.Image("Knob", track.Transform, "ui/button_round", MenuKit.Centre, new Vector2(80, 80), Vector2.Zero, Color.White));
        var state = MenuKit.BoldLabel("State", track.Transform, "loctxt_switch_off", MenuKit.Centre, new Vector2(112, 70), Vector2.Zero, 34, Color.White);
        state.RaycastTarget = false;
        return row.SceneObject.AddComponent<UI_PlayToggle>(t =>
        {
            t.button = button;
            t.track = track;
            t.knob = knob.RectTransform;
            t.stateText = state;
            t.get = get;
            t.set = set;
        });
    }

    /// <summary>A row that is one wide button opening another page of the options over this one.</summary>
    public static Button Link(Transform list, string name, string key, string overlayName, Color color)
    {
        var row = Row(list, name);
        var face = row.SceneObject.AddComponent<Image>();
        face.Sprite = SceneKit.Sprite("ui/button");
        if (face.Sprite.Border != Vector4.Zero) face.Type = ImageType.Sliced;
        face.Color = color;
        var button = row.SceneObject.AddComponent<Button>();
        button.TargetGraphic = face;
        MenuKit.FitLabel("Label", row, key, MenuKit.Centre, new Vector2(Width - 60, Height - 30), Vector2.Zero, 48, Color.White);
        row.SceneObject.AddComponent<UI_OverlayLinkButton>(l =>
        {
            l.button = button;
            l.overlayName = overlayName;
        });
        return button;
    }

    /// <summary>A row with the option's name on the left and a button for each of a few values on the right.</summary>
    public static UI_PlayChoice Choice(Transform list, string name, string key, string[] valueKeys, Func<int> get, Action<int> set, Action changed)
    {
        var row = Row(list, name);
        const float button = 124f, gap = 8f;
        float width = valueKeys.Length * button + (valueKeys.Length - 1) * gap;
        float labelWidth = Width - width - 30f;
        MenuKit.FitLabel("Label", row, key, MenuKit.Centre, new Vector2(labelWidth, Height - 10), new Vector2(-Width / 2 + labelWidth / 2, 0), 44,
            Palette.Navy, TextAnchor.MiddleLeft);
        var buttons = new Button[valueKeys.Length];
        var labels = new Text[valueKeys.Length];
        for (int i = 0; i < valueKeys.Length; i++)
        {
            float x = Width / 2 - width + button / 2 + i * (button + gap);
            buttons[i] = SceneKit.Button("Value" + i, row, "", MenuKit.Centre, new Vector2(button, 92), new Vector2(x, 0));
            labels[i] = MenuKit.BoldLabel("Label", buttons[i].Transform, valueKeys[i], MenuKit.Centre, new Vector2(button - 16, 70), Vector2.Zero, 34, Palette.Navy);
            labels[i].RaycastTarget = false;
        }
        return row.SceneObject.AddComponent<UI_PlayChoice>(c =>
        {
            c.buttons = buttons;
            c.labels = labels;
            c.get = get;
            c.set = set;
            c.changed = changed;
        });
    }

    /// <summary>Lays a row out at a width narrower than built; returns the height it needs.</summary>
    public static float Reflow(UI_PageReflow r, RectTransform row, float width)
    {
        var label = row.Find("Label")!.SceneObject.GetComponent<Text>()!;
        if (row.SceneObject.GetComponent<UI_PlayToggle>() is { } toggle)
        {
            // The name in three lines beside the switch.
            const float height = 150f;
            r.Resize(label, new Vector2(width - 236f, height - 6f), new Vector2(-118f, 0));
            r.Move(toggle.track!, new Vector2(width / 2f - 105f, 0));
            return height;
        }
        if (row.SceneObject.GetComponent<UI_PlayChoice>() is { } choice)
        {
            // The values keep their size on the right; the name takes what is left of the row.
            int n = choice.buttons!.Length;
            float labelWidth = width - n * 124f - (n - 1) * 8f - 30f;
            r.Resize(label, new Vector2(labelWidth, Height - 10f), new Vector2(-width / 2f + labelWidth / 2f, 0));
            float x = width / 2f - 62f - (n - 1) * 132f;
            foreach (var b in choice.buttons) { r.Move(b, new Vector2(x, 0)); x += 132f; }
            return Height;
        }
        // A link: one line on a wide button.
        r.Resize(label, new Vector2(width - 60f, 90f));
        return 120f;
    }
}
