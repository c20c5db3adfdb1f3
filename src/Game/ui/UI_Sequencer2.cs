using BingoTrails.Engine;

namespace BingoTrails.UI;

/// <summary>
/// Plays a script of UI steps: objects fade in, stay, fade out, or hold the script until their button is pressed.
/// Runs on unscaled time: its pages are also opened over a paused round, where the time scale is 0.
/// </summary>
public sealed class UI_Sequencer2 : Component
{
    public List<UI_Sequencer2_ItemDef>? itemDefsList;
    public float fadeTime = 0.5f;
    public float delayMultiplier = 1f;
    public float initialDelay = 0.5f;
    public Button? buttonGotIt;
    /// <summary>When set the script waits for <see cref="TriggerFromCode"/> instead of starting with the object.</summary>
    public bool waitForTrigger;
    public List<UI_Sequencer2_ItemRuntime> runtimeItems = new();
    public bool sequencePaused;
    public bool isActive;
    /// <summary>The index range <see cref="CopyRangeInclusive"/> appends again.</summary>
    public int range0, range1;

    protected override void Start()
    {
        if (!waitForTrigger) StartSequence();
    }

    /// <summary>Builds the running steps with their start times and sets the script going.</summary>
    public void StartSequence()
    {
        UIHelper.AddButton(buttonGotIt, PressedGotIt);
        runtimeItems = new List<UI_Sequencer2_ItemRuntime>();
        if (itemDefsList == null) return;

        float t = initialDelay * delayMultiplier;
        foreach (var def in itemDefsList)
        {
            switch (def.mode)
            {
                case UI_Sequencer2_ItemDef.Mode.SetDelayMultiplier:
                    delayMultiplier = def.time;
                    break;
                case UI_Sequencer2_ItemDef.Mode.ResetTime:
                    t = initialDelay * delayMultiplier;
                    break;
                default:
                    var item = new UI_Sequencer2_ItemRuntime(this, def);
                    t = item.Init(t);
                    runtimeItems.Add(item);
                    break;
            }
        }
        isActive = true;
    }

    /// <summary>Starts a script that waits for its trigger; once running, a second trigger changes nothing.</summary>
    public void TriggerFromCode()
    {
        // A trace line: the tutorial triggers its pages every time one is shown, so this is normal use.
        Log.Info("started from code");
        if (!isActive && waitForTrigger) StartSequence();
    }

    public void SetPause(bool paused) => sequencePaused = paused;

    public void PressedGotIt(SceneObject go) => Log.Info("Pressed Got It");

    /// <summary>Appends a copy of the steps from <see cref="range0"/> to <see cref="range1"/>, both included.</summary>
    public void CopyRangeInclusive()
    {
        if (itemDefsList == null) return;
        int from = Math.Max(range0, 0), to = Math.Min(range1, itemDefsList.Count - 1);
        for (int i = from; i <= to; i++) itemDefsList.Add(itemDefsList[i].Copy());
    }

    protected override void Update() => Advance(Time.UnscaledDeltaTime);

    /// <summary>Moves every step on by <paramref name="dt"/>, in order, unless the script is held.</summary>
    public void Advance(float dt)
    {
        if (!isActive || sequencePaused) return;
        for (int i = 0; i < runtimeItems.Count; i++) runtimeItems[i].Advance(dt);
    }
}
