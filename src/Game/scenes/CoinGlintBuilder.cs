using System.Numerics;
using BingoTrails.Engine;
using BingoTrails.Presentation;

namespace BingoTrails.Scenes;

/// <summary>The coin box's coin turns on its edge now and then, played by an animation controller in one looping state.</summary>
public static class CoinGlintBuilder
{
    public const string State = "Glint";

    public static AnimController Build(SceneObject coin)
    {
        var clip = new AnimationClip("coin_glint");
        // Still for two seconds, then a quick turn: the face narrows to its edge and opens again.
        var width = new AnimationCurve(new Keyframe(0, 1), new Keyframe(2f, 1), new Keyframe(2.16f, 0.08f), new Keyframe(2.32f, 1), new Keyframe(2.6f, 1));
        clip.SetCurve("", "scaleX", width, (o, v) =>
        {
            var s = o.Transform.LocalScale;
            o.Transform.LocalScale = new Vector3(v, s.Y, s.Z);
        });
        var player = coin.AddComponent<Animation>(a => a.PlayAutomatically = false);
        return coin.AddComponent<AnimController>(c =>
        {
            c.anim = player;
            c.playAutomatically = true;
            c.playAutomaticState = State;
            c.states = new List<AnimControllerState>
            {
                new()
                {
                    name = State,
                    playMode = AnimControllerState.PlayMode.Loop,
                    speedRange = (0.8f, 1.1f),
                    animations = { new AnimControllerAnimation { animationClip = clip, crossFadeTime = 0f } },
                },
            };
        });
    }
}
