using BingoTrails.Content;
using BingoTrails.Engine;
using BingoTrails.UI;

namespace BingoTrails.Screens;

/// <summary>One panel of the map: its part of the quest's picture and the level buttons that stand on it, in path order.</summary>
public sealed class LevelSelectSingleMap : Component
{
    public const string ColorTex = MaskedMapTexture.ColorTex;
    public const string AlphaTex = MaskedMapTexture.AlphaTex;

    public UI_SelectionGroup levelGroup = new();
    public RawImage? backgroundRawImage;

    public void SetTextures(Texture2D? colorTex, Texture2D? alphaTex)
    {
        if (backgroundRawImage != null) MaskedMapTexture.SetTextures(backgroundRawImage, colorTex, alphaTex);
    }
}
