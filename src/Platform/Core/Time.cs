namespace Melotrasa.Platform;

/// <summary>Frame timing of the current runtime.</summary>
public static class Time
{
    /// <summary>Duration of the current frame in seconds.</summary>
    public static float DeltaTime => Runtime.Current.DeltaTime;

    /// <summary>Game time since the runtime started, in seconds (the sum of frame durations).</summary>
    public static double TimeSinceStart => Runtime.Current.TimeSinceStart;

    public static long FrameCount => Runtime.Current.FrameCount;
}
