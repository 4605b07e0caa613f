/*
 * Moves an animator forward by one frame: it picks the state to play, spends the frame's time
 * across one or more states, calls the events passed on the way and writes the resulting pose to
 * the target objects. Advance drives the rest and shares the current state, its time, the event
 * cursor and the state version with the other half of the class. Event handlers may call back into
 * the animator, so each batch of events is followed by a check that playback may go on.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Melotrasa.Platform.Animation;

// Advancing time, taking transitions, firing events and applying the pose.
public sealed partial class Animator
{
    // Bounds the work of one frame when zero-length states lead into each other.
    private const int MaxStepsPerFrame = 32;

    /// <summary>
    /// Shared by all animators; a null entry records that a type has no such method, so that lookup
    /// is not repeated either.
    /// </summary>
    private static readonly ConcurrentDictionary<(Type, string), MethodInfo?> EventMethods = new();
    /// <summary>
    /// Paths already reported as missing, so a broken track logs once per animator and not every
    /// frame.
    /// </summary>
    private readonly HashSet<string> _missingTargets = new();

    /// <summary>Called by the animation stage once a frame with the frame's duration.</summary>
    internal void Advance(float deltaTime)
    {
        if (!IsActiveAndEnabled || _controller is null) return;
        if (_state is null)
        {
            var initial = _controller.DefaultState is { } name ? _controller.GetState(name) : null;
            if (initial is null) return;
            Enter(initial);
        }
        TakeConditionTransition();
        // A negative Speed gives zero, so time never runs backwards.
        var remaining = Math.Max(0f, deltaTime * Speed);
        for (var step = 0; step < MaxStepsPerFrame; step++)
        {
            var state = _state!;
            // Read again on each step, because entering a state changes it.
            var version = _stateVersion;
            var target = _time + remaining;
            var end = state.Duration;
            if (target < end)
            {
                if (!FireEvents(state, target, version)) return;
                _time = target;
                break;
            }
            // The clip's last pose is shown before its end events run and before the next state starts.
            _time = end;
            ApplyPose();
            if (!FireEvents(state, end, version)) return;
            // Time past the end carries over: at 0.4 s of a 0.5 s clip, a 0.25 s frame leaves 0.15
            // s for the next state or pass.
            remaining = target - end;
            if (TakeEndTransition(state))
            {
                continue;
            }
            // A zero-length loop would use up no time and spin until the step limit, so it holds
            // its pose instead.
            if (state.Loop && end > 0f)
            {
                // Next pass of the loop: its events fire again.
                _time = 0f;
                _eventCursor = 0;
                continue;
            }
            break;
        }
        ApplyPose();
    }

    private void TakeConditionTransition()
    {
        var state = _state!;
        foreach (var transition in state.Transitions)
        {
            if (!transition.OnStateEnd && Take(transition)) return;
        }
        foreach (var transition in _controller!.AnyStateTransitions)
        {
            // Without the destination check, a bool that stays set would restart its own state
            // every frame.
            if (transition.Destination != state.Name && Take(transition)) return;
        }
    }

    private bool TakeEndTransition(AnimatorState state)
    {
        foreach (var transition in state.Transitions)
        {
            if (transition.OnStateEnd && Take(transition)) return true;
        }
        return false;
    }

    private bool Take(AnimatorTransition transition)
    {
        foreach (var condition in transition.Conditions)
        {
            var holds = condition.IsTrigger ? _triggers.Contains(condition.Parameter) : GetBool(condition.Parameter) == condition.BoolValue;
            if (!holds) return false;
        }
        var destination = _controller!.GetState(transition.Destination);
        if (destination is null)
        {
            Log.Warning($"Animator on '{Name}': transition to unknown state '{transition.Destination}'");
            return false;
        }
        // Triggers are consumed only once all conditions hold and the destination exists, so a
        // refused transition leaves them set.
        foreach (var condition in transition.Conditions)
        {
            if (condition.IsTrigger) _triggers.Remove(condition.Parameter);
        }
        Enter(destination);
        return true;
    }

    // Fires this pass's events up to time t; false when an event destroyed, disabled or redirected the animator.
    private bool FireEvents(AnimatorState state, float t, int version)
    {
        while (_eventCursor < state.Events.Count && state.Events[_eventCursor].Time <= t)
        {
            // The cursor moves before the call, so an event that stops playback is not fired again
            // on resuming.
            var e = state.Events[_eventCursor++];
            Invoke(e.FunctionName, state.Name);
            if (!IsActiveAndEnabled || version != _stateVersion) return false;
        }
        return true;
    }

    private void Invoke(string name, string stateName)
    {
        if (Events.TryGet(name, out var actions))
        {
            // Iterates over a copy because a handler may bind or unbind actions.
            foreach (var action in actions.ToArray()) Call(action, name);
            return;
        }
        var found = false;
        foreach (var component in GameObject.Components.ToArray())
        {
            if (!component.Exists()) continue;
            var method = EventMethods.GetOrAdd((component.GetType(), name), static key =>
                key.Item1.GetMethod(key.Item2, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes));
            if (method is null) continue;
            found = true;
            Call(() => method.Invoke(component, null), name);
        }
        if (!found) Log.Warning($"Animation event '{name}' of state '{stateName}' on '{Name}' has no receiver");
    }

    private void Call(Action action, string name)
    {
        try
        {
            action();
        }
        catch (Exception ex)
        {
            // Reflection wraps a handler's exception; the inner one is logged.
            var inner = ex is TargetInvocationException { InnerException: { } e } ? e : ex;
            Log.Error($"Animation event '{name}' on '{Name}' failed: {inner}");
        }
    }

    private void ApplyPose()
    {
        if (_state is null || !GameObject.Exists()) return;
        foreach (var track in _state.Tracks)
        {
            var target = track.Path.Length == 0 ? GameObject : Transform.Find(track.Path)?.GameObject;
            if (target is null)
            {
                if (_missingTargets.Add(track.Path)) Log.Warning($"Animator on '{Name}': no object at '{track.Path}' for state '{_state.Name}'");
                continue;
            }
            track.Apply(target, _time);
        }
    }
}
