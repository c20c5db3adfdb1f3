using BingoTrails.Engine;
using BingoTrails.Progression;

namespace BingoTrails.Content;

/// <summary>Shows the current quest's map, with its mask, as a screen's background.</summary>
public sealed class GetKPBackgroundImage : Component
{
    public RawImage? backgroundRawImage;
    public Texture2D? mapTexture;

    protected override void Start()
    {
        if (backgroundRawImage == null) return;
        var loader = ImageLoader.Inst();
        loader.StartCoroutine(loader.LoadJpegCR(GameVars.bingo.GetCurrentQuestFilePathBase() + "map", LoadImageCB));
    }

    private void LoadImageCB(Texture2D? texture)
    {
        mapTexture = texture;
        var loader = ImageLoader.Inst();
        loader.StartCoroutine(loader.LoadPNGCR(GameVars.bingo.GetCurrentQuestFilePathBase() + "map_alpha", LoadMaskImageCB));
    }

    private void LoadMaskImageCB(Texture2D? mask)
    {
        // The screen may have gone while the pictures loaded.
        if (IsDestroyed || backgroundRawImage == null || backgroundRawImage.IsDestroyed) return;
        MaskedMapTexture.SetTextures(backgroundRawImage, mapTexture, mask);
    }
}
