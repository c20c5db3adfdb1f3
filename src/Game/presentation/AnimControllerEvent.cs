using BingoTrails.Engine;

namespace BingoTrails.Presentation;

/// <summary>A mark on a clip's or a timeline's time line: a loop back, a call into game code, a particle effect or a sound.</summary>
public sealed class AnimControllerEvent
{
    public enum EventType
    {
        LoopOffsetAtEnd = 0, LoopToAtEnd = 1, LoopToTime = 2, LoopOffsetTime = 3, LoopAtEnd = 4,
        Label = 5, Callback = 6, PlayParticles = 7, PlayAudioPlayer = 8,
    }

    public float eventTime;
    public EventType eventType;
    public float loopOffset;
    public float loopTime;
    public string labelText = "";
    public string callbackText = "";
    public ParticleSystem? particles;
    public AudioPlayer? audioPlayer;
    public bool ignoreLoop;
    public bool hasHappened;

    public bool UsesEventTime() => eventType is EventType.LoopToTime or EventType.LoopOffsetTime or EventType.Label
        or EventType.Callback or EventType.PlayParticles or EventType.PlayAudioPlayer;

    public bool IsLoop => eventType <= EventType.LoopAtEnd;

    public override string ToString() =>
        eventType is EventType.LoopOffsetAtEnd or EventType.LoopToAtEnd or EventType.LoopAtEnd
            ? eventType.ToString()
            : eventType + " " + eventTime;
}
