/*
 * Counts down on game time while state is 1 and then deactivates its own object; a repeated Show
 * starts the five seconds again.
 */
using BingoTrails.Engine;

namespace BingoTrails.UI;

/// <summary>The quit prompt: shown for five seconds by the first back press; a tap hides it.</summary>
public sealed class UI_BackToQuitOverlay : Component
{
    public const float ShowSeconds = 5f;

    public Button? button;
    public int state;
    public float timer;

    protected override void Awake()
    {
        state = 0;
        UIHelper.AddButton(button, ButtonPressed);
    }

    public void Show()
    {
        // Activation comes first because it can run Awake, which sets state to 0 and would
        // otherwise cancel the countdown.
        SceneObject.SetActive(true);
        state = 1;
        timer = ShowSeconds;
    }

    protected override void Update()
    {
        if (state != 1) return;
        timer -= Time.DeltaTime;
        if (timer <= 0f) Hide();
    }

    private void ButtonPressed()
    {
        if (state == 1) Hide();
    }

    private void Hide()
    {
        state = 0;
        SceneObject.SetActive(false);
    }
}
