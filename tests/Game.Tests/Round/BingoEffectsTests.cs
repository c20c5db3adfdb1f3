/*
 * Checks the show that follows a bingo, frame by frame: the camera shakes and returns exactly to
 * rest, while a burst of sparkles appears over the card and later destroys itself. The bingo is
 * made by daubing directly, so no balls need to be called.
 */
using System.Numerics;
using BingoTrails.Engine;
using BingoTrails.Presentation;

namespace BingoTrails.Game.Tests.Round;

[Collection("Engine")]
public sealed class BingoEffectsTests
{
    [Fact]
    public void A_bingo_shakes_the_camera_back_to_rest_and_bursts_sparkles_that_remove_themselves()
    {
        using var f = new RoundFixture();
        f.StepToPlay();
        var c = f.Controller;
        var camera = c.cameraGO!.Transform;
        var rest = camera.Position;
        var card = c.bingoCards[0];
        // The first five numbers form a complete line.
        for (int i = 0; i < 5; i++) card.cardNumbers[i].SetDaubed(true, false, true);
        f.Host.Frame(0.02f);
        f.Host.Frame(0.02f);

        Assert.Equal(1, c.screenShake!.state);
        var bursts = SceneObject.FindObjectsOfType<ParticleSystemAutoDestroy>().Where(a => a.SceneObject.ActiveInHierarchy).ToList();
        var burst = Assert.Single(bursts, b => b.SceneObject.Name.StartsWith("BingoBurst"));
        // Only X and Y are compared; the burst's depth is left free.
        Assert.Equal(new Vector2(card.Transform.Position.X, card.Transform.Position.Y),
            new Vector2(burst.Transform.Position.X, burst.Transform.Position.Y));
        Assert.True(burst.GetComponent<ParticleSystem>()!.ParticleCount > 0);

        bool shook = false;
        for (int i = 0; i < 10; i++)
        {
            f.Host.Frame(0.02f);
            // One frame away from rest is enough, so the result is gathered over ten frames.
            shook |= camera.Position != rest;
        }
        Assert.True(shook);
        // Waiting for the burst to go also gives the shake time to finish before the rest position
        // is checked.
        Assert.True(f.Host.StepUntil(() => burst.SceneObject.IsDestroyed, 3f));
        Assert.Equal(0, c.screenShake.state);
        Assert.Equal(rest, camera.Position);
    }
}
