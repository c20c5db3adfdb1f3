/*
 * Builds a scrollable developer page around one large label: camera, canvas, a clear view that
 * catches input, and a content rectangle inside it. The label starts empty; the test component
 * receives it together with the content rectangle and the current language of the game, and works
 * from those.
 */
using System.Numerics;
using BingoTrails.DevTools;
using BingoTrails.Engine;
using BingoTrails.Progression;

namespace BingoTrails.Scenes;

/// <summary>The developer page with every text of the table in the save's language (<c>--scene TestScene_AllText</c>).</summary>
public static class TestSceneAllTextBuilder
{
    public const string SceneName = "TestScene_AllText";

    [SceneBuilder(SceneName)]
    public static void Build(Scene scene)
    {
        SceneKit.MainCamera(Palette.Navy);
        var canvas = SceneKit.OverlayCanvas("Canvas", 0).Transform;
        var view = SceneKit.Stretch("Scroll", canvas);
        view.SceneObject.AddComponent<Image>(i => i.Color = Color.Clear); // takes the drags and the wheel
        var content = SceneKit.Rect("Content", view, MenuKit.Top, new Vector2(1080, 1920), Vector2.Zero);
        // The pivot sits on the top edge, so a change in the content's height moves only its lower
        // edge.
        content.Pivot = new Vector2(0.5f, 1f);
        var text = SceneKit.Label("AllText", content, "", MenuKit.Centre, Vector2.Zero, Vector2.Zero, 34, Color.White, TextAnchor.UpperLeft);
        text.RectTransform.Stretch(40, 40, 40, 40);
        view.SceneObject.AddComponent<ScrollRect>(s =>
        {
            s.Content = content;
            s.ScrollSensitivity = 120f;
        });
        new SceneObject("AllText").AddComponent<TestScene_AllText>(t =>
        {
            t.testLanguage = GameVars.GetCurrentLanguage();
            t.text = text;
            t.content = content;
        });
    }
}
