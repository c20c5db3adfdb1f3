using System.Collections;
using System.Numerics;
using BingoTrails.Content;
using BingoTrails.Engine;
using BingoTrails.Progression;
using BingoTrails.UI;

namespace BingoTrails.Services;

/// <summary>
/// The rating prompt. Where the game starts (the title), each wake-up while the game is not rated counts a start; at
/// the 3rd, 12th and 25th it grows in after 2 s with that start's title and message, and otherwise it removes itself.
/// Not now hides it until the next listed start; Rate now opens the rating page, remembers the rating for good and
/// thanks the player for 2 s. On the rate screen the player opened it shows at once and leaving it goes back.
/// Escape is Not now.
/// </summary>
public sealed class UI_RateApp : UI_Screen_Base
{
    public static readonly int[] showAtStarts = { 3, 12, 25 };
    // The title and message keys of the three listed starts (named apart from the keys so no name reads as a key).
    public static readonly string[] rateAppTitleKeys = { "loctxt_rateapp_title_1", "loctxt_rateapp_title_2", "loctxt_rateapp_title_3" };
    public static readonly string[] rateAppInfoKeys = { "loctxt_rateapp_info_1", "loctxt_rateapp_info_2", "loctxt_rateapp_info_3" };
    public const string loctxt_rateapp_thank_you = "loctxt_rateapp_thank_you";

    public const float AppearDelaySeconds = 2f, ThankYouSeconds = 2f;

    public Button? buttonNo, buttonYes;
    public Text? textTitle, textInfo;
    public SceneObject? innerGO, backgroundGO;
    /// <summary>Set on the rate screen: the player asked, so it is not a start, it shows at once, and it closes by going back.</summary>
    public bool openedByPlayer;

    protected override void Awake()
    {
        if (openedByPlayer)
        {
            backgroundGO?.SetActive(false);
            innerGO?.SetActive(false);
            return;
        }
        var save = GameVars.bingo.saveState;
        if (SKUHelper.IsIOS() || save.beenRated)
        {
            NoShow();
            return;
        }
        save.numRatingStarts++;
        int shownTimeIndex = Array.IndexOf(showAtStarts, save.numRatingStarts);
        SaveData.LocalSaveAll();
        if (shownTimeIndex >= 0) Show(shownTimeIndex);
        else NoShow();
    }

    public override void InitScreen()
    {
        if (openedByPlayer) StartCoroutine(AppearCR(0, 0f));
    }

    public void Show(int shownTimeIndex) => StartCoroutine(AppearCR(shownTimeIndex));

    public void NoShow() => SceneObject.Destroy(SceneObject);

    public IEnumerator AppearCR(int shownTimeIndex) => AppearCR(shownTimeIndex, AppearDelaySeconds);

    private IEnumerator AppearCR(int shownTimeIndex, float delay)
    {
        int index = Math.Clamp(shownTimeIndex, 0, rateAppTitleKeys.Length - 1);
        var language = GameVars.GetCurrentLanguage();
        if (textTitle != null) textTitle.Value = LocalizationDatabase.TranslateString(rateAppTitleKeys[index], language);
        if (textInfo != null) textInfo.Value = LocalizationDatabase.TranslateString(rateAppInfoKeys[index], language);
        UIHelper.AddButton(buttonNo, NoPressed);
        UIHelper.AddButton(buttonYes, YesPressed);
        controllerBackButtonGO = buttonNo?.SceneObject;
        Transform.LocalPosition = Vector3.Zero;
        Transform.SetAsLastSibling();
        backgroundGO?.SetActive(false);
        innerGO?.SetActive(false);

        if (delay > 0f) yield return new WaitForSeconds(delay);
        backgroundGO?.SetActive(true);
        float scale = 0.1f;
        while (true)
        {
            if (innerGO != null)
            {
                innerGO.Transform.LocalScale = new Vector3(scale, scale, 1f);
                innerGO.SetActive(true);
            }
            yield return WaitForFixedUpdate.Instance;
            if (scale >= 1f) break;
            scale = MathF.Min(scale + 0.1f, 1f);
        }
    }

    public void NoPressed(SceneObject go) => Close();

    public void YesPressed(SceneObject go)
    {
        OvLinks.DoRateAppLink();
        GameVars.bingo.saveState.beenRated = true;
        SaveData.LocalSaveAll();
        StartCoroutine(RemoveCR());
    }

    public IEnumerator RemoveCR()
    {
        if (buttonNo != null) SceneObject.Destroy(buttonNo.SceneObject);
        if (buttonYes != null) SceneObject.Destroy(buttonYes.SceneObject);
        if (textInfo != null) textInfo.Value = LocalizationDatabase.TranslateString(loctxt_rateapp_thank_you, GameVars.GetCurrentLanguage());
        yield return new WaitForSeconds(ThankYouSeconds);
        Close();
    }

    private void Close()
    {
        if (openedByPlayer) GlobalUIController.PopScreen(0.3f);
        else SceneObject.SetActive(false);
    }
}
