using System.Collections;
using Melotrasa.Platform;

namespace Vantor.Core;

/// <summary>Runs an action after a delay as a frame task of a scene component.</summary>
public static class DelayedTask
{
    /// <summary>Waits <paramref name="waitTime"/> seconds on <paramref name="t"/>, then invokes <paramref name="action"/>; nothing runs if <paramref name="t"/> is destroyed or deactivated first.</summary>
    public static void Run<T>(T t, float waitTime, Action? action) where T : Component
    {
        t.StartTask(WaitAndRun(waitTime, action));
    }

    private static IEnumerator WaitAndRun(float waitTime, Action? action)
    {
        yield return Wait.Seconds(waitTime);
        action?.Invoke();
    }
}
