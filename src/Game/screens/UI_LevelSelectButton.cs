using System.Numerics;
using BingoTrails.Engine;
using BingoTrails.Progression;
using BingoTrails.UI;

namespace BingoTrails.Screens;

/// <summary>
/// One level on the map: its number, the bingos it needs while locked, the glow of the newest open level, the badge of
/// a level that brings a new dauber and the prize a completed level still holds. Off-screen, it stops drawing.
/// </summary>
public sealed class UI_LevelSelectButton : UI_Selectable_Base
{
    public Text? numberText;
    /// <summary>The dark copy under the number that keeps it readable on any part of the map.</summary>
    public Text? numberShadowText;
    public SceneObject? numToUnlockGO;
    public Text? unlockText;
    public SceneObject? glowGO;
    public SceneObject? dauberGO;
    public Image? dauberImage;
    public SceneObject? completedPrizeGO;
    public SceneObject? topPartGO;
    /// <summary>Shown with the glow, over the badge: the newest level's twinkle.</summary>
    public SceneObject? glowFrontGO;
    public float glowPulseScale = 1.12f;
    public float glowPulseTime = 0.9f;

    public bool isVisible = true;
    public int dauberIndex = -1;
    public bool prizeIsAvailable;
    public bool locked;

    private Graphic[] _graphics = Array.Empty<Graphic>();
    private Tween? _pulse;

    protected override void Awake()
    {
        base.Awake();
        _graphics = GetComponentsInChildren<Graphic>(includeInactive: true).ToArray();
    }

    public void SetNumber(int number)
    {
        var s = number.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (numberText != null) numberText.Value = s;
        if (numberShadowText != null) numberShadowText.Value = s;
    }

    public void SetLocked(bool isLocked)
    {
        locked = isLocked;
        SetLockedActive(isLocked);
    }

    public void SetUnlockText(string text)
    {
        if (unlockText != null) unlockText.Value = text;
    }

    /// <summary>A shown label is brought in front of the neighbouring buttons, which would otherwise cover its ends.</summary>
    public void SetUnlockLabelActive(bool active)
    {
        numToUnlockGO?.SetActive(active);
        if (active) Transform.SetAsLastSibling();
    }

    /// <summary>Shows the glow and pulses it gently; hiding it stops the pulse, so only the newest level animates.</summary>
    public void SetGlowActive(bool active)
    {
        if (glowGO == null) return;
        glowGO.SetActive(active);
        glowFrontGO?.SetActive(active);
        _pulse?.Kill();
        _pulse = null;
        glowGO.Transform.LocalScale = Vector3.One;
        if (active)
            _pulse = glowGO.Transform.TweenScale(glowPulseScale, glowPulseTime).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
    }

    /// <summary>Hidden for -1; otherwise the badge shows that dauber of the current quest.</summary>
    public void SetDauberIndex(int index)
    {
        dauberIndex = index;
        dauberGO?.SetActive(index != -1);
        if (index != -1 && dauberImage != null) dauberImage.Sprite = GameVars.bingo.GetDauberSpriteUsingQuest(index);
    }

    public void SetCompletedPrizeActive(bool isActive, bool bonusHasBeenTaken)
    {
        prizeIsAvailable = false;
        SetInteractable(true);
        completedPrizeGO?.SetActive(false);
        SetCompletedActive(isActive);
        if (!isActive)
        {
            topPartGO?.SetActive(true);
            return;
        }
        topPartGO?.SetActive(false);
        dauberGO?.SetActive(false);
        if (bonusHasBeenTaken)
        {
            // A completed level whose prize is collected is not replayed from the map.
            SetInteractable(false);
            return;
        }
        completedPrizeGO?.SetActive(true);
        prizeIsAvailable = true;
    }

    public void SetInteractable(bool interactable)
    {
        if (button != null) button.Interactable = interactable;
    }

    /// <summary>Draws only while its centre lies within the band; the switch happens once per crossing.</summary>
    public void UpdateFromController(float minY, float maxY)
    {
        float y = Transform.Position.Y;
        if (isVisible)
        {
            if (y < minY || y > maxY)
            {
                isVisible = false;
                SetAllImagesEnabled(false);
            }
        }
        else if (y >= minY && y <= maxY)
        {
            isVisible = true;
            SetAllImagesEnabled(true);
        }
    }

    public void SetAllImagesEnabled(bool enabled)
    {
        foreach (var g in _graphics) g.Enabled = enabled;
    }

    protected override void OnDestroy() => _pulse?.Kill();
}
