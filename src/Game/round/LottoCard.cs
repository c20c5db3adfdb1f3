/*
 * Draws the ticket once in Start, from the head of a shuffled list, then polls the public goes
 * counter each frame, so changing the field is enough to refresh its label.
 */
using System.Globalization;
using BingoTrails.Engine;
using BingoTrails.Progression;

namespace BingoTrails.Round;

/// <summary>A lotto ticket of five numbers from 0 to 89 drawn when it starts, with the goes left.</summary>
public sealed class LottoCard : Component
{
    public const int NumValues = 90;
    public const int NumSwaps = 1000;

    public Text?[] numberTexts = new Text?[5];
    public Text? numGoesText;
    public SceneObject? cardGO;
    public int numGoesRemaining;
    public List<int> numbers = new();

    protected override void Start()
    {
        cardGO?.SetActive(true);
        var values = new List<int>(NumValues);
        for (int i = 0; i < NumValues; i++) values.Add(i);
        OvUtils.Shuffle(values, NumSwaps);
        // Each value enters the list once, so the drawn numbers don't repeat; more than 90 text
        // slots would make GetRange throw.
        numbers = values.GetRange(0, numberTexts.Length);
        // A null slot shows nothing, yet its number still counts in the list.
        for (int i = 0; i < numberTexts.Length; i++)
            if (numberTexts[i] is { } t) t.Value = numbers[i].ToString(CultureInfo.InvariantCulture);
        numGoesRemaining = 5;
    }

    protected override void Update()
    {
        if (numGoesText != null) numGoesText.Value = numGoesRemaining.ToString(CultureInfo.InvariantCulture);
    }
}
