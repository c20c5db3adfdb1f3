/*
 * Checks that a flag button changes the current language, moves the selection mark and
 * retranslates a text already on screen, without writing a save file. The constructor boots the
 * game and registers a scene whose builder makes the title and both flags. The test then loads
 * that scene, presses the flags by name and reads the marks and the title back.
 */
using System.Numerics;
using BingoTrails.Content;
using BingoTrails.Engine;
using BingoTrails.Game.Tests.Screens;
using BingoTrails.Progression;
using BingoTrails.Scenes;

namespace BingoTrails.Game.Tests.Content;

/// <summary>Two flag buttons and a text from a key, in a scene registered as the game registers its own.</summary>
public sealed class ButtonFlagTests : GameTestBase
{
    private const string Scene = "FlagButtonsTest";

    public ButtonFlagTests()
    {
        GameBoot.Boot(Host.Runtime);
        GameBoot.RegisterScene(Host.Runtime.Scenes, Scene, _ =>
        {
            var canvas = SceneKit.OverlayCanvas("Canvas", 0).Transform;
            SceneKit.Label("Title", canvas, "loctxt_language", MenuKit.Centre, new Vector2(600, 100), new Vector2(0, 400), 40, Color.White);
            Flag(canvas, Localization_Language.English, new Vector2(-200, 0));
            Flag(canvas, Localization_Language.French, new Vector2(200, 0));
        });
    }

    /// <summary>
    /// The object is named "Flag" plus the enum name, as in "FlagFrench". Host.Press and Marked
    /// look it up by that name, so renaming an enum value breaks them.
    /// </summary>
    private static void Flag(Transform canvas, Localization_Language language, Vector2 pos)
    {
        var button = SceneKit.Button("Flag" + language, canvas, "", MenuKit.Centre, new Vector2(200, 140), pos);
        var mark = SceneKit.Image("Selected", button.Transform, null, MenuKit.Centre, new Vector2(220, 160), Vector2.Zero);
        button.SceneObject.AddComponent<ButtonFlag>(b =>
        {
            b.language = language;
            b.button = button;
            b.selectedImage = mark;
        });
    }

    /// <summary>
    /// The search includes inactive objects because the mark of an unselected flag is switched off,
    /// and a plain Find would not reach it.
    /// </summary>
    private static bool Marked(string flag) => SceneObject.FindIncludingInactive("Canvas/" + flag + "/Selected")!.ActiveSelf;

    [Fact]
    public void The_french_flag_moves_the_mark_switches_a_translated_text_at_once_and_does_not_save()
    {
        SceneManager.LoadScene(Scene);
        Host.Frame();
        var title = SceneObject.Find("Canvas/Title")!.GetComponent<Text>()!;
        Assert.Equal("Language", title.Value);
        Assert.True(Marked("FlagEnglish"));
        Assert.False(Marked("FlagFrench"));

        Host.Press("FlagFrench");
        Assert.Equal(Localization_Language.French, GameVars.GetCurrentLanguage());
        Assert.False(Marked("FlagEnglish"));
        Assert.True(Marked("FlagFrench"));
        Assert.Equal("Langue", title.Value);
        Assert.False(File.Exists(MenuScreens.SaveFile(Host)), "a flag button saved the game");

        // Going back matters: the title now reads "Langue", which is no key, so it becomes
        // "Language" again only if its key was kept.
        Host.Press("FlagEnglish");
        Assert.Equal("Language", title.Value);
        Assert.True(Marked("FlagEnglish"));
    }
}
