using System.Numerics;
using BingoTrails.Engine;

namespace BingoTrails.App.EngineCheck;

/// <summary>
/// The program's own check of the platform, shown until the game's splash takes over: text in three scripts, a
/// swaying sprite, and a button that answers a click with a new colour, a new label and a sound. Laid out in units
/// of a 1080x1920 view, from the bottom up.
/// </summary>
public static class EngineCheckScene
{
    public const string Name = "EngineCheck";
    public const string Title = "Bingo Trails";
    public const string Cyrillic = "Бинго — проверка движка";
    public const string Hangul = "빙고 엔진 점검";
    public const string ButtonName = "Button";

    private static readonly Color Background = Color.FromHex("#14213D");
    private static readonly Color HeaderColor = Color.FromHex("#22365E");
    private static readonly Color Edge = Color.FromHex("#0B1530");
    private static readonly Color Muted = Color.FromHex("#A9B7D0");

    private const float BallSway = 20f;
    private const float SwaySeconds = 1.6f;

    public static void Build(Scene scene)
    {
        // A game font chosen before this scene is kept.
        Text.DefaultFont ??= Resources.LoadFont("fonts/Main");

        var root = new SceneObject(Name, ui: true);
        root.AddComponent<Canvas>(c => c.RenderMode = RenderMode.ScreenSpaceOverlay);
        root.AddComponent<CanvasScaler>(s =>
        {
            s.ReferenceResolution = new Vector2(1080f, 1920f);
            // Fit the height, so a wider window keeps everything in view.
            s.MatchWidthOrHeight = 1f;
        });
        root.AddComponent<QuitOnEscape>();
        var canvas = root.Transform;

        var background = Panel("Background", canvas, Background);
        background.RectTransform.Stretch();

        var header = Panel("Header", canvas, HeaderColor);
        header.RectTransform.AnchorMin = new Vector2(0f, 1f);
        header.RectTransform.AnchorMax = Vector2.One;
        header.RectTransform.Pivot = new Vector2(0.5f, 1f);
        header.RectTransform.SizeDelta = new Vector2(0f, 340f);
        header.RectTransform.AnchoredPosition = Vector2.Zero;
        var title = Label("Title", header.Transform, Title, 116f, Color.White);
        title.RectTransform.Stretch();
        title.Font = Resources.LoadFont("fonts/Bold");

        Place(Label("Cyrillic", canvas, Cyrillic, 60f, Color.White), 1470f, 1040f, 100f);
        Place(Label("Hangul", canvas, Hangul, 60f, Color.White), 1350f, 1040f, 100f);

        var ball = new SceneObject("Ball", canvas, ui: true).AddComponent<Image>(i =>
        {
            i.Sprite = Resources.LoadSprite("sprites/bingo_ball");
            i.PreserveAspect = true;
            i.RaycastTarget = false;
        });
        Place(ball, 900f, 460f, 460f);
        // An endless sway shows at a glance that frames keep coming.
        ball.Transform.LocalRotationZ = -BallSway;
        ball.Transform.TweenRotateZ(BallSway, SwaySeconds).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);

        BuildButton(canvas);

        var status = Label("Status", canvas, "", 36f, Muted);
        status.SceneObject.AddComponent<StatusLine>();
        Place(status, 90f, 1040f, 60f);
    }

    /// <summary>A drop shadow, a dark rim that takes the pointer, and a face that carries the colour and the label.</summary>
    private static void BuildButton(Transform canvas)
    {
        const float y = 380f, w = 680f, h = 200f;
        var shadow = Panel("ButtonShadow", canvas, Edge.WithAlpha(0.6f));
        Place(shadow, y - 12f, w, h);
        shadow.RectTransform.AnchoredPosition += new Vector2(12f, 0f);

        var rim = new SceneObject(ButtonName, canvas, ui: true).AddComponent<Image>(i => i.Color = Edge);
        Place(rim, y, w, h);
        var face = Panel("Face", rim.Transform, ClickCounter.Idle);
        face.RectTransform.Stretch(8f, 8f, 8f, 8f);
        var label = Label("Label", rim.Transform, ClickCounter.LabelFor(0), 68f, Color.White);
        label.RectTransform.Stretch();

        var button = rim.SceneObject.AddComponent<Button>(b => b.TargetGraphic = face);
        rim.SceneObject.AddComponent<AudioSource>(s => s.Clip = Resources.LoadClip("sounds/click"));
        var counter = rim.SceneObject.AddComponent<ClickCounter>(c => { c.Face = face; c.Label = label; });
        button.OnClick.AddListener(counter.Click);
    }

    private static Image Panel(string name, Transform parent, Color color) =>
        new SceneObject(name, parent, ui: true).AddComponent<Image>(i => { i.Color = color; i.RaycastTarget = false; });

    private static Text Label(string name, Transform parent, string value, float size, Color color) =>
        new SceneObject(name, parent, ui: true).AddComponent<Text>(t =>
        {
            t.Value = value;
            t.FontSize = size;
            t.Color = color;
            t.Alignment = TextAnchor.MiddleCenter;
            t.RaycastTarget = false;
        });

    /// <summary>Centres a graphic horizontally with its centre <paramref name="y"/> units above the bottom.</summary>
    private static void Place(Graphic g, float y, float width, float height) =>
        g.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(width, height), new Vector2(0f, y));
}
