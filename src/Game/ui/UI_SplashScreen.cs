using System.Collections;
using BingoTrails.Engine;

namespace BingoTrails.UI;

/// <summary>
/// The studio's intro while the outside services start. Its clip loops a middle stretch through two events until
/// start-up releases it; it then loads the title in place of every scene.
/// </summary>
public sealed class UI_SplashScreen : UI_Screen_Base
{
    public const string TitleScene = "UI_TitleScreen";

    public Animation? anim;
    public float animLoopTime;
    public AsyncOperation? async;
    public bool gdprIsComplete;

    protected override void Start()
    {
        Time.TargetFrameRate = 60;
        anim = GetComponent<Animation>();
    }

    public void StartExternally() => StartCoroutine(StartLoadUI());

    public void AnimSetLoopTimeFromAnim()
    {
        var state = anim?.GetState(0);
        if (state != null) animLoopTime = state.Time;
    }

    public void AnimReadyToFadeOut()
    {
        var state = anim?.GetState(0);
        if (state != null) state.Time = animLoopTime;
    }

    private IEnumerator StartLoadUI()
    {
        gdprIsComplete = false;
        yield return WaitForEndOfFrame.Instance;
        async = SceneManager.LoadSceneAsync(TitleScene, LoadSceneMode.Single);
        async.AllowSceneActivation = false;
        gdprIsComplete = true;
        yield return async;
    }

    protected override void Update()
    {
        base.Update();
        if (gdprIsComplete && async != null) async.AllowSceneActivation = true;
    }
}
