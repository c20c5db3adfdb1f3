using BingoTrails.Engine;
using BingoTrails.Progression;

namespace BingoTrails.Content;

/// <summary>The menu background picture of the first set folder; a missing picture leaves the image as it was.</summary>
public sealed class UI_LoadBackgroundImage : Component
{
    public RawImage? backgroundRawImage;

    protected override void Start() => ImageLoader.Inst().LoadJpeg(GameVars_Bingo.GetSet1FilePathBase() + "menu", texture =>
    {
        if (backgroundRawImage != null && !backgroundRawImage.IsDestroyed && texture != null) backgroundRawImage.Texture = texture;
    });
}
