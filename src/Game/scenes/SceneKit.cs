/*
 * Turns short calls into finished scene objects for the builders. World helpers start from Obj,
 * which sets parent and local position; UI helpers start from Rect, which places a RectTransform
 * by anchor, size and position. Image, Label and Button build on each other, so a change to Rect
 * or Image reaches every button. Pictures go through Sprite, which falls back to one shared
 * placeholder instead of returning null.
 */
using System.Numerics;
using BingoTrails.Engine;
using BingoTrails.Presentation;

namespace BingoTrails.Scenes;

/// <summary>
/// The small kit the scene builders share: world sprites and labels, canvases, UI panels, labels, images and
/// buttons, and sound players. A missing picture logs its name once and shows a plain placeholder.
/// </summary>
public static class SceneKit
{
    /// <summary>
    /// Created at the first missing picture and reused for later ones.
    /// </summary>
    private static Sprite? _placeholder;

    /// <summary>
    /// A static constructor runs before the class is first used, so the reset is registered before
    /// the field can be filled. Once it has run, the next missing picture makes a new placeholder.
    /// </summary>
    static SceneKit() => Statics.Register(() => _placeholder = null);

    /// <summary>A sprite from "sprites/<paramref name="name"/>", or a white square when it is missing.</summary>
    public static Sprite Sprite(string name) =>
        Resources.LoadSprite("sprites/" + name) ?? (_placeholder ??= Engine.Sprite.Create(Texture2D.White, 1f / 0.64f, name: "placeholder"));

    /// <summary>
    /// The parent is set before the position, so localPos is relative to that parent. With a null
    /// parent the object stays unparented.
    /// </summary>
    public static SceneObject Obj(string name, Transform? parent, Vector3 localPos = default)
    {
        var o = new SceneObject(name);
        if (parent != null) o.Transform.SetParent(parent);
        o.Transform.LocalPosition = localPos;
        return o;
    }

    public static SpriteRenderer WorldSprite(string name, Transform? parent, string sprite, Vector3 localPos, int order = 0,
        string layer = "Default", float scale = 1f, Color? color = null)
    {
        var o = Obj(name, parent, localPos);
        // Only x and y are scaled; z keeps 1.
        o.Transform.LocalScale = new Vector3(scale, scale, 1f);
        var sr = o.AddComponent<SpriteRenderer>();
        sr.Sprite = Sprite(sprite);
        sr.SortingOrder = order;
        sr.SortingLayerName = layer;
        // Without a colour the renderer keeps its own default, so null does not mean white or
        // clear here.
        if (color != null) sr.Color = color.Value;
        return sr;
    }

    public static WorldText WorldLabel(string name, Transform? parent, string text, Vector3 localPos, float size, Color color,
        int order = 0, string layer = "Default", TextAnchor align = TextAnchor.MiddleCenter)
    {
        var o = Obj(name, parent, localPos);
        var t = o.AddComponent<WorldText>();
        t.Text = text;
        t.FontSize = size;
        t.Color = color;
        t.Alignment = align;
        t.SortingOrder = order;
        t.SortingLayerName = layer;
        return t;
    }

    /// <summary>
    /// The orthographic size is half the view's height: 9.6 shows 19.2 units, which is 1920 design
    /// pixels at 100 per unit. The camera stands at z = -10, back from the scene at z = 0.
    /// </summary>
    public static Camera MainCamera(Color background, float orthographicSize = 9.6f)
    {
        var o = new SceneObject("Main Camera") { Tag = "MainCamera" };
        o.Transform.LocalPosition = new Vector3(0, 0, -10);
        var cam = o.AddComponent<Camera>();
        cam.OrthographicSize = orthographicSize;
        cam.BackgroundColor = background;
        return cam;
    }

    /// <summary>A screen-space canvas laid out at 1080 x 1920 and scaled to the window.</summary>
    public static Canvas OverlayCanvas(string name, int sortingOrder, Transform? parent = null)
    {
        // The ui flag gives the object a RectTransform. The parent is optional here, so it is set
        // afterwards and not passed to the constructor as in Rect.
        var o = new SceneObject(name, ui: true);
        if (parent != null) o.Transform.SetParent(parent);
        var canvas = o.AddComponent<Canvas>();
        canvas.RenderMode = RenderMode.ScreenSpaceOverlay;
        canvas.SortingOrder = sortingOrder;
        o.AddComponent<CanvasScaler>().ReferenceResolution = new Vector2(1080, 1920);
        return canvas;
    }

    public static RectTransform Rect(string name, Transform parent, Vector2 anchor, Vector2 size, Vector2 pos)
    {
        var o = new SceneObject(name, parent, ui: true);
        // The null-forgiving mark relies on ui: true above; without that flag there would be no
        // RectTransform to place.
        var rt = o.RectTransform!;
        rt.Place(anchor, size, pos);
        return rt;
    }

    /// <summary>
    /// Takes no anchor or size because the object fills its parent, whatever that measures.
    /// </summary>
    public static RectTransform Stretch(string name, Transform parent)
    {
        var o = new SceneObject(name, parent, ui: true);
        o.RectTransform!.Stretch();
        return o.RectTransform;
    }

    /// <summary>
    /// A null sprite gives a plain rectangle in the given colour, with no placeholder. Raycasts are
    /// left at the component's default, so callers turn them off for decoration.
    /// </summary>
    public static Image Image(string name, Transform parent, string? sprite, Vector2 anchor, Vector2 size, Vector2 pos, Color? color = null)
    {
        var rt = Rect(name, parent, anchor, size, pos);
        var img = rt.SceneObject.AddComponent<Image>();
        if (sprite != null)
        {
            img.Sprite = Sprite(sprite);
            // A sprite with a border is drawn in nine slices, which keeps its corners undistorted
            // at any size; one without a border is simply stretched.
            if (img.Sprite.Border != Vector4.Zero) img.Type = ImageType.Sliced;
        }
        if (color != null) img.Color = color.Value;
        return img;
    }

    public static Text Label(string name, Transform parent, string text, Vector2 anchor, Vector2 size, Vector2 pos, float fontSize,
        Color color, TextAnchor align = TextAnchor.MiddleCenter)
    {
        var rt = Rect(name, parent, anchor, size, pos);
        var t = rt.SceneObject.AddComponent<Text>();
        t.Value = text;
        t.FontSize = fontSize;
        t.Color = color;
        t.Alignment = align;
        // Labels lie on top of buttons, so they must not take the touch meant for the button
        // beneath.
        t.RaycastTarget = false;
        return t;
    }

    /// <summary>A button: a sliced picture, a label, a tint on press.</summary>
    public static Button Button(string name, Transform parent, string label, Vector2 anchor, Vector2 size, Vector2 pos,
        string sprite = "ui/button", Color? color = null, float fontSize = 48f)
    {
        var img = Image(name, parent, sprite, anchor, size, pos, color);
        var button = img.SceneObject.AddComponent<Button>();
        button.TargetGraphic = img;
        // An empty label creates no text object, which lets a caller add its own. Otherwise the
        // text area is as large as the button.
        if (label.Length > 0) Label("Label", img.Transform, label, new Vector2(0.5f, 0.5f), size, Vector2.Zero, fontSize, Palette.ButtonText);
        return button;
    }

    /// <summary>A named sound player with its own source, routed to a mixer group.</summary>
    public static AudioPlayer SoundPlayer(Transform parent, string name, AudioMixerGroup? group, params string[] clips)
    {
        var o = Obj(name, parent);
        var source = o.AddComponent<AudioSource>();
        var player = o.AddComponent<AudioPlayer>(p =>
        {
            p.audioSource = source;
            p.audioMixer = group;
            p.canInterruptSelf = true;
            foreach (var c in clips)
            {
                var clip = Resources.LoadClip(c);
                // A clip that fails to load is skipped, so the player may end up with fewer clips
                // than names, or none.
                if (clip != null) p.audioClips.Add(clip);
            }
        });
        return player;
    }
}
