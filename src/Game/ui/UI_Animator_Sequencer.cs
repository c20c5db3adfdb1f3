using System.Collections;
using BingoTrails.Engine;

namespace BingoTrails.UI;

/// <summary>
/// Starts a list of animators and actions at set times after its own start, on the game clock; each entry starts once.
/// </summary>
public sealed class UI_Animator_Sequencer : Component
{
    public bool usingRealTime;
    public List<UI_AnimSequencer_Item> realTimeList = new();
    public bool realTimeStartOnAwake;
    public List<UI_Animator> animatorList = new();
    public float delay;

    private Coroutine? _routine;

    protected override void Start()
    {
        if (usingRealTime && realTimeStartOnAwake) StartRealTime();
    }

    public void StartRealTime()
    {
        if (_routine != null) StopCoroutine(_routine);
        _routine = StartCoroutine(RealTimeCR());
    }

    private IEnumerator RealTimeCR()
    {
        float started = Time.TimeSinceStart;
        while (true)
        {
            float elapsed = Time.TimeSinceStart - started;
            foreach (var item in realTimeList)
                if (!item.hasStarted && elapsed >= item.startTime) item.DoStuff();
            yield return null;
        }
    }
}
