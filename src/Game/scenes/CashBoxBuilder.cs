using System.Numerics;
using BingoTrails.Engine;
using BingoTrails.UI;

namespace BingoTrails.Scenes;

/// <summary>The coin box the menu pages share: the coins on a dark pill, and a plus button for the coin offers.</summary>
public static class CashBoxBuilder
{
    public static readonly Vector2 Size = new(300, 96);

    /// <summary>
    /// A coin box at <paramref name="pos"/> from <paramref name="anchor"/>. With <paramref name="withButton"/> its plus
    /// button opens the coin offers; the offers themselves carry a box without one.
    /// </summary>
    public static UI_CashBox Build(Transform canvas, Vector2 anchor, Vector2 pos, bool withButton = true)
    {
        var pill = MenuKit.Quiet(SceneKit.Image("CashBox", canvas, "map/label_pill", anchor, Size, pos));
        var coin = MenuKit.Quiet(SceneKit.Image("Coin", pill.Transform, "icons/coin", MenuKit.Centre, new Vector2(90, 90), new Vector2(-110, 0)));
        CoinGlintBuilder.Build(coin.SceneObject);
        var amount = MenuKit.BoldLabel("Amount", pill.Transform, "", MenuKit.Centre, new Vector2(150, 70), new Vector2(withButton ? -5 : 25, 0), 48, Palette.Gold);
        Button? plus = null;
        if (withButton)
        {
            plus = SceneKit.Button("ButtonGetMoreCash", pill.Transform, "", MenuKit.Centre, new Vector2(80, 80), new Vector2(112, 0), "ui/button_round", Palette.Letters[3]);
            MenuKit.BoldLabel("Plus", plus.Transform, "+", MenuKit.Centre, new Vector2(70, 70), new Vector2(0, 4), 64, Color.White);
        }
        return pill.SceneObject.AddComponent<UI_CashBox>(c =>
        {
            c.cashText = amount;
            c.image = coin;
            c.getMoreCashButton = plus;
        });
    }
}
