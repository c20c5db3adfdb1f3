using BingoTrails.Engine;
using BingoTrails.Progression;

namespace BingoTrails.Services;

/// <summary>
/// The banner of the sibling game Thornvale, taking turns every six seconds with this game's own banner, a sparkle
/// turning behind them; a tap opens the store page of the one on show.
/// </summary>
public sealed class Thornvale : Component
{
    public const float SwitchSeconds = 6f;
    public const float DegreesPerSecond = 10f;

    /// <summary>Picture 0 is Thornvale's, picture 1 this game's.</summary>
    public SceneObject[] adsGOs = Array.Empty<SceneObject>();
    public Button? thornvaleButton;
    public Transform? toRotate;
    public int adIndex;
    public float timer;

    protected override void Start()
    {
        thornvaleButton?.OnClick.AddListener(TaskOnClick);
        adIndex = OvRandom.RandBetweenInt(0, 1);
        ShowOnly(adIndex);
        timer = SwitchSeconds;
    }

    protected override void Update()
    {
        if (toRotate != null) toRotate.LocalRotationZ += DegreesPerSecond * Time.DeltaTime;
        timer -= Time.DeltaTime;
        if (timer > 0) return;
        adIndex = 1 - adIndex;
        timer = SwitchSeconds;
        ShowOnly(adIndex);
    }

    public void TaskOnClick()
    {
        var s = CrossPromoSettings.Get();
        OvLinks.OpenStorePage(adIndex == 1 ? s.ownPackageId : s.thornvalePackageId);
    }

    private void ShowOnly(int index)
    {
        for (int i = 0; i < adsGOs.Length; i++) adsGOs[i].SetActive(i == index);
    }
}
