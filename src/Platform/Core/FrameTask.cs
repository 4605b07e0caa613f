using System.Collections;

namespace Melotrasa.Platform;

internal enum WaitPhase
{
    Immediate,
    Frame,
    EndOfFrame,
}

/// <summary>
/// A routine advanced by the runtime between frames. Yield null (or <see cref="Wait.NextFrame"/>),
/// <see cref="Wait.Seconds"/>, <see cref="Wait.EndOfFrame"/>, <see cref="Wait.Until"/>, or another
/// routine (an <see cref="IEnumerator"/>, run to its end first, or a <see cref="FrameTask"/>, waited for).
/// </summary>
public sealed class FrameTask
{
    // Time comparisons allow for float drift so that a wait of N frames' worth of seconds
    // resumes on exactly that frame under a fixed delta.
    private const double TimeEpsilon = 1e-6;

    private readonly Stack<IEnumerator> _stack = new();
    private object? _waiting;
    private double _resumeAt;
    private long _waitFrame;

    internal FrameTask(Component owner, IEnumerator routine)
    {
        Owner = owner;
        _stack.Push(routine);
    }

    public Component Owner { get; }

    /// <summary>False once the routine ended or was stopped.</summary>
    public bool IsRunning { get; private set; } = true;

    /// <summary>Ends the task; it never resumes.</summary>
    public void Stop()
    {
        IsRunning = false;
        _stack.Clear();
        _waiting = null;
    }

    internal bool WaitsForEndOfFrame => _waiting is Wait.EndOfFrameWait;

    internal void Advance(WaitPhase phase)
    {
        if (!IsRunning) return;
        if (!Owner.Exists() || !Owner.GameObject.ActiveInHierarchy)
        {
            Stop();
            return;
        }
        if (phase != WaitPhase.Immediate && !IsReady(phase)) return;
        _waiting = null;
        _waitFrame = Time.FrameCount;

        while (IsRunning && _stack.Count > 0)
        {
            var top = _stack.Peek();
            bool moved;
            try
            {
                moved = top.MoveNext();
            }
            catch (Exception ex)
            {
                Log.Error($"Frame task of '{Owner.GameObject?.Name}' failed: {ex}");
                Stop();
                return;
            }
            if (!IsRunning) return;
            if (!moved)
            {
                _stack.Pop();
                continue;
            }
            var yielded = top.Current;
            switch (yielded)
            {
                case IEnumerator nested:
                    _stack.Push(nested);
                    continue;
                case Wait.SecondsWait seconds:
                    _resumeAt = Time.TimeSinceStart + seconds.Duration;
                    _waiting = seconds;
                    return;
                case Wait.UntilWait until:
                    if (until.Condition()) continue;
                    _waiting = until;
                    return;
                case FrameTask other:
                    if (!other.IsRunning) continue;
                    _waiting = other;
                    return;
                default:
                    _waiting = yielded ?? Wait.NextFrame;
                    return;
            }
        }
        if (_stack.Count == 0) IsRunning = false;
    }

    private bool IsReady(WaitPhase phase)
    {
        // Frame waits never resume in the frame in which they began.
        if (phase == WaitPhase.Frame && Time.FrameCount <= _waitFrame) return false;
        switch (_waiting)
        {
            case Wait.EndOfFrameWait:
                return phase == WaitPhase.EndOfFrame;
            case Wait.SecondsWait:
                return phase == WaitPhase.Frame && Time.TimeSinceStart + TimeEpsilon >= _resumeAt;
            case Wait.UntilWait until:
                return phase == WaitPhase.Frame && until.Condition();
            case FrameTask other:
                return phase == WaitPhase.Frame && !other.IsRunning;
            default:
                return phase == WaitPhase.Frame;
        }
    }
}

/// <summary>Holds the running frame tasks and resumes them in start order.</summary>
internal sealed class TaskScheduler
{
    private readonly List<FrameTask> _tasks = new();
    private readonly List<FrameTask> _snapshot = new();

    public int Count => _tasks.Count;

    public void Add(FrameTask task) => _tasks.Add(task);

    public void Resume(WaitPhase phase)
    {
        _snapshot.Clear();
        _snapshot.AddRange(_tasks);
        foreach (var task in _snapshot)
        {
            // A task started during this phase ran its first step already.
            task.Advance(phase);
        }
        _tasks.RemoveAll(static t => !t.IsRunning);
        foreach (var task in _snapshot)
        {
            if (!task.IsRunning) task.Owner.Tasks.Remove(task);
        }
    }
}
