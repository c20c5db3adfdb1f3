/*
 * Runs in two stages: Start prepares the waits and the button, then Update asks for the games
 * record each frame until it is there. The list is then filtered and shuffled once, and a
 * coroutine walks it endlessly, publishing the game on show in currentLink. A tap reads
 * currentLink, so it follows whatever the coroutine last set. Where the build drops this button,
 * Start destroys the object before wiring anything.
 */
using System.Collections;
using BingoTrails.Engine;
using BingoTrails.Progression;
using BingoTrails.UI;

namespace BingoTrails.Services;

/// <summary>
/// The more-games button: fades through the studio's other games one at a time, picture first, caption after, in an
/// order shuffled each time the screen opens, and opens the store page of the game on show.
/// </summary>
public sealed class UI_ButtonMoregamesScript : Component
{
    public const int ShuffleSwaps = 500;

    public Image? image, overlayImage;
    public Text? text;
    public CanvasGroup? textCanvasGroup, innerCanvasGroup;
    public Button? button;
    public SceneObject? innerGO, freeLabelGO;
    /// <summary>
    /// Bit masks over a link's groups: -1 has all bits set, so it accepts any link with at least
    /// one group, and 0 excludes nothing.
    /// </summary>
    public int includeGroups = -1, excludeGroups;
    /// <summary>
    /// Alpha added per frame, not per second: 0.01 takes about 100 frames, so the fade's length
    /// follows the frame rate. It must be above 0, or the fade loops never end.
    /// </summary>
    public float fadeSpeed = 0.01f;
    public float textWaitTime = 2f;
    public float textFadeSpeed = 0.01f;
    public float textMaxAlpha = 0.7f;
    public float displayTime = 7f;
    public float offWaitTime = 0.5f;

    public OtherGamesButtonLink? currentLink;
    public bool isInitialised;
    public List<OtherGamesButtonLink> listToUse = new();
    public int currentLinkIndex;

    private WaitForEndOfFrame? frameWait;
    private WaitForSeconds? onScreenWait, textWait, offWait;

    protected override void Start()
    {
        frameWait = WaitForEndOfFrame.Instance;
        onScreenWait = new WaitForSeconds(displayTime);
        textWait = new WaitForSeconds(textWaitTime);
        offWait = new WaitForSeconds(offWaitTime);
        if (SKUHelper.ShouldDestroyMoreGamesButton())
        {
            SceneObject.Destroy(SceneObject);
            return;
        }
        UIHelper.AddButton(button, buttonPressed);
        isInitialised = false;
        SetAlpha(innerCanvasGroup, 0f);
    }

    protected override void Update()
    {
        if (!isInitialised) OnInitialised();
    }

    /// <summary>Builds the list once the record is there; without one it tries again next frame.</summary>
    public void OnInitialised()
    {
        var asset = GetOtherGamesAsset();
        if (asset == null) return;
        isInitialised = true;
        // With groups 5, include -1 and exclude 0 the link stays; with exclude 4 it goes, as 5 & 4
        // is not 0. A link with groups 0 is dropped whatever the masks.
        listToUse = asset.GetPlatformList().FindAll(l => (l.groups & includeGroups) != 0 && (l.groups & excludeGroups) == 0);
        currentLinkIndex = 0;
        if (listToUse.Count == 0)
        {
            // Nothing to promote on this store for these groups: the button stays empty and does nothing.
            innerGO?.SetActive(false);
            return;
        }
        OvUtils.Shuffle(listToUse, ShuffleSwaps);
        StartCoroutine(UpdateCycleCR());
    }

    public OtherGamesAsset? GetOtherGamesAsset() => OtherGamesAsset.GetAsset();

    public IEnumerator UpdateCycleCR()
    {
        while (true)
        {
            if (text != null) text.Value = "";
            SetAlpha(textCanvasGroup, 0f);
            // Swapped while the group is still invisible from the last fade, so neither the
            // picture nor the tap target changes in view.
            var link = currentLink = listToUse[currentLinkIndex];
            if (text != null) text.Value = Content.LocalizationDatabase.TranslateString(link.displayText);
            ShowPicture(image, link.image);
            ShowPicture(overlayImage, link.imageOverlay);
            freeLabelGO?.SetActive(SKUHelper.IsGooglePlay());
            float alpha = 0f;
            SetAlpha(innerCanvasGroup, alpha);

            while (alpha + fadeSpeed <= 1f)
            {
                alpha += fadeSpeed;
                SetAlpha(innerCanvasGroup, alpha);
                yield return frameWait;
            }
            yield return textWait;
            float textAlpha = 0f;
            // Stops at the last step that does not pass textMaxAlpha: about 70 frames for 0.7 at
            // 0.01.
            while (textAlpha + textFadeSpeed <= textMaxAlpha)
            {
                textAlpha += textFadeSpeed;
                SetAlpha(textCanvasGroup, textAlpha);
                yield return frameWait;
            }
            yield return onScreenWait;
            // Rounding or an uneven step can leave the fade-in just short of 1, so the fade-out
            // starts from exactly 1.
            alpha = 1f;
            SetAlpha(innerCanvasGroup, alpha);
            while (alpha - fadeSpeed >= 0f)
            {
                alpha -= fadeSpeed;
                SetAlpha(innerCanvasGroup, alpha);
                yield return frameWait;
            }
            yield return offWait;
            // Wraps to the first link after the last; the remainder needs a non-empty list, which
            // OnInitialised ensures before starting the coroutine.
            currentLinkIndex = (currentLinkIndex + 1) % listToUse.Count;
        }
    }

    /// <summary>
    /// An empty list also counts as initialised, but currentLink is then null and the tap ends
    /// there.
    /// </summary>
    public void buttonPressed()
    {
        if (!isInitialised) return;
        if (SKUHelper.IsGooglePlay())
        {
            var asset = GetOtherGamesAsset();
            if (asset == null || currentLink == null) return;
            OvLinks.Open("moregames_" + currentLink.id, asset.link_googlePlay + currentLink.id_googlePlay);
        }
        else OvLinks.DoOrvantaLink();
    }

    /// <summary>
    /// Hides the target when the name is empty or no sprite loads, so the previous game's picture
    /// does not linger.
    /// </summary>
    private static void ShowPicture(Image? target, string sprite)
    {
        if (target == null) return;
        var s = sprite.Length > 0 ? Resources.LoadSprite("sprites/" + sprite) : null;
        target.SceneObject.SetActive(s != null);
        if (s != null) target.Sprite = s;
    }

    private static void SetAlpha(CanvasGroup? group, float alpha)
    {
        if (group != null) group.Alpha = alpha;
    }
}
