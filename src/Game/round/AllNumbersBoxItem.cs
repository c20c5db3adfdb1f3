/*
 * Draws one tile of the called-numbers board by switching between two scene objects, one for each
 * look. InitFromController sets the sprite, the colours and the uncalled look; SetChecked then
 * swaps the two objects, and within this class only another InitFromController swaps them back.
 */
using BingoTrails.Engine;
using BingoTrails.Progression;

namespace BingoTrails.Round;

/// <summary>One number of the 75-number board: not called, or called.</summary>
public sealed class AllNumbersBoxItem : Component
{
    public Color[] textColors = Array.Empty<Color>();
    /// <summary>The tile colour of each column; the balls' colours when empty.</summary>
    public Color[] backTints = Array.Empty<Color>();
    public SpriteRenderer? numberSpriteRenderer, backSpriteRenderer;
    public SceneObject? enabledGO, disabledGO;
    public int numberIndex;

    public void InitFromController(int _numberIndex, int columnIndex)
    {
        numberIndex = _numberIndex;
        var db = GlobalDatabase.GetAsset().bingoGlobalDatabase;
        if (numberSpriteRenderer != null)
        {
            numberSpriteRenderer.Sprite = db.GetBallTextSprite(numberIndex);
            // A column outside textColors leaves the sprite's colour as it was, so a short or
            // empty array is allowed.
            if (columnIndex >= 0 && columnIndex < textColors.Length) numberSpriteRenderer.Color = textColors[columnIndex];
        }
        // The range check below uses whichever array was picked here.
        var tints = backTints.Length > 0 ? backTints : db.numberBallBackTints;
        if (backSpriteRenderer != null && columnIndex >= 0 && columnIndex < tints.Length)
            backSpriteRenderer.Color = tints[columnIndex];
        disabledGO?.SetActive(true);
        enabledGO?.SetActive(false);
    }

    public void SetChecked()
    {
        enabledGO?.SetActive(true);
        disabledGO?.SetActive(false);
    }
}
