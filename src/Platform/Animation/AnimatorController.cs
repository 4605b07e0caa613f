namespace Melotrasa.Platform.Animation;

/// <summary>
/// The states of an animator and the transitions that may leave any state. Several animators
/// can share one controller; each keeps its own parameters and time. The first state added is
/// the default unless <see cref="DefaultState"/> says otherwise.
/// </summary>
public sealed class AnimatorController
{
    private readonly Dictionary<string, AnimatorState> _states = new();
    private readonly List<AnimatorTransition> _anyState = new();

    public string? DefaultState { get; set; }

    public IReadOnlyCollection<AnimatorState> States => _states.Values;

    /// <summary>Transitions checked from every state (after the state's own), except into the state the animator is in.</summary>
    public IReadOnlyList<AnimatorTransition> AnyStateTransitions => _anyState;

    /// <summary>Adds a state and returns it for building.</summary>
    public AnimatorState AddState(string name, float duration, bool loop = false)
    {
        var state = new AnimatorState(name, duration, loop);
        _states[name] = state;
        DefaultState ??= name;
        return state;
    }

    public AnimatorState? GetState(string name) => _states.GetValueOrDefault(name);

    /// <summary>From any state, go to <paramref name="destination"/> when the trigger is set.</summary>
    public AnimatorController AnyStateOnTrigger(string trigger, string destination)
    {
        _anyState.Add(new AnimatorTransition(destination, false, TransitionCondition.Trigger(trigger)));
        return this;
    }

    /// <summary>From any state, go to <paramref name="destination"/> while the bool has <paramref name="value"/>.</summary>
    public AnimatorController AnyStateOnBool(string parameter, bool value, string destination)
    {
        _anyState.Add(new AnimatorTransition(destination, false, TransitionCondition.Bool(parameter, value)));
        return this;
    }
}
