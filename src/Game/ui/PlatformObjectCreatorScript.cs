using BingoTrails.Engine;
using BingoTrails.Progression;

namespace BingoTrails.UI;

/// <summary>
/// Puts the player's state in place: the reset state, then the save file over it. It is made with the run's
/// persistent objects, before any scene is built, so every first scene (the splash or one asked for by name) reads
/// the loaded save.
/// </summary>
public sealed class PlatformObjectCreatorScript : Component
{
    protected override void Awake() => GameVars.InitOnce();
}
