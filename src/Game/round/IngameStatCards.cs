using System.Globalization;
using BingoTrails.Engine;

namespace BingoTrails.Round;

/// <summary>The four in-round counters: lines, keys, coins and puzzle pieces.</summary>
public sealed class IngameStatCards : Component
{
    public List<IngameStatCard> cards = new();
    public List<Sprite?> statSprites = new();

    private readonly int[] _shown = { -1, -1, -1, -1 };

    protected override void Start()
    {
        for (int i = 0; i < cards.Count; i++)
        {
            if (cards[i].iconSR != null && i < statSprites.Count) cards[i].iconSR!.Sprite = statSprites[i];
            if (cards[i].amountText != null) cards[i].amountText!.Text = "0";
        }
    }

    protected override void Update()
    {
        var c = LevelController_Bingo.Inst();
        if (c == null) return;
        Show(0, c.levelLines);
        Show(1, c.levelKeys);
        Show(2, c.levelCash);
        Show(3, c.levelPuzzlePieces);
    }

    /// <summary>Rewrites a counter's text only when its value changed, so steady frames make no strings.</summary>
    private void Show(int i, int value)
    {
        if (i >= cards.Count || _shown[i] == value || cards[i].amountText == null) return;
        _shown[i] = value;
        cards[i].amountText!.Text = value.ToString(CultureInfo.InvariantCulture);
    }
}
