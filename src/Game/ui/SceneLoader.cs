/*
 * Loads scenes for the whole run on one object that outlives scene changes. GlobalUIController
 * swaps screens and UILoader adds support scenes through Instance, which gives null before Awake
 * has run and after the object is destroyed.
 */
using System.Collections;
using BingoTrails.Engine;

namespace BingoTrails.UI;

/// <summary>The persistent loader: loads a scene with activation held, calls back once as it is released.</summary>
public sealed class SceneLoader : Component
{
    private static SceneLoader? _instance;

    static SceneLoader() => Statics.Register(() => _instance = null);

    public static SceneLoader? Instance => _instance != null && !_instance.IsDestroyed ? _instance : null;

    protected override void Awake()
    {
        if (Instance != null && Instance != this)
        {
            SceneObject.Destroy(SceneObject);
            return;
        }
        _instance = this;
        SceneObject.DontDestroyOnLoad(SceneObject);
    }

    public void LoadScene(string scene, Action? onNextSceneLoaded) => LoadScene(scene, LoadSceneMode.Single, onNextSceneLoaded);

    public void LoadScene(string scene, LoadSceneMode mode, Action? onNextSceneLoaded) => StartCoroutine(LoadCR(scene, mode, onNextSceneLoaded));

    private static IEnumerator LoadCR(string scene, LoadSceneMode mode, Action? onNextSceneLoaded)
    {
        var op = SceneManager.LoadSceneAsync(scene, mode);
        op.AllowSceneActivation = false;
        bool triggered = false;
        while (!op.IsDone)
        {
            // Activation stays held until progress reaches 0.9; then the callback runs before the
            // release, so the caller hears of the scene just before it goes live. The triggered
            // flag stops later frames, still at 0.9 or more, from calling back again.
            if (op.Progress >= 0.9f && !triggered)
            {
                triggered = true;
                onNextSceneLoaded?.Invoke();
                op.AllowSceneActivation = true;
            }
            yield return null;
        }
    }
}
