/*
 * Runs a small self-test screen without UI objects: Update reads the pointer and keys, and Draw
 * paints the result into a render list passed in by its caller. The two share Hovered and Presses,
 * and each builds its own EngineCheckLayout from the screen size, so the clickable area and the
 * drawn button agree as long as both see the same size. Fonts, ball and click sound are optional,
 * and whatever is null is left out.
 */
using System.Numerics;
using BingoTrails.Engine;

namespace BingoTrails.App.EngineCheck;

/// <summary>The engine check's state and drawing: its button is hit-tested against the pointer each frame.</summary>
public sealed class EngineCheckPanel : Component
{
    private static readonly Color Background = Color.FromHex("#14213D");
    private static readonly Color HeaderColor = Color.FromHex("#22365E");
    private static readonly Color Idle = Color.FromHex("#1E88E5");
    private static readonly Color Pressed = Color.FromHex("#FB8C00");
    private static readonly Color Edge = Color.FromHex("#0B1530");
    private static readonly Color Muted = Color.FromHex("#A9B7D0");

    public Font? Font { get; set; }
    public Font? BoldFont { get; set; }
    public Texture2D? Ball { get; set; }
    public AudioClip? Click { get; set; }

    /// <summary>How often the button was pressed.</summary>
    public int Presses { get; private set; }
    public bool Hovered { get; private set; }
    public string ButtonLabel => Presses == 0 ? "Click me" : $"Clicked × {Presses}";

    protected override void Update()
    {
        var input = Runtime.Current.Input;
        var layout = new EngineCheckLayout(Application.ScreenWidth, Application.ScreenHeight);
        // Hovered is refreshed before the button test below, so a press counts by where the
        // pointer is in this frame. In a 540x960 view the button spans x 100 to 440 and y 140 to
        // 240, measured from the bottom.
        Hovered = input.PointerPresent && layout.Button.Contains(input.MousePosition);
        if (Hovered && input.GetMouseButtonDown(0)) Press();
        if (input.GetKeyDown(KeyCode.Escape)) Application.Quit();
    }

    private void Press()
    {
        Presses++;
        Log.Info($"Engine check: button pressed ({Presses})");
        // The press has already been counted, so without a clip the label and colour still change.
        if (Click != null) Runtime.Current.Platform.Audio.Play(Click, 1f, 1f, 0f, false, 0f);
    }

    /// <summary>
    /// Quads are added from back to front: header, ball, button shadow, rim, face, then label. Keep
    /// that order, or the rim would cover the face.
    /// </summary>
    public void Draw(RenderList list)
    {
        var layout = new EngineCheckLayout(list.ScreenWidth, list.ScreenHeight);
        float s = layout.Scale;
        list.ClearColor = Background;
        Fill(list, layout.Header, HeaderColor);
        Label(list, BoldFont, "Bingo Trails", 58f * s, Color.White, layout.Header);
        Label(list, Font, "Бинго — проверка движка", 30f * s, Color.White, layout.Box(layout.Centre(735f), 520f, 50f));
        Label(list, Font, "빙고 엔진 점검", 30f * s, Color.White, layout.Box(layout.Centre(675f), 520f, 50f));

        if (Ball != null)
        {
            // A slow turn shows that frames keep coming.
            float angle = MathF.Sin(Runtime.Current.Time.UnscaledTime * 1.5f) * 0.35f;
            Quad(list, Ball, layout.BallCentre, layout.BallSize, angle, Color.White);
        }

        var button = layout.Button;
        // Even counts show the idle colour and odd ones the pressed colour, so the face swaps at
        // each press and keeps its colour after release.
        var face = Presses % 2 == 0 ? Idle : Pressed;
        if (Hovered) face = Color.Lerp(face, Color.White, 0.18f);
        // y grows upwards, so adding to X and subtracting from Y drops the shadow to the lower
        // right.
        Fill(list, new Rect(button.X + 6f * s, button.Y - 6f * s, button.Width, button.Height), Edge.WithAlpha(0.6f));
        Fill(list, button, Edge);
        Fill(list, Inset(button, 4f * s), face);
        Label(list, BoldFont, ButtonLabel, 34f * s, Color.White, button);

        var sound = Runtime.Current.Platform.Audio.IsAvailable ? "sound on" : "no sound device";
        Label(list, Font, $"Engine check · {list.ScreenWidth}×{list.ScreenHeight} · {sound}", 18f * s, Muted,
            layout.Box(layout.Centre(45f), 520f, 30f));
    }

    private static Rect Inset(Rect r, float by) => new(r.X + by, r.Y + by, r.Width - 2f * by, r.Height - 2f * by);

    /// <summary>
    /// Corners go bottom left, top left, top right, bottom right, the same order Quad uses.
    /// </summary>
    private static void Fill(RenderList list, Rect r, Color color) =>
        list.AddQuad(Texture2D.White, r.Min, new Vector2(r.XMin, r.YMax), r.Max, new Vector2(r.XMax, r.YMin), Vector2.Zero, Vector2.One, color);

    private static void Quad(RenderList list, Texture2D texture, Vector2 centre, float size, float angle, Color color)
    {
        // The rotation comes first, while the corners still lie around the origin; in the other
        // order the sprite would swing around the screen's corner instead of its own centre.
        var rotation = Matrix3x2.CreateRotation(angle) * Matrix3x2.CreateTranslation(centre);
        float h = size * 0.5f;
        Vector2 P(float x, float y) => Vector2.Transform(new Vector2(x, y), rotation);
        list.AddQuad(texture, P(-h, -h), P(-h, h), P(h, h), P(h, -h), Vector2.Zero, Vector2.One, color);
    }

    /// <summary>
    /// The text box is centred on the origin and the transform carries it to the middle of the
    /// given box. A null font skips the text.
    /// </summary>
    private static void Label(RenderList list, Font? font, string text, float size, Color color, Rect box)
    {
        if (font == null) return;
        list.AddText(new DrawCommand
        {
            Text = text,
            Font = font,
            FontSize = size,
            Color = color,
            Alignment = TextAnchor.MiddleCenter,
            TextRect = new Rect(-box.Width * 0.5f, -box.Height * 0.5f, box.Width, box.Height),
            Transform = Matrix3x2.CreateTranslation(box.Center),
        });
    }
}
