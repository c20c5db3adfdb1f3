using System.Collections;
using BingoTrails.Engine;

namespace BingoTrails.UI;

/// <summary>Covers the display before a change of screen and reveals it once the new scene is ready.</summary>
public class SceneLoaderBase : Component
{
    public delegate void FadedCallback();

    public FadeOverlayScript? fadeOverlay;
    public float fadeDuration = 0.3f;
    public float alpha;

    public void FadeOut(FadedCallback? cb) => StartCoroutine(FadeOutCR(cb));

    private IEnumerator FadeOutCR(FadedCallback? cb)
    {
        float timer = 0;
        SetAlpha(0);
        while (timer < fadeDuration)
        {
            timer += Time.DeltaTime;
            SetAlpha(Mathf.Clamp01(timer / fadeDuration));
            yield return null;
        }
        SetAlpha(1);
        cb?.Invoke();
    }

    /// <summary>The reveal: the cover goes from 1 to 0 over the fade duration.</summary>
    protected IEnumerator FadeOutRoutine()
    {
        float timer = 0;
        SetAlpha(1);
        while (timer < fadeDuration)
        {
            timer += Time.DeltaTime;
            SetAlpha(1f - Mathf.Clamp01(timer / fadeDuration));
            yield return null;
        }
        SetAlpha(0);
    }

    protected void SetAlpha(float a)
    {
        alpha = a;
        fadeOverlay?.SetAlpha(a);
    }

    public bool IsFading() => alpha > 0 && alpha < 1;
    public bool IsBlocking() => alpha >= 1;
    public void SetAlphaValue(float a) => alpha = a;
}
