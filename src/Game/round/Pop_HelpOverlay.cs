using BingoTrails.Content;
using System.Numerics;
using BingoTrails.Engine;
using BingoTrails.UI;

namespace BingoTrails.Round;

/// <summary>The help pop-up a menu screen's help button creates: the pages of that screen and a close button.</summary>
public sealed class Pop_HelpOverlay : Component
{
    public Button? closeButton;
    public Pop_HelpOverlayPage[] pages = Array.Empty<Pop_HelpOverlayPage>();
    public HelpScreen screenToShow;

    /// <summary>Puts the overlay on top of <paramref name="parentTransform"/> and keeps only the pages of <paramref name="screen"/>.</summary>
    public void InitFromButton(HelpScreen screen, Transform? parentTransform)
    {
        Transform.SetParent(parentTransform);
        Transform.SetAsLastSibling();
        Transform.LocalScale = Vector3.One;
        Transform.LocalPosition = Vector3.Zero;
        SceneObject.SetActive(true);
        UIHelper.AddButton(closeButton, ClosePressed);

        screenToShow = screen;
        var kept = new List<Pop_HelpOverlayPage>();
        foreach (var page in pages)
        {
            if (page == null || page.IsDestroyed) continue;
            if (page.screenID == screen)
            {
                page.SceneObject.SetActive(true);
                kept.Add(page);
            }
            else SceneObject.Destroy(page.SceneObject);
        }
        // The others are gone at the end of the frame; nothing should reach them through the list meanwhile.
        pages = kept.ToArray();
        Localization_SceneAutoReplacer.Inst()?.ReplaceAllText_NoStore();
    }

    /// <summary>Shows only the pages of <see cref="screenToShow"/>.</summary>
    public void ShowScreen()
    {
        foreach (var page in pages)
            if (page != null && !page.IsDestroyed) page.SceneObject.SetActive(page.screenID == screenToShow);
    }

    private void ClosePressed() => SceneObject.Destroy(SceneObject);
}
