using System.Collections;
using Melotrasa.Platform;
using Melotrasa.Platform.UI;

namespace Game.UI;

/// <summary>
/// The full-screen overlay behind every view switch. <see cref="Run"/> eases its opacity to a
/// value; a new run stops the one in progress together with its finishing action.
/// </summary>
public sealed class Fade : Component
{
    private CanvasGroup? _Cg;
    private FrameTask? _FadeTask;
    private int _Runs;

    private CanvasGroup? Cg => _Cg.Exists() ? _Cg : _Cg = GetComponent<CanvasGroup>();

    /// <summary>The overlay's opacity at the moment.</summary>
    public float Opacity => Cg?.Alpha ?? 0f;

    /// <summary>
    /// Eases the overlay to <paramref name="value"/> over <paramref name="time"/> seconds (smooth-step),
    /// starting this frame; then runs <paramref name="onFinish"/>. A blocking run makes the overlay
    /// catch the pointer from its start; a non-blocking one releases it at its end.
    /// </summary>
    public void Run(bool block, float time, float value, Action? onFinish)
    {
        StopTask(_FadeTask);
        _FadeTask = null;
        var run = ++_Runs;
        var task = StartTask(Fading(block, time, value, onFinish));
        // A finishing action that starts the next fade during this task's first step owns the slot.
        if (run == _Runs) _FadeTask = task;
    }

    private IEnumerator Fading(bool block, float time, float value, Action? onFinish)
    {
        var group = Cg;
        if (group is null)
        {
            Log.Error("Fade: the overlay has no canvas group; the switch goes on without a fade");
            onFinish?.Invoke();
            yield break;
        }
        if (block)
        {
            group.BlocksRaycasts = true;
            group.Interactable = true;
        }
        var start = group.Alpha;
        var t = 0f;
        while (t < time)
        {
            t += Time.DeltaTime;
            group.Alpha = start + (value - start) * SmoothStep(t / time);
            yield return null;
        }
        group.Alpha = value;
        onFinish?.Invoke();
        if (!block)
        {
            group.BlocksRaycasts = false;
            group.Interactable = false;
        }
    }

    /// <summary>3u² − 2u³ of u clamped to 0..1.</summary>
    public static float SmoothStep(float u)
    {
        u = Math.Clamp(u, 0f, 1f);
        return u * u * (3f - 2f * u);
    }
}
