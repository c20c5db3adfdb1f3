using BingoTrails.Engine;

namespace BingoTrails.Round;

/// <summary>One page of the help overlay, shown on the screen it belongs to.</summary>
public sealed class Pop_HelpOverlayPage : Component
{
    public HelpScreen screenID;
}
