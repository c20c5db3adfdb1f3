using System.Globalization;
using System.Numerics;
using BingoTrails.Content;
using BingoTrails.Engine;
using BingoTrails.Services;

namespace BingoTrails.UI;

/// <summary>
/// The tutorial: one page at a time with back and next buttons; showing a page starts its script. The left and
/// right arrow keys page as the buttons do; the close button (and Escape) closes the overlay.
/// </summary>
public sealed class UI_TutorialOverlay : UI_Overlay_Base
{
    public List<SceneObject> pages_Touchscreen = new();
    /// <summary>The pages for a pointer: the desktop's, chosen whenever there are any.</summary>
    public List<SceneObject> pages_PC = new();
    public Button? prevButton;
    public Button? nextButton;
    public Button? closeButton;
    /// <summary>Shows "page / pages" when set.</summary>
    public Text? pageCounterText;
    public int currentPage;

    /// <summary>Whether a tutorial overlay exists.</summary>
    public static bool isActive;

    static UI_TutorialOverlay() => Statics.Register(() => isActive = false);

    public List<SceneObject> Pages => pages_PC.Count > 0 ? pages_PC : pages_Touchscreen;

    public override void InitScreen() => DoInit();

    /// <summary>Opened on its own (a developer starting at this scene) nothing else sets it up.</summary>
    protected override void Start() => InitOverlay();

    public override void InitOverlay() => InitOverlayOnce(DoInit);

    private bool _wired;

    private void DoInit()
    {
        ResetPosition();
        // A screen's set-up can reach an open overlay again: a second wiring would page twice per press.
        if (!_wired)
        {
            UIHelper.AddButton(prevButton, PrevPressed);
            UIHelper.AddButton(nextButton, NextPressed);
            UIHelper.AddButton(closeButton, PopOverlayPressed);
            if (closeButton != null) controllerBackButtonGO = closeButton.SceneObject;
            _wired = true;
        }
        currentPage = 0;
        ShowPages();
        isActive = true;
        OvAnalytics.LogScreen("Tutorial");
        Localization_SceneAutoReplacer.Inst()?.ReplaceAllText_NoStore();
    }

    public void NextPressed(SceneObject? go)
    {
        currentPage = Math.Min(currentPage + 1, Pages.Count - 1);
        ShowPages();
    }

    public void PrevPressed(SceneObject? go)
    {
        currentPage = Math.Max(currentPage - 1, 0);
        ShowPages();
    }

    /// <summary>Shows the current page alone, starts its script the first time and its animations.</summary>
    private void ShowPages()
    {
        var pages = Pages;
        for (int i = 0; i < pages.Count; i++)
        {
            var page = pages[i];
            if (page == null || page.IsDestroyed) continue;
            bool current = i == currentPage;
            if (current)
            {
                var sequencer = page.GetComponent<UI_Sequencer2>();
                if (sequencer != null && sequencer.waitForTrigger) sequencer.TriggerFromCode();
                page.Transform.LocalPosition = Vector3.Zero;
            }
            page.SetActive(current);
        }
        if (currentPage >= 0 && currentPage < pages.Count && pages[currentPage] is { IsDestroyed: false } shown)
            foreach (var anim in shown.GetComponentsInChildren<Animation>())
                if (anim.IsActiveAndEnabled) anim.Play();

        if (prevButton != null) prevButton.Interactable = currentPage > 0;
        if (nextButton != null) nextButton.Interactable = currentPage < pages.Count - 1;
        if (pageCounterText != null)
            pageCounterText.Value = (currentPage + 1).ToString(CultureInfo.InvariantCulture) + " / " + pages.Count.ToString(CultureInfo.InvariantCulture);
    }

    protected override void Update()
    {
        base.Update();
        if (!overlayHasBeenInitialised) return;
        if (Input.GetKeyDown(KeyCode.RightArrow) && currentPage < Pages.Count - 1) nextButton?.OnClick.Invoke();
        else if (Input.GetKeyDown(KeyCode.LeftArrow) && currentPage > 0) prevButton?.OnClick.Invoke();
    }

    protected override void OnDestroy() => isActive = false;
}
