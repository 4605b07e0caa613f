using System.Numerics;

namespace Melotrasa.Platform.Animation;

/// <summary>
/// A state of an animator: a clip of <see cref="Duration"/> seconds (looping or holding its last
/// pose), its tracks, its events and the transitions out of it. Built in code with the chaining methods.
/// </summary>
public sealed class AnimatorState
{
    private readonly List<AnimationTrack> _tracks = new();
    private readonly List<AnimationEvent> _events = new();
    private readonly List<AnimatorTransition> _transitions = new();

    public AnimatorState(string name, float duration, bool loop = false)
    {
        Name = name;
        Duration = Math.Max(0f, duration);
        Loop = loop;
    }

    public string Name { get; }

    public float Duration { get; }

    public bool Loop { get; }

    public IReadOnlyList<AnimationTrack> Tracks => _tracks;

    /// <summary>Events in time order.</summary>
    public IReadOnlyList<AnimationEvent> Events => _events;

    public IReadOnlyList<AnimatorTransition> Transitions => _transitions;

    public AnimatorState Track(AnimationTrack track)
    {
        _tracks.Add(track);
        return this;
    }

    /// <summary>A track of one property on the object at <paramref name="path"/>, from key pairs of time and value.</summary>
    public AnimatorState Animate(string path, AnimatedProperty property, params (float Time, Vector4 Value)[] keys)
    {
        var track = new AnimationTrack(path, property);
        foreach (var (time, value) in keys) track.Key(time, value);
        return Track(track);
    }

    /// <summary>Calls <paramref name="functionName"/> when the state's time reaches <paramref name="time"/> (clamped into the clip).</summary>
    public AnimatorState Event(float time, string functionName)
    {
        var e = new AnimationEvent(Math.Clamp(time, 0f, Duration), functionName);
        var index = _events.FindIndex(x => x.Time > e.Time);
        if (index < 0) _events.Add(e);
        else _events.Insert(index, e);
        return this;
    }

    /// <summary>Calls <paramref name="functionName"/> when the clip ends.</summary>
    public AnimatorState EventAtEnd(string functionName) => Event(Duration, functionName);

    /// <summary>Goes to <paramref name="destination"/> when the trigger is set.</summary>
    public AnimatorState OnTrigger(string trigger, string destination)
    {
        _transitions.Add(new AnimatorTransition(destination, false, TransitionCondition.Trigger(trigger)));
        return this;
    }

    /// <summary>Goes to <paramref name="destination"/> while the bool parameter has <paramref name="value"/>.</summary>
    public AnimatorState OnBool(string parameter, bool value, string destination)
    {
        _transitions.Add(new AnimatorTransition(destination, false, TransitionCondition.Bool(parameter, value)));
        return this;
    }

    /// <summary>Goes to <paramref name="destination"/> when the clip has played to its end (and the conditions, if any, hold).</summary>
    public AnimatorState OnEnd(string destination, params TransitionCondition[] conditions)
    {
        _transitions.Add(new AnimatorTransition(destination, true, conditions));
        return this;
    }

    public AnimatorState Transition(AnimatorTransition transition)
    {
        _transitions.Add(transition);
        return this;
    }
}
