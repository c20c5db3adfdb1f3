namespace BingoTrails.Engine;

/// <summary>
/// What happens past the end of a curve or a clip. Curves treat everything but Loop and PingPong as Clamp; clips
/// treat Default as the clip's own mode (Once when that is Default too) and Clamp as Once.
/// </summary>
public enum WrapMode
{
    Default,
    Once,
    Loop,
    PingPong,
    ClampForever,
    Clamp,
}
