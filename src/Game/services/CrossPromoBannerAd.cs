using System.Collections;
using BingoTrails.Engine;
using BingoTrails.Progression;

namespace BingoTrails.Services;

/// <summary>
/// A small banner that fades through the studio's games in turn, starting at a random one, and opens the store
/// page of the one on show.
/// </summary>
public sealed class CrossPromoBannerAd : Component
{
    /// <summary>Which banners take part; at least one must.</summary>
    public bool[] adsToUse = Array.Empty<bool>();
    public SceneObject[] adsGOs = Array.Empty<SceneObject>();
    /// <summary>Store package id of each banner's game.</summary>
    public string[] adLinkIds = Array.Empty<string>();
    public Button? button;
    public CanvasGroup? canvasGroup;
    public float adDisplayTime = 3f;
    public float adOffTime = 1f;
    public float adFadeTime = 0.5f;
    public float alpha;
    public int adIndex;

    protected override void Start()
    {
        if (SKUHelper.IsIOS())
        {
            SceneObject.Destroy(SceneObject);
            return;
        }
        button?.OnClick.AddListener(ButtonClicked);
        if (!Array.Exists(adsToUse, u => u) || adsGOs.Length == 0)
        {
            // No banner to show: the strip stays out of sight rather than cycle through nothing.
            Log.Warning("CrossPromoBannerAd: no banner is marked for use");
            SceneObject.SetActive(false);
            return;
        }
        adIndex = OvRandom.RandBetweenInt(0, adsGOs.Length - 1);
        adIndex = NextUsable(adIndex);
        ShowOnly(adIndex);
        StartCoroutine(UpdateCR());
    }

    /// <summary>The next banner after <paramref name="from"/>, cyclically, whose flag is set.</summary>
    public int NextUsable(int from)
    {
        int n = adsGOs.Length;
        int i = from;
        for (int k = 0; k < n; k++)
        {
            i = (i + 1) % n;
            if (i < adsToUse.Length && adsToUse[i]) return i;
        }
        return from;
    }

    public IEnumerator UpdateCR()
    {
        SetAlpha(0f);
        ShowOnly(adIndex);
        while (true)
        {
            yield return FadeRoutine(true);
            yield return new WaitForSeconds(adDisplayTime);
            yield return FadeRoutine(false);
            yield return new WaitForSeconds(adOffTime);
            adIndex = NextUsable(adIndex);
            ShowOnly(adIndex);
        }
    }

    public IEnumerator FadeRoutine(bool fadeIn)
    {
        float t0 = Time.TimeSinceStart, t1 = t0 + adFadeTime;
        float from = fadeIn ? 0f : 1f, to = fadeIn ? 1f : 0f;
        while (true)
        {
            float t = MathF.Min(Time.TimeSinceStart, t1);
            SetAlpha(OvUtils.ScaleTo(from, to, t0, t1, t));
            bool done = t >= t1;
            yield return null;
            if (done) break;
        }
        SetAlpha(to);
    }

    public void ButtonClicked()
    {
        if (adIndex < adLinkIds.Length) OvLinks.OpenStorePage(adLinkIds[adIndex]);
    }

    private void SetAlpha(float a)
    {
        alpha = a;
        if (canvasGroup != null) canvasGroup.Alpha = a;
    }

    private void ShowOnly(int index)
    {
        for (int i = 0; i < adsGOs.Length; i++) adsGOs[i].SetActive(i == index);
    }
}
