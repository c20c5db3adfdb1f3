/*
 * Prepares the bingo effects while the round is being built and hands them to the level
 * controller, which holds the references through screenShake and bingoParticleSystem. The shake
 * sits on the camera's object, where a follower component reads it. The burst is a separate object
 * under the world transform, handed over inactive.
 */
using System.Numerics;
using BingoTrails.Engine;
using BingoTrails.Presentation;
using BingoTrails.Round;

namespace BingoTrails.Scenes;

/// <summary>The round's bingo moment: a camera shake and a burst of sparkles over the card, both self-ending.</summary>
public static class RoundEffectsBuilder
{
    public static void Build(Transform world, Camera camera, LevelController_Bingo controller)
    {
        var shake = camera.SceneObject.AddComponent<ScreenShakeScript>(s =>
        {
            s.maxShake = new Vector3(6f, 6f, 0f);
            s.maxTime = 0.5f;
        });
        camera.SceneObject.AddComponent<CameraShakeFollower>(f => f.shake = shake);
        controller.screenShake = shake;
        controller.bingoParticleSystem = BingoBurst(world).SceneObject;
    }

    private static ParticleSystem BingoBurst(Transform world)
    {
        var o = SceneKit.Obj("BingoBurst", world, Vector3.Zero);
        var p = o.AddComponent<ParticleSystem>(p =>
        {
            p.PlayOnAwake = true;
            p.Loop = false;
            p.Duration = 0.4f;
            p.EmissionRate = 0;
            // With the emission rate at zero, the particles come only from these two bursts: 48 at
            // once and 24 more at 0.12 s, 72 in all. The longest-lived can last until about 0.12 +
            // 1.1 = 1.22 s.
            p.Bursts = new List<ParticleBurst> { new(0, 48), new(0.12f, 24) };
            p.StartLifetime = new FloatRange(0.6f, 1.1f);
            p.StartSpeed = new FloatRange(3f, 8f);
            p.StartSize = new FloatRange(0.3f, 0.75f);
            p.StartColor = Color.White;
            p.Gravity = new Vector2(0, -5f);
            p.Sprite = SceneKit.Sprite("fx/sparkle");
            p.ColorOverLifetime = Gradient.FromTo(Palette.Gold, Palette.Gold.WithAlpha(0f));
            p.SizeOverLifetime = AnimationCurve.Linear(0, 1, 1, 0.3f);
            p.SortingLayerName = "Effects";
            p.SortingOrder = 30;
        });
        o.AddComponent<ParticleSystemAutoDestroy>();
        o.SetActive(false);
        return p;
    }
}
