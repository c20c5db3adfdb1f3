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

        float y = 80;
        y = Section(p, "Fonts", "loctxt_credits_fonts", Fonts, y);
        y = Section(p, "Libraries", "loctxt_credits_libraries", Libraries, y - 20);
        y = Section(p, "Pictures", "loctxt_credits_flags", Pictures, y - 20);
        MenuKit.FitLabel("OwnWork", p, "loctxt_credits_own_work_other", MenuKit.Centre, new Vector2(860, 150),
            new Vector2(0, y - 70), 38, Palette.Navy);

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

    /// <summary>A heading and one line per entry; returns the y below the last line.</summary>
    private static float Section(Transform parent, string name, string key, (string Name, string Licence)[] entries, float y)
    {
        MenuKit.FitLabel(name, parent, key, MenuKit.Centre, new Vector2(860, 70), new Vector2(0, y), 46, Palette.Letters[0], bold: true);
        y -= 64;
        foreach (var (entry, licence) in entries)
        {
            // One line each: a long entry shrinks rather than breaking its licence onto a second line.
            MenuKit.FitLabel(name + "_" + entry.Replace(" ", ""), parent, entry + " — " + licence, MenuKit.Centre, new Vector2(860, 54), new Vector2(0, y), 36, Palette.Navy).Wrap = false;
            y -= 56;
        }
        return y;
    }
}
