using BingoTrails.Engine;

namespace BingoTrails.Screens;

/// <summary>The spinning part of a cover: the tap target, and the way back to its cover.</summary>
public sealed class UI_PicReveal_JigsawPieceInner : Component
{
    public Button? button;
    public SceneObject? parentGO;
}
