/*
 * Forwards each read and write to the current runtime's TimeState, holding no values itself, so
 * the results follow whichever runtime is current.
 */
namespace BingoTrails.Engine;

/// <summary>Static view of the running clock, for game code.</summary>
public static class Time
{
    private static TimeState S => Runtime.Current.Time;

    /// <summary>
    /// Inside a fixed step this returns the fixed step length, 0.02 by default, instead of the
    /// frame's scaled delta.
    /// </summary>
    public static float DeltaTime => S.DeltaTime;
    public static float UnscaledDeltaTime => S.UnscaledDeltaTime;
    public static float FixedDeltaTime { get => S.FixedDeltaTime; set => S.FixedDeltaTime = value; }
    /// <summary>
    /// A negative value is stored as 0, which also stops fixed steps.
    /// </summary>
    public static float TimeScale { get => S.TimeScale; set => S.TimeScale = value; }
    public static float TimeSinceStart => S.Time;
    /// <summary>Scaled seconds since the last single (replacing) scene load.</summary>
    public static float TimeSinceLevelLoad => S.TimeSinceLevelLoad;
    public static float UnscaledTime => S.UnscaledTime;
    public static float FixedTime => S.FixedTime;
    public static int FrameCount => S.FrameCount;
    public static int TargetFrameRate { get => S.TargetFrameRate; set => S.TargetFrameRate = value; }
    public static int MaxFixedStepsPerFrame { get => S.MaxFixedStepsPerFrame; set => S.MaxFixedStepsPerFrame = value; }
    public static float MaximumDeltaTime { get => S.MaximumDeltaTime; set => S.MaximumDeltaTime = value; }
}
