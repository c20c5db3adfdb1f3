using System.Numerics;
using BingoTrails.Content;
using BingoTrails.Engine;
using BingoTrails.UI;

namespace BingoTrails.Scenes;

/// <summary>The credits: the three studios' buttons, then the third-party fonts, libraries and pictures the game ships with, with their licences.</summary>
public static class CreditsSceneBuilder
{
    /// <summary>What the game ships that others made: name and licence (names are not translated).</summary>
    public static readonly (string Name, string Licence)[] Fonts =
    {
        ("DejaVu Sans", "Bitstream Vera Fonts License"),
        ("Nanum Gothic", "SIL Open Font License 1.1"),
    };

    /// <summary>
    /// Each entry takes one line of 56 on the panel, so additions here push the closing note down
    /// without any layout change.
    /// </summary>
    public static readonly (string Name, string Licence)[] Libraries =
    {
        ("MonoGame", "Microsoft Public License"),
        ("SDL2", "zlib License"),
        ("OpenAL Soft", "GNU LGPL 2.0"),
        ("FontStashSharp", "zlib License"),
        ("NVorbis", "MIT License"),
        ("StbImageSharp", "Unlicense / MIT License"),
    };

    public static readonly (string Name, string Licence)[] Pictures =
    {
        ("Twemoji © Twitter, Inc and other contributors", "CC-BY 4.0"),
    };

    [SceneBuilder(SceneNames.CreditsOverlay)]
    public static void Build(Scene scene)
    {
        var (root, canvas) = MenuKit.OverlayRoot(SceneNames.CreditsOverlay);
        var panel = SceneKit.Image("Panel", canvas, "ui/panel", MenuKit.Centre, new Vector2(980, 1720), Vector2.Zero);
        var p = panel.Transform;
        MenuKit.FitLabel("Title", p, "loctxt_credits", MenuKit.Centre, new Vector2(600, 120), new Vector2(0, 760), 80, Palette.Navy, bold: true);
        var back = MenuKit.BackButton("CreditsBack", p, MenuKit.Centre, new Vector2(-390, 760));

        var fernhollow = Studio("ButtonFernhollow", p, "Fernhollow Games", "loctxt_credits_developer", 560, Palette.Letters[3]);
        var cobaltreed = Studio("ButtonCobaltreed", p, "Cobaltreed", "loctxt_credits_publisher", 390, Palette.Letters[0]);
        var orvanta = Studio("ButtonOrvanta", p, "Orvanta", "loctxt_credits_partner", 220, Palette.Letters[4]);

        var sections = new List<(Text Heading, List<Text> Lines)>();
        float y = 80;
        y = Section(p, "Fonts", "loctxt_credits_fonts", Fonts, y, sections);
        y = Section(p, "Libraries", "loctxt_credits_libraries", Libraries, y - 20, sections);
        y = Section(p, "Pictures", "loctxt_credits_flags", Pictures, y - 20, sections);
        var ownWork = MenuKit.FitLabel("OwnWork", p, "loctxt_credits_own_work_other", MenuKit.Centre, new Vector2(860, 150),
            new Vector2(0, y - 70), 38, Palette.Navy);
        MenuKit.Reflow(canvas, (r, units, _) => Reflow(r, units, panel, back, new[] { fernhollow, cobaltreed, orvanta }, sections, ownWork));

        root.AddComponent<UI_Credits>(c =>
        {
            c.buttonFernhollow = fernhollow;
            c.buttonCobaltreed = cobaltreed;
            c.buttonOrvanta = orvanta;
            c.buttonBack = back;
        });
    }

    /// <summary>A studio's button: its name, and its part in the game beneath it.</summary>
    private static Button Studio(string name, Transform parent, string studio, string roleKey, float y, Color color)
    {
        var button = SceneKit.Button(name, parent, "", MenuKit.Centre, new Vector2(760, 150), new Vector2(0, y), color: color);
        MenuKit.FitLabel("Name", button.Transform, studio, MenuKit.Centre, new Vector2(700, 70), new Vector2(0, 22), 54, Color.White, bold: true);
        MenuKit.FitLabel("Role", button.Transform, roleKey, MenuKit.Centre, new Vector2(700, 46), new Vector2(0, -40), 34, Color.White);
        return MenuKit.Pressable(button);
    }

    /// <summary>A studio's button at a new size, its name and part keeping their lines inside it.</summary>
    private static void StudioAt(UI_PageReflow r, Button button, Vector2 size, Vector2 pos)
    {
        r.Resize(button, size, pos);
        r.Resize(button.Transform.Find("Name")!.SceneObject.GetComponent<Text>()!, new Vector2(size.X - 40f, 64f), new Vector2(0, 22f));
        r.Resize(button.Transform.Find("Role")!.SceneObject.GetComponent<Text>()!, new Vector2(size.X - 40f, 42f), new Vector2(0, -32f));
    }

    /// <summary>A heading and one line per entry; returns the y below the last line.</summary>
    private static float Section(Transform parent, string name, string key, (string Name, string Licence)[] entries, float y, List<(Text Heading, List<Text> Lines)> sections)
    {
        var heading = MenuKit.FitLabel(name, parent, key, MenuKit.Centre, new Vector2(860, 70), new Vector2(0, y), 46, Palette.Letters[0], bold: true);
        var lines = new List<Text>();
        sections.Add((heading, lines));
        y -= 64;
        foreach (var (entry, licence) in entries)
        {
            // One line each: a long entry shrinks rather than breaking its licence onto a second line.
            var line = MenuKit.FitLabel(name + "_" + entry.Replace(" ", ""), parent, entry + " — " + licence, MenuKit.Centre, new Vector2(860, 54), new Vector2(0, y), 36, Palette.Navy);
            line.Wrap = false;
            lines.Add(line);
            y -= 56;
        }
        return y;
    }

    /// <summary>
    /// At a larger menu size the panel keeps to the screen: the developer's button across the top, the other two
    /// studios side by side beneath it, and the sections' lines stacked closer, with what height is left shared
    /// out between the groups.
    /// </summary>
    private static void Reflow(UI_PageReflow r, Vector2 units, Image panel, UI_Generic_Overlay_BackButton back, Button[] studios,
        List<(Text Heading, List<Text> Lines)> sections, Text ownWork)
    {
        if (PanelReflow.Fit(r, units, panel, back) is not { } size) return;
        float top = size.Y / 2f, width = size.X - 80f;

        const float studioHeight = 116f, headingHeight = 58f, entryHeight = 46f, ownWorkHeight = 136f;
        // An entry shrinks to its line, as built, unless it would shrink past reading: then it takes two lines.
        float Height(Text line) => line.PreferredWidth * 28f / line.FontSize > width ? 2 * entryHeight : entryHeight;
        float content = 2 * studioHeight + 10f + sections.Sum(s => headingHeight + s.Lines.Sum(Height)) + ownWorkHeight;
        // A gap under the title, under the studios and under each section.
        float gap = MathF.Max(0f, (size.Y - 200f - content) / (2 + sections.Count));
        float y = top - 160f - gap;

        float half = (width - 20f) / 2f;
        StudioAt(r, studios[0], new Vector2(width, studioHeight), new Vector2(0, y - studioHeight / 2f));
        y -= studioHeight + 10f;
        StudioAt(r, studios[1], new Vector2(half, studioHeight), new Vector2(-(half + 20f) / 2f, y - studioHeight / 2f));
        StudioAt(r, studios[2], new Vector2(half, studioHeight), new Vector2((half + 20f) / 2f, y - studioHeight / 2f));
        y -= studioHeight + gap;

        foreach (var (heading, lines) in sections)
        {
            r.Resize(heading, new Vector2(width, headingHeight), new Vector2(0, y - headingHeight / 2f));
            y -= headingHeight;
            foreach (var line in lines)
            {
                float height = Height(line);
                r.Text(line).Wrap = height > entryHeight;
                r.Resize(line, new Vector2(width, height), new Vector2(0, y - height / 2f));
                y -= height;
            }
            y -= gap;
        }
        r.Text(ownWork).Wrap = true;
        r.Resize(ownWork, new Vector2(width, ownWorkHeight), new Vector2(0, y - ownWorkHeight / 2f));
    }
}
