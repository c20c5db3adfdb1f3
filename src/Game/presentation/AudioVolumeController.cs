using BingoTrails.Engine;
using BingoTrails.Progression;

namespace BingoTrails.Presentation;

/// <summary>Keeps the mixer at the saved music, effects and voice volumes.</summary>
public sealed class AudioVolumeController : Component
{
    protected override void Start() => SceneObject.DontDestroyOnLoad(SceneObject);

    protected override void Update() => GameVars.SetMixerVolumes();
}
