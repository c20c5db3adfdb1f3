using System.Numerics;
using BingoTrails.Content;
using BingoTrails.DevTools;
using BingoTrails.Engine;

namespace BingoTrails.Scenes;

/// <summary>
/// The developer page of the art set (<c>--scene TestScene_ArtSet</c>): its title, and each scene in a panel of its
/// own, asked for live, so the pointer moves what has a depth map and the live scene shows its effect.
/// </summary>
public static class TestSceneArtSetBuilder
{
    public const string SceneName = "TestScene_ArtSet";

    [SceneBuilder(SceneName)]
    public static void Build(Scene scene)
    {
        SceneKit.MainCamera(Palette.Navy);
        var canvas = SceneKit.OverlayCanvas("Canvas", 0).Transform;
        var title = SceneKit.Label("Title", canvas, "", MenuKit.Top, new Vector2(1000, 120), new Vector2(0, -90), 64, Color.White);
        title.SceneObject.AddComponent<ArtSetTitleText>();
        int count = KpArtManager.SceneCount;
        var size = new Vector2(500, 820);
        for (int n = 0; n < count; n++)
        {
            var pos = new Vector2((n % 2 - 0.5f) * 520f, 390f - (n / 2) * 850f - 40f);
            var frame = SceneKit.Image("Scene" + n, canvas, null, MenuKit.Centre, size + new Vector2(12, 12), pos, Palette.Sky);
            frame.RaycastTarget = false;
            var picture = SceneKit.Rect("Picture", frame.Transform, MenuKit.Centre, size, Vector2.Zero).SceneObject.AddComponent<RawImage>();
            picture.RaycastTarget = false;
            int number = n;
            picture.SceneObject.AddComponent<ArtLoadingTest>(t => t.SceneNumber = number);
        }
    }
}
