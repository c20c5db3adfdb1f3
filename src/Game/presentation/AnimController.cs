/*
 * SetState is the way into a state: it looks the state up by name, StartClip picks and cross-fades
 * one of its clips, and the first timeline's clock is set. From then on Update does the work each
 * frame, first against the clip's own time and then against the timeline's timer. Both halves read
 * currentState, so they idle while it is null, and the clip half also needs currentClipState.
 * Events carry a hasHappened flag in the shared state data, which restarts and wraps clear so that
 * they can fire again.
 */
using BingoTrails.Engine;
using BingoTrails.Progression;

namespace BingoTrails.Presentation;

/// <summary>
/// Drives one clip player through named states: each state picks one of its clips, repeats in its own way and may
/// hand over to a next or a queued state when the clip runs out. Events on a clip's time line loop it back, call
/// game code, start particles or play sounds; a state's timeline plays particles and sounds on a clock of its own.
/// </summary>
public sealed class AnimController : Component
{
    public delegate void AnimControllerCallback(AnimControllerState state);
    public delegate void AnimControllerEventCallback(AnimControllerState state, AnimControllerEvent e);

    public bool playAutomatically;
    public string playAutomaticState = "";
    public Animation? anim;
    public List<AnimControllerState> states = new();

    public AnimControllerState? currentState;
    public AnimControllerCallback? oneShotAnimEndedCB;
    public AnimControllerEventCallback? eventCallback;
    /// <summary>
    /// States waiting for the running clip to reach its end; ClipUpdate takes one per ended clip,
    /// and SetState leaves the rest in place.
    /// </summary>
    public readonly Queue<StateQueueItem> stateQueue = new();
    /// <summary>
    /// The clock that ClipUpdate measures events and the clip's end against; null when StartClip
    /// found no clip to play.
    /// </summary>
    public AnimationState? currentClipState;

    protected override void Start()
    {
        if (!playAutomatically) return;
        currentState = null;
        anim?.Stop();
        SetState(playAutomaticState, 0);
    }

    /// <summary>
    /// The index counts only for a state in SetFromCode mode; the other modes choose their own
    /// clip. An unknown name leaves no state current, so events and timeline stop.
    /// </summary>
    public void SetState(string stateName, int animIndex)
    {
        currentState = GetStateByName(stateName);
        if (currentState == null)
        {
            Log.Error("Unknown anim state " + stateName);
            return;
        }
        StartClip(animIndex);
        if (currentState.timelines is { Count: > 0 })
        {
            currentState.currentTimeline = currentState.timelines[0];
            // Starting below zero delays every event: with initialDelay 2 and speed 1, an event at
            // 0 fires after 2 seconds, at speed 2 after 1.
            currentState.currentTimeline.timer = -currentState.currentTimeline.initialDelay;
        }
    }

    public void SetState(string stateName, string animName) => SetState(stateName, ClipIndex(stateName, animName));

    /// <summary>
    /// The name is not looked up until the state is dequeued, so a wrong one is logged only then.
    /// </summary>
    public void QueueState(string stateName, int animIndex) => stateQueue.Enqueue(new StateQueueItem(stateName, animIndex));

    public void QueueState(string stateName, string animName) => QueueState(stateName, ClipIndex(stateName, animName));

    /// <summary>False while no state is current.</summary>
    public bool IsInState(string stateName) => currentState != null && currentState.name == stateName;

    public AnimControllerState? GetStateByName(string stateName)
    {
        foreach (var s in states)
            if (s.name == stateName) return s;
        return null;
    }

    public List<string> GetAnimStateNames() => states.Select(s => s.name).ToList();

    public void SetAnimationLink(Animation a) => anim = a;

    /// <summary>A developer tool: one constant per state name, for code that sets states by name, written to the log.</summary>
    public string ExportConsts()
    {
        var sb = new System.Text.StringBuilder();
        foreach (var s in states) sb.Append("public const string anim_").Append(s.name).Append(" =  \"").Append(s.name).Append("\";\n");
        sb.Append("\n\n");
        var text = sb.ToString();
        Log.Info(text);
        return text;
    }

    /// <summary>
    /// With no current state, neither clip events nor the timeline advance until the next SetState;
    /// queued states are kept.
    /// </summary>
    public void InitFromContainer()
    {
        currentState = null;
        anim?.Stop();
    }

    /// <summary>
    /// An unknown state or clip name gives 0, the first clip, without a log line.
    /// </summary>
    private int ClipIndex(string stateName, string animName)
    {
        var s = GetStateByName(stateName);
        if (s == null) return 0;
        int i = s.animations.FindIndex(a => a.animationClip?.Name == animName);
        return i < 0 ? 0 : i;
    }

    private void StartClip(int animIndex)
    {
        var s = currentState;
        if (anim == null || s == null || s.animations.Count == 0) return;
        AnimControllerAnimation? chosen;
        switch (s.multiClipMode)
        {
            case AnimControllerState.MultiClipMode.SetFromCode:
                // An index out of range chooses nothing: currentClipState becomes null, while the
                // state's timeline still runs.
                chosen = animIndex >= 0 && animIndex < s.animations.Count ? s.animations[animIndex] : null;
                break;
            case AnimControllerState.MultiClipMode.Sequential:
                // Steps before choosing, so with three clips index 2 becomes 3 and wraps to 0.
                s.currentSequenceIndex++;
                if (s.currentSequenceIndex >= s.animations.Count) s.currentSequenceIndex = 0;
                chosen = s.animations[s.currentSequenceIndex];
                break;
            default:
                chosen = OvRandom.RandTInList(s.animations);
                break;
        }
        s.currentAnim = chosen;
        var clip = chosen?.animationClip;
        if (chosen == null || clip == null)
        {
            currentClipState = null;
            return;
        }
        if (anim[clip.Name] == null) anim.AddClip(clip, clip.Name);
        var clipState = anim[clip.Name]!;
        clipState.Speed = OvRandom.RandBetweenFloat(s.speedRange.min, s.speedRange.max);
        // The end tests in ClipUpdate need the time to reach the clip's length, so the clip must
        // not wrap by itself; the play mode does the repeating.
        if (s.playMode != AnimControllerState.PlayMode.TakeSettingFromClip) clipState.WrapMode = WrapMode.ClampForever;
        // A restart begins at the clip's start even when the same clip is still playing.
        clipState.Time = 0f;
        anim.CrossFade(clip.Name, chosen.crossFadeTime);
        foreach (var e in chosen.events) e.hasHappened = false;
        currentClipState = clipState;
    }

    protected override void Update()
    {
        if (anim != null) ClipUpdate();
        TimelineUpdate(Time.DeltaTime);
    }

    private void ClipUpdate()
    {
        var s = currentState;
        var clip = currentClipState;
        if (s?.currentAnim == null || clip == null) return;
        float length = clip.Length;
        foreach (var e in s.currentAnim.events)
        {
            float time = clip.Time;
            if (e.IsLoop)
            {
                // A due loop event ends this frame's work, so later events, the queue and the play
                // mode are not reached. Flags stay set across the jump.
                if (!LoopDue(e, time, length)) continue;
                clip.Time = length;
                clip.Time = e.eventType switch
                {
                    AnimControllerEvent.EventType.LoopOffsetAtEnd or AnimControllerEvent.EventType.LoopOffsetTime => length + e.loopOffset,
                    AnimControllerEvent.EventType.LoopAtEnd => 0f,
                    _ => e.loopTime,
                };
                return;
            }
            if (e.hasHappened || time < e.eventTime) continue;
            switch (e.eventType)
            {
                case AnimControllerEvent.EventType.Callback:
                    // Set before the call, because the callback may restart this clip, and
                    // StartClip's cleared flag must not be overwritten afterwards.
                    e.hasHappened = true;
                    eventCallback?.Invoke(s, e);
                    break;
                case AnimControllerEvent.EventType.PlayParticles:
                    e.hasHappened = true;
                    e.particles?.Play();
                    break;
                case AnimControllerEvent.EventType.PlayAudioPlayer:
                    e.hasHappened = true;
                    e.audioPlayer?.Play();
                    break;
            }
        }

        // A queued state goes ahead of the play mode, so the ended clip neither repeats nor
        // reports its end.
        if (stateQueue.Count > 0 && clip.Time >= length)
        {
            var next = stateQueue.Dequeue();
            SetState(next.animName, next.animIndex);
            // Read again, or the new clip would be judged by the old one's time and length.
            s = currentState;
            clip = currentClipState;
            if (s?.currentAnim == null || clip == null) return;
            length = clip.Length;
        }

        if (clip.Time < length) return;
        switch (s.playMode)
        {
            case AnimControllerState.PlayMode.LoopWithRestart:
                StartClip(0);
                break;
            case AnimControllerState.PlayMode.Loop:
                // Keeps the overshoot: 2.1 in a 2 second clip becomes 0.1. Events marked
                // ignoreLoop stay fired here, whereas LoopWithRestart clears them too.
                clip.Time -= length;
                foreach (var e in s.currentAnim.events)
                    if (!e.ignoreLoop) e.hasHappened = false;
                break;
            case AnimControllerState.PlayMode.Once:
                // The callback runs first, so a state it sets is replaced when nextState is filled
                // in.
                oneShotAnimEndedCB?.Invoke(s);
                if (!string.IsNullOrEmpty(s.nextState)) SetState(s.nextState, 0);
                break;
        }
    }

    /// <summary>
    /// Loops to a time or by LoopOffsetTime are due at eventTime; the others wait for the clip's
    /// end and ignore eventTime.
    /// </summary>
    private static bool LoopDue(AnimControllerEvent e, float time, float length) => e.eventType switch
    {
        AnimControllerEvent.EventType.LoopToTime or AnimControllerEvent.EventType.LoopOffsetTime => time >= e.eventTime,
        _ => time >= length,
    };

    private void TimelineUpdate(float dt)
    {
        var t = currentState?.currentTimeline;
        if (t == null) return;
        t.timer += dt * t.speed;
        // A max of zero or less means the timeline runs once without wrapping; otherwise 5.2 with
        // max 5 continues at 0.2.
        if (t.max > 0f && t.timer >= t.max)
        {
            t.timer -= t.max;
            foreach (var e in t.events)
                if (!e.ignoreLoop) e.hasHappened = false;
        }
        foreach (var e in t.events)
        {
            if (e.hasHappened || t.timer < e.eventTime) continue;
            if (e.eventType == AnimControllerEvent.EventType.PlayParticles)
            {
                e.hasHappened = true;
                e.particles?.Play();
            }
            else if (e.eventType == AnimControllerEvent.EventType.PlayAudioPlayer)
            {
                e.hasHappened = true;
                e.audioPlayer?.Play();
                Log.Info(" audio played");
            }
        }
    }
}
