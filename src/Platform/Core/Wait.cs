namespace Melotrasa.Platform;

/// <summary>What a frame task yields to wait. Yielding null waits for the next frame.</summary>
public abstract class Wait
{
    /// <summary>Waits for the next frame (the same as yielding null).</summary>
    public static readonly Wait NextFrame = new NextFrameWait();

    /// <summary>Waits until the end of the current frame, after drawing.</summary>
    public static readonly Wait EndOfFrame = new EndOfFrameWait();

    /// <summary>Waits at least <paramref name="seconds"/> of game time; resumes in the first frame in which they have passed.</summary>
    public static Wait Seconds(double seconds) => new SecondsWait(seconds);

    /// <summary>Waits, one frame at a time, until <paramref name="condition"/> holds.</summary>
    public static Wait Until(Func<bool> condition) => new UntilWait(condition);

    internal sealed class NextFrameWait : Wait { }
    internal sealed class EndOfFrameWait : Wait { }
    internal sealed class SecondsWait(double seconds) : Wait
    {
        public double Duration { get; } = seconds;
    }
    internal sealed class UntilWait(Func<bool> condition) : Wait
    {
        public Func<bool> Condition { get; } = condition;
    }
}
