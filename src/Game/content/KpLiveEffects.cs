using System.Numerics;
using BingoTrails.Engine;

namespace BingoTrails.Content;

/// <summary>
/// The templates of live scenes' effects, by the name the art set gives them ("Live/" + name). Each is built in the
/// picture's own units (100 pixels a unit, the picture centred on its parent), so it lines up with the scene it
/// animates.
/// </summary>
public static class KpLiveEffects
{
    private static readonly Dictionary<string, Func<Transform, float, float, SceneObject>> Templates = new(StringComparer.Ordinal)
    {
        ["Twinkles"] = Twinkles,
    };

    public static bool Exists(string name) => Templates.ContainsKey(name);

    /// <summary>A copy of the named effect under <paramref name="parent"/>, for a picture of that size in units.</summary>
    public static SceneObject Create(string name, Transform parent, float width, float height) => Templates[name](parent, width, height);

    /// <summary>Soft lights that swell and fade all over the picture's sky, rising slowly: a summer morning's sparkle.</summary>
    private static SceneObject Twinkles(Transform parent, float width, float height)
    {
        var root = new SceneObject("Twinkles");
        root.Transform.SetParent(parent);
        var sprite = Resources.LoadSprite("sprites/fx/sparkle");
        var fade = new Gradient();
        fade.SetKeys(new[] { new GradientColorKey(Color.White, 0f), new GradientColorKey(Color.White, 1f) },
            new[] { new GradientAlphaKey(0f, 0f), new GradientAlphaKey(1f, 0.35f), new GradientAlphaKey(0f, 1f) });
        // A grid of emitters over the upper two thirds, so the lights spread evenly without a random scatter.
        const int across = 4, up = 5;
        for (int i = 0; i < across; i++)
            for (int j = 0; j < up; j++)
            {
                var at = new Vector3((i + 0.5f) / across * width - width / 2f, height / 2f - (j + 0.5f) / up * height * 0.66f, 0f);
                var emitter = new SceneObject("Emitter");
                emitter.Transform.SetParent(root.Transform);
                emitter.Transform.LocalPosition = at;
                emitter.AddComponent<ParticleSystem>(p =>
                {
                    p.EmissionRate = 0.9f;
                    p.StartLifetime = new FloatRange(1.4f, 2.6f);
                    p.StartSpeed = new FloatRange(0.05f, 0.6f);
                    p.StartSize = new FloatRange(0.25f, 0.6f);
                    p.StartColor = new Color(1f, 0.97f, 0.8f, 0.9f);
                    p.Gravity = new Vector2(0f, 0.15f);
                    p.Sprite = sprite;
                    p.ColorOverLifetime = fade;
                    p.MaxParticles = 8;
                });
            }
        return root;
    }
}
