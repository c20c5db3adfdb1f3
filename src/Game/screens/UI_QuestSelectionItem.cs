using System.Globalization;
using BingoTrails.Content;
using BingoTrails.Engine;
using BingoTrails.Progression;

namespace BingoTrails.Screens;

/// <summary>
/// One land's button on the land selection: its picture, title and balls bonus, and while the land is shut a lock
/// with the meter of the previous land's tokens.
/// </summary>
public sealed class UI_QuestSelectionItem : Component
{
    public Button? button;
    public SceneObject? lockGO;
    public RawImage? selectionImage;
    public Text? infoText;

    /// <summary>The bonus line's badge, shown and hidden with it.</summary>
    public SceneObject? infoGO;
    public Text? titleText;
    public SceneObject? meterGO;
    public Text? meterText;
    public Image? meterIcon;
    public Image? meterFillImage;

    public int index;

    /// <summary>Shows the lock and meter or the open land, the balls bonus, and starts loading the picture.</summary>
    public void InitFromController(int _index)
    {
        index = _index;
        SetTitle("");
        var bingo = GameVars.bingo;
        bool open = index == 0 || bingo.IsLandSetUnlocked(index);
        lockGO?.SetActive(!open);
        meterGO?.SetActive(!open);
        if (!open)
        {
            int tokens = bingo.saveState.landTokens[index - 1];
            var inv = CultureInfo.InvariantCulture;
            if (meterText != null) meterText.Value = tokens.ToString(inv) + " / " + GameVars_Bingo.NumLandTokensRequired.ToString(inv);
            if (meterFillImage != null) meterFillImage.FillAmount = OvUtils.ScaleTo(0f, 1f, 0f, GameVars_Bingo.NumLandTokensRequired, tokens);
        }
        infoGO?.SetActive(index != 0);
        if (infoText != null)
        {
            infoText.SceneObject.SetActive(index != 0);
            infoText.Value = "+" + index.ToString(CultureInfo.InvariantCulture) + " " + LocalizationDatabase.TranslateString("loctxt_balls_per_round");
        }
        LoadImage();
    }

    public void SetTitle(string title)
    {
        if (titleText != null) titleText.Value = title;
    }

    /// <summary>The land's first quest map; the lower part, where its trail starts, shows through the frame.</summary>
    public void LoadImage()
    {
        var file = GameVars_Bingo.GetQuestFilePathBase(2 * index, 0) + "map";
        ImageLoader.Inst().LoadJpeg(file, texture =>
        {
            // The screen may have gone by the time the picture arrives.
            if (IsDestroyed || selectionImage == null || texture == null || texture.Width == 0 || texture.Height == 0) return;
            selectionImage.Texture = texture;
            selectionImage.Color = Color.White;
        });
    }
}
