using System.Collections;
using System.Numerics;
using BingoTrails.Engine;
using BingoTrails.Presentation;
using BingoTrails.Progression;

namespace BingoTrails.Screens;

/// <summary>
/// "New levels unlocked": shown once when more levels are open than the player last acknowledged, which the map
/// stores whenever a level is started; the acknowledgement is saved at once so a restart does not repeat it. Resting
/// off screen, its banner is switched off, so the map's menu size does not count it.
/// </summary>
public sealed class UI_NewLevelUnlockedOverlay : Component
{
    public const float TimeOnScreen = 3f;

    public Transform? animatedPart;
    public CanvasGroup? animatedGroup;
    public AudioPlayer? unlockedSound;
    /// <summary>Holds the pop until the screen's cover has lifted.</summary>
    public float popDelay = 1.2f;

    public Vector3 initialPos;

    protected override void Awake() => initialPos = Transform.LocalPosition;

    protected override void Start()
    {
        var bingo = GameVars.bingo;
        int highest = bingo.GetHighestUnlockedLevel();
        if (bingo.GetLastHighestLevelUnlocked() >= highest) return;
        bingo.SetLastHighestLevelUnlocked(highest);
        SaveData.LocalSaveAll();
        Transform.LocalPosition = Vector3.Zero;
        animatedPart?.SceneObject.SetActive(true);
        if (animatedPart != null) MenuPopAnimation.Play(animatedPart, animatedGroup, popDelay, SEQ_PlaySound1);
        StartCoroutine(MoveAwayCR());
    }

    public void SEQ_PlaySound1() => unlockedSound?.Play();

    private IEnumerator MoveAwayCR()
    {
        yield return new WaitForSeconds(TimeOnScreen);
        Transform.LocalPosition = initialPos;
        animatedPart?.SceneObject.SetActive(false);
    }

    protected override void OnDestroy()
    {
        if (animatedPart != null) Tweens.Kill(animatedPart);
    }
}
