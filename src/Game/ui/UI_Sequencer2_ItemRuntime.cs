/*
 * Runs one script step as a small state machine that drives a canvas group's alpha. The sequencer
 * calls Init on the steps in list order, handing the returned script time to the next one, and
 * then calls Advance on them each frame while the script is not held. Steps that fade or wait for
 * a press first run down their own timer. They read delayMultiplier and fadeTime from the
 * sequencer, and a button step holds the whole script through its sequencePaused flag.
 */
using BingoTrails.Engine;

namespace BingoTrails.UI;

/// <summary>A step of a running script: its own timer and the state it has reached.</summary>
public sealed class UI_Sequencer2_ItemRuntime
{
    public enum State
    {
        InitialWait = 0,
        Transforming = 1,
        Stopped = 2,
        ObjectMissing = 3,
        PausingBeforeDisappear = 4,
        Disappearing = 5,
        WaitForButtonPress = 6,
        ButtonHasBeenPressed = 7,
    }

    public UI_Sequencer2 sequencer;
    public float timer;
    /// <summary>
    /// Full length of the running fade, the divisor that turns the timer into an alpha; it stays 0
    /// until StartFade runs.
    /// </summary>
    public float timerMax;
    public State state = State.InitialWait;
    public CanvasGroup? canvasGroup;
    public Button? button;
    public UI_Sequencer2_ItemDef def;

    public UI_Sequencer2_ItemRuntime(UI_Sequencer2 sequencer, UI_Sequencer2_ItemDef def)
    {
        this.sequencer = sequencer;
        this.def = def;
    }

    /// <summary>Prepares the step to start at script time <paramref name="t"/>; returns the script time of the next step.</summary>
    public float Init(float t)
    {
        switch (def.mode)
        {
            case UI_Sequencer2_ItemDef.Mode.Appear:
            case UI_Sequencer2_ItemDef.Mode.AppearThenDisappear:
            case UI_Sequencer2_ItemDef.Mode.Disappear:
                if (def.go == null)
                {
                    state = State.ObjectMissing;
                    return t;
                }
                canvasGroup = GroupOf(def.go);
                canvasGroup.Alpha = 0f;
                return Schedule(t);
            case UI_Sequencer2_ItemDef.Mode.WaitForButtonPress:
                if (def.go == null)
                {
                    state = State.ObjectMissing;
                    return t;
                }
                canvasGroup = GroupOf(def.go);
                button = def.go.GetComponent<Button>();
                UIHelper.AddButton(button, ButtonPressed);
                return Schedule(t);
            case UI_Sequencer2_ItemDef.Mode.Pause:
                // A pause only moves the script time of later steps. It gets no canvas group, so
                // its first Advance stops it.
                return (t + def.time) * sequencer.delayMultiplier;
            case UI_Sequencer2_ItemDef.Mode.SetInactive:
                if (def.go == null)
                {
                    state = State.ObjectMissing;
                    return t;
                }
                canvasGroup = GroupOf(def.go);
                canvasGroup.Alpha = 0f;
                Log.Info("Set canvas to 0 :" + def.go.Name);
                return t;
            default:
                return t;
        }
    }

    /// <summary>
    /// The multiplier is read while the script is being built, so a change of it reaches only the
    /// steps after it. With multiplier 2, t 1.5 and time 1 the timer starts at 3 and 2.5 is
    /// returned.
    /// </summary>
    private float Schedule(float t)
    {
        state = State.InitialWait;
        timer = sequencer.delayMultiplier * t;
        return t + def.time;
    }

    /// <summary>
    /// Steps on one object share its group, so when two of them fade at once the later in the list
    /// sets the alpha last.
    /// </summary>
    private static CanvasGroup GroupOf(SceneObject go) => go.GetComponent<CanvasGroup>() ?? go.AddComponent<CanvasGroup>();

    /// <summary>Moves the step on by <paramref name="dt"/> seconds.</summary>
    public void Advance(float dt)
    {
        if (state == State.ObjectMissing) return;
        // Pause and Spacer steps have no group and end here, as does a step whose group was
        // destroyed mid-script.
        if (canvasGroup == null || canvasGroup.IsDestroyed)
        {
            state = State.Stopped;
            return;
        }
        switch (state)
        {
            case State.InitialWait:
                timer -= dt;
                if (timer > 0f) return;
                switch (def.mode)
                {
                    case UI_Sequencer2_ItemDef.Mode.Appear:
                    case UI_Sequencer2_ItemDef.Mode.AppearThenDisappear:
                        StartFade(State.Transforming);
                        break;
                    case UI_Sequencer2_ItemDef.Mode.Disappear:
                        StartFade(State.Disappearing);
                        break;
                    case UI_Sequencer2_ItemDef.Mode.WaitForButtonPress:
                        StartFade(State.WaitForButtonPress);
                        break;
                }
                break;
            case State.Transforming:
                timer = MathF.Max(timer - dt, 0f);
                // With fadeTime 0.5 and 0.1 left, alpha is 1 - 0.1 / 0.5 = 0.8. A fadeTime of 0
                // would give 0 / 0, which is NaN, so the object is shown fully at once.
                canvasGroup.Alpha = timerMax == 0f ? 1f : 1f - timer / timerMax;
                if (timer > 0f) return;
                if (def.mode == UI_Sequencer2_ItemDef.Mode.AppearThenDisappear)
                {
                    state = State.PausingBeforeDisappear;
                    timer = def.fadeOffDelay;
                }
                else state = State.Stopped;
                break;
            case State.PausingBeforeDisappear:
                timer -= dt;
                if (timer <= 0f) StartFade(State.Disappearing);
                break;
            case State.Disappearing:
                timer = MathF.Max(timer - dt, 0f);
                canvasGroup.Alpha = timerMax == 0f ? 0f : timer / timerMax;
                if (timer <= 0f) state = State.Stopped;
                break;
            case State.WaitForButtonPress:
                // Reached one Advance after the timer ran out. The sequencer's loop still moves
                // the later steps on for this frame, then skips them all until the flag is
                // cleared.
                sequencer.sequencePaused = true;
                break;
        }
    }

    private void StartFade(State next)
    {
        state = next;
        timer = timerMax = sequencer.fadeTime;
    }

    /// <summary>
    /// The step's button was pressed. Only the step that holds the script lifts the hold: a press on a step already
    /// passed must not release a later step's hold, nor a pause set from outside. A press before the step's time
    /// counts as its press, so the step will not hold the script.
    /// </summary>
    public void ButtonPressed(SceneObject go)
    {
        if (state == State.WaitForButtonPress)
        {
            sequencer.sequencePaused = false;
            // Advance has no case for this state, so the step stays finished and cannot take the
            // hold again.
            state = State.ButtonHasBeenPressed;
        }
        else if (state == State.InitialWait) state = State.ButtonHasBeenPressed;
    }
}
