using BingoTrails.Engine;

namespace BingoTrails.Round;

/// <summary>One in-round counter: an icon, an amount and a burst when something is won.</summary>
public sealed class IngameStatCard : Component
{
    public SpriteRenderer? iconSR;
    public WorldText? amountText;
    public ParticleSystem? particles;

    public void StartEffect()
    {
        if (particles == null) return;
        particles.Stop();
        particles.Play();
    }
}
