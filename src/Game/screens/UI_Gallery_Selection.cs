using System.Collections;
using BingoTrails.Content;
using BingoTrails.Engine;
using BingoTrails.Progression;
using BingoTrails.UI;

namespace BingoTrails.Screens;

/// <summary>One thumbnail of the gallery: the picture, its number, and the lock over it until it is finished.</summary>
public sealed class UI_Gallery_Selection : UI_Selectable_Base
{
    /// <summary>Thumbnails are this many times smaller than the picture each way.</summary>
    public const int Shrink = 8;

    public RawImage? rawImage;
    public Text? text;

    private static readonly Color Waiting = Color.FromHex("#3a4a6a");

    public void SetText(string str)
    {
        if (text != null) text.Value = str;
    }

    /// <summary>Another slot's picture must not stand in while this one loads, or when it cannot be read.</summary>
    public void ClearImage()
    {
        if (rawImage == null) return;
        rawImage.Texture = null;
        rawImage.Color = Waiting;
    }

    /// <summary>Loads this thumbnail's picture from the quest slot's folder; it shows once both it and the image exist.</summary>
    public IEnumerator LoadImageCR(int set, int path)
    {
        string file = GameVars_Bingo.GetQuestFilePathBase(set, path) + index.ToString(System.Globalization.CultureInfo.InvariantCulture);
        ClearImage();
        yield return ImageLoader.Inst().LoadJpegThumbnailCR(file, Shrink, tex =>
        {
            if (tex == null || rawImage == null || IsDestroyed) return;
            rawImage.Texture = tex;
            rawImage.Color = Color.White;
        });
    }
}
