/*
 * Builds a developer page around one ticket: a panel with five coloured balls, each holding an
 * empty number label, and a caption beside an empty count. The labels and the panel are then
 * handed to the ticket component, which lives on a root object of its own.
 */
using System.Numerics;
using BingoTrails.DevTools;
using BingoTrails.Engine;
using BingoTrails.Round;

namespace BingoTrails.Scenes;

/// <summary>The developer page with the lotto ticket the game scene does not use (<c>--scene TestScene_LottoCard</c>).</summary>
public static class TestSceneLottoCardBuilder
{
    public const string SceneName = "TestScene_LottoCard";

    [SceneBuilder(SceneName)]
    public static void Build(Scene scene)
    {
        SceneKit.MainCamera(Palette.Sky);
        var canvas = SceneKit.OverlayCanvas("Canvas", 0).Transform;
        var card = SceneKit.Image("LottoCard", canvas, "ui/panel", MenuKit.Centre, new Vector2(900, 420), Vector2.Zero);
        var texts = new Text?[5];
        for (int i = 0; i < 5; i++)
        {
            // Balls 140 wide at steps of 160 put x at -320, -160, 0, 160 and 320, so the row is
            // centred with gaps of 20.
            var ball = MenuKit.Quiet(SceneKit.Image("Ball" + (i + 1), card.Transform, "ui/button_round", MenuKit.Centre, new Vector2(140, 140), new Vector2(-320 + 160 * i, 60), Palette.Letters[i]));
            texts[i] = SceneKit.Label("Number", ball.Transform, "", MenuKit.Centre, new Vector2(120, 70), Vector2.Zero, 52, Color.White);
        }
        MenuKit.BoldLabel("GoesLabel", card.Transform, "loctxt_lotto_goes", MenuKit.Centre, new Vector2(400, 70), new Vector2(-60, -120), 44, Palette.Navy);
        var goes = MenuKit.BoldLabel("Goes", card.Transform, "", MenuKit.Centre, new Vector2(120, 70), new Vector2(220, -120), 52, Palette.Letters[1]);
        card.SceneObject.AddComponent<Content.Localization_OnStartAutoReplaceInChildren>();
        card.SceneObject.SetActive(false);
        // The component sits outside the card, so it stays on an active object while the card
        // itself is inactive.
        var root = new SceneObject("Lotto");
        root.AddComponent<LottoCard>(l =>
        {
            l.numberTexts = texts;
            l.numGoesText = goes;
            l.cardGO = card.SceneObject;
        });
        root.AddComponent<TestScene_QuitOnEscape>();
    }
}
