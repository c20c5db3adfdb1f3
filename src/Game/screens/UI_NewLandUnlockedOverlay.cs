using System.Collections;
using System.Numerics;
using BingoTrails.Engine;
using BingoTrails.Presentation;
using BingoTrails.Round;
using BingoTrails.UI;

namespace BingoTrails.Screens;

/// <summary>
/// The announcement over the land selection after the round that opened a land: it comes on screen for three
/// seconds, once, and then rests off screen, its panel and glow switched off so the page's menu size does not count
/// them. It runs in real time, so a paused clock does not hold it.
/// </summary>
public sealed class UI_NewLandUnlockedOverlay : Component
{
    public static readonly Vector3 OffScreen = new(-1000, 0, 0);
    public const float ShowTime = 3f;

    /// <summary>The panel that pops in; the glow behind it turns while it shows.</summary>
    public Transform? innerGO;
    public Transform? glowGO;
    public AudioPlayer? unlockedSound;

    /// <summary>True from the moment it comes on screen until it leaves.</summary>
    public bool IsShowing { get; private set; }

    protected override void Start()
    {
        if (!LevelCompleteStats.unlockedNewLand) return;
        LevelCompleteStats.unlockedNewLand = false;
        StartCoroutine(ShowCR());
    }

    private IEnumerator ShowCR()
    {
        // The screen opens behind its cover; showing before the reveal would spend the announcement unseen.
        var loader = SceneObject.FindObjectOfType<SceneLoaderBase>();
        while (loader != null && !loader.IsDestroyed && (loader.IsBlocking() || loader.IsFading())) yield return null;
        Transform.LocalPosition = Vector3.Zero;
        Shown(true);
        PlaySequence();
        yield return new WaitForSecondsRealtime(ShowTime);
        Transform.LocalPosition = OffScreen;
        Shown(false);
    }

    private void Shown(bool on)
    {
        IsShowing = on;
        innerGO?.SceneObject.SetActive(on);
        glowGO?.SceneObject.SetActive(on);
    }

    private void PlaySequence()
    {
        if (innerGO != null)
        {
            innerGO.LocalScale = new Vector3(0.3f);
            Tweens.Sequence()
                .Append(innerGO.TweenScale(1f, 0.45f).SetEase(Ease.OutBack))
                .InsertCallback(0.1f, SEQ_PlaySound1)
                .SetUpdate(true)
                .SetTarget(SceneObject);
        }
        else SEQ_PlaySound1();
        glowGO?.TweenRotateZ(-360f, 6f).SetRelative().SetEase(Ease.Linear).SetLoops(-1).SetUpdate(true);
    }

    public void SEQ_PlaySound1() => unlockedSound?.Play();
}
