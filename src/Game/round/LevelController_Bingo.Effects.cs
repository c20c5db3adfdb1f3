using System.Numerics;
using BingoTrails.Engine;
using BingoTrails.Presentation;

namespace BingoTrails.Round;

public sealed partial class LevelController_Bingo
{
    /// <summary>Shakes the camera on a bingo.</summary>
    public ScreenShakeScript? screenShake;
    /// <summary>Power of a bingo's shake, 0 to 1 of the full shake.</summary>
    public float bingoShakePower = 0.8f;
    /// <summary>An inactive burst copied over the card on a bingo; it removes itself once it has played.</summary>
    public SceneObject? bingoParticleSystem;

    /// <summary>The bingo's moment on screen: the camera shakes and sparkles burst over the card.</summary>
    public void PlayBingoEffects(Vector3 at)
    {
        // Unattended play runs at many times the speed, with steps so long that a shake would only jolt.
        if (!useAutoPlay) screenShake?.StartShake(bingoShakePower);
        if (bingoParticleSystem == null) return;
        var fx = SceneObject.Instantiate(bingoParticleSystem);
        fx.Transform.Position = at;
        fx.Transform.LocalScale = Vector3.One;
        fx.SetActive(true);
    }
}
