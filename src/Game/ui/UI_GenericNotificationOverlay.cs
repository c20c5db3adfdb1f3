using BingoTrails.Engine;

namespace BingoTrails.UI;

/// <summary>A timed notice: the title, message and time the opener put on the navigator; it closes itself when the time is up.</summary>
public sealed class UI_GenericNotificationOverlay : UI_Overlay_Base
{
    public Text? titleText, messageText;
    public float timer;
    public int state;

    public override void InitOverlay() => InitOverlayOnce(DoInit);

    private void DoInit()
    {
        ResetPosition();
        state = 0;
        InitText(GlobalUIController.genericNotificationTitle ?? "", GlobalUIController.genericNotificationMessage ?? "",
            GlobalUIController.genericNotificationTime);
    }

    public void InitText(string title, string message, float time)
    {
        if (titleText != null) titleText.Value = title;
        if (messageText != null) messageText.Value = message;
        timer = time;
        state = 1;
    }

    protected override void Update()
    {
        base.Update();
        if (state != 1) return;
        timer -= Time.DeltaTime;
        if (timer > 0f) return;
        state = 2;
        GlobalUIController.PopOverlay();
    }
}
