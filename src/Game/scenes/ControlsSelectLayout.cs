using System.Numerics;
using BingoTrails.Content;
using BingoTrails.Engine;
using BingoTrails.Screens;
using BingoTrails.UI;

namespace BingoTrails.Scenes;

/// <summary>
/// The settings page at a larger menu size. As built its bands fill a panel of 980 x 1720; in the smaller canvas the
/// panel keeps to the screen and the bands stand from the top in their least heights, the room left over shared
/// out between them: speed buttons smaller and closer with their names on two lines, volume rows lower, flags
/// smaller, the two link buttons narrower.
/// </summary>
public sealed class ControlsSelectLayout(Image panel, Text title, UI_Generic_Overlay_BackButton back, Text speedTitle,
    UI_CallSpeedButton[] speeds, Slider[] volumes, Text languageTitle, ButtonFlag[] flags, Button privacy, Button support, Button clear)
{
    private const float Header = 125f, SpeedTitle = 64f, SpeedName = 64f, Volume = 105f, LanguageTitle = 50f, Link = 120f, Clear = 130f;
    private const float Top = 20f, Bottom = 40f;
    private static readonly Vector2 FlagArea = new(120f, 94f), FlagPitch = new(124f, 98f);

    public void Reflow(UI_PageReflow r, Vector2 units)
    {
        var size = UI_PageReflow.Within(new Vector2(980f, 1720f), units);
        r.Resize(panel, size);
        // The speed buttons' names may reach nearer the panel's edges than the buttons and flags.
        float pitch = MathF.Min(180f, (size.X - 24f) / speeds.Length), button = MathF.Min(160f, pitch - 24f);
        float f = MathF.Min(1f, (size.X - 60f) / (ControlsSelectSceneBuilder.FlagsInRow * FlagPitch.X));
        int flagRows = (flags.Length + ControlsSelectSceneBuilder.FlagsInRow - 1) / ControlsSelectSceneBuilder.FlagsInRow;
        float[] bands =
        {
            Header, SpeedTitle, button + SpeedName, Volume, Volume, Volume, LanguageTitle, flagRows * FlagPitch.Y * f, Link, Clear,
        };
        float gap = Math.Clamp((size.Y - Top - Bottom - bands.Sum()) / (bands.Length - 1), 4f, 40f);
        var at = new float[bands.Length];
        float y = size.Y / 2f - Top;
        for (int i = 0; i < bands.Length; i++)
        {
            at[i] = y - bands[i] / 2f;
            y -= bands[i] + gap;
        }

        // The back button in the corner, the title from beside it to the panel's right edge.
        r.Move(back, new Vector2(-size.X / 2f + 100f, at[0]));
        r.Resize(title, new Vector2(size.X - 205f, 110f), new Vector2(72.5f, at[0]));
        r.Resize(speedTitle, new Vector2(size.X - 120f, SpeedTitle), new Vector2(0, at[1]));
        // A name never splits a word: where the names cannot stand side by side they cover each other, and the
        // page takes a smaller size.
        float nameWidth = MathF.Max(pitch - 4f, speeds.Max(s => Name(s).MinWrapWidth));
        for (int i = 0; i < speeds.Length; i++)
            Speed(r, speeds[i], new Vector2((i - (speeds.Length - 1) / 2f) * pitch, at[2] + SpeedName / 2f), button, nameWidth);
        for (int i = 0; i < volumes.Length; i++) VolumeRow(r, volumes[i], size.X - 60f, at[3 + i]);
        r.Resize(languageTitle, new Vector2(size.X - 120f, LanguageTitle), new Vector2(0, at[6]));
        float firstFlagRow = at[7] + (flagRows - 1) * FlagPitch.Y * f / 2f;
        for (int k = 0; k < flags.Length; k++)
        {
            r.Resize(flags[k], FlagArea * f, ControlsSelectSceneBuilder.FlagPosition(k, flags.Length, FlagPitch * f, firstFlagRow));
            r.Resize(flags[k].selectedImage!, FlagArea * f);
            // Scaled, not resized: the waving grid keeps the size it was first drawn at.
            r.Rect(flags[k].Transform.Find("Flag")!.SceneObject.GetComponent<Image>()!).LocalScale = new Vector3(f, f, 1f);
        }
        float linkWidth = MathF.Min(420f, (size.X - 80f) / 2f);
        LinkButton(r, privacy, new Vector2(-linkWidth / 2f - 10f, at[8]), linkWidth);
        LinkButton(r, support, new Vector2(linkWidth / 2f + 10f, at[8]), linkWidth);
        OptionsMenuSceneBuilder.Row(r, clear, new Vector2(MathF.Min(740f, size.X - 60f), Clear), at[9]);
    }

    /// <summary>A speed button of the given size, its tick on its corner and its name beneath on up to two lines.</summary>
    private static void Speed(UI_PageReflow r, UI_CallSpeedButton speed, Vector2 pos, float button, float nameWidth)
    {
        var b = speed.button!;
        r.Resize(b, new Vector2(button), pos);
        r.Resize(b.Transform.Find("Icon")!.SceneObject.GetComponent<Image>()!, new Vector2(button * 0.62f));
        r.Resize(speed.tickGO!.GetComponent<Image>()!, new Vector2(button * 0.45f), new Vector2(button * 0.35f));
        r.Resize(Name(speed), new Vector2(nameWidth, SpeedName), new Vector2(0, -button / 2f - SpeedName / 2f + 2f));
    }

    private static Text Name(UI_CallSpeedButton speed) => speed.button!.Transform.Find("Name")!.SceneObject.GetComponent<Text>()!;

    /// <summary>A volume row of the given width: the icon at its left, the name above the track beside it.</summary>
    private static void VolumeRow(UI_PageReflow r, Slider track, float width, float y)
    {
        var row = track.Transform.Parent!;
        r.Resize((RectTransform)row, new Vector2(width, Volume), new Vector2(0, y));
        r.Resize(row.Find("Icon")!.SceneObject.GetComponent<Image>()!, new Vector2(90f), new Vector2(-width / 2f + 45f, -8f));
        r.Resize(row.Find("Label")!.SceneObject.GetComponent<Text>()!, new Vector2(width - 150f, 50f), new Vector2(45f, 26f));
        // The handle reaches half its width past the track's end.
        r.Resize(track, new Vector2(width - 170f, 40f), new Vector2(35f, -26f));
    }

    /// <summary>A link button of the given width, wider where its label's longest word needs it (the two then cover each other).</summary>
    private static void LinkButton(UI_PageReflow r, Button link, Vector2 pos, float width)
    {
        var label = link.Transform.Find("Label")!.SceneObject.GetComponent<Text>()!;
        float labelWidth = MathF.Max(width - 24f, label.MinWrapWidth);
        r.Resize(link, new Vector2(labelWidth + 24f, Link), pos);
        r.Resize(label, new Vector2(labelWidth, Link - 24f));
    }
}
