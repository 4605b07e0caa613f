namespace Melotrasa.Platform.Animation;

/// <summary>
/// Plays an <see cref="AnimatorController"/> on its object: one current state at a time, driven by
/// triggers and bool parameters, advanced by the animation stage after the frame tasks with the
/// frame's duration. Clip events call named operations (see <see cref="AnimatorEvents"/>). A
/// trigger stays set until a transition uses it or it is reset. A disabled, inactive or destroyed
/// animator does not advance.
/// </summary>
public sealed partial class Animator : Component
{
    private readonly HashSet<string> _triggers = new();
    private readonly Dictionary<string, bool> _bools = new();
    private AnimatorController? _controller;
    private AnimatorState? _state;
    private float _time;
    private int _eventCursor;
    private int _stateVersion;

    /// <summary>The states and transitions to play; setting it starts again from its default state.</summary>
    public AnimatorController? Controller
    {
        get => _controller;
        set
        {
            _controller = value;
            _state = null;
            _time = 0f;
            _eventCursor = 0;
            _stateVersion++;
        }
    }

    /// <summary>The operations clip events call.</summary>
    public AnimatorEvents Events { get; } = new();

    /// <summary>Multiplies the frame duration.</summary>
    public float Speed { get; set; } = 1f;

    /// <summary>Name of the state being played, or null before the first advance.</summary>
    public string? CurrentStateName => _state?.Name;

    /// <summary>Seconds into the current pass of the current state.</summary>
    public float StateTime => _time;

    /// <summary>State time divided by the state's duration (1 for a finished zero-length state).</summary>
    public float NormalizedTime => _state is null ? 0f : _state.Duration <= 0f ? 1f : _time / _state.Duration;

    public bool IsInState(string name) => _state?.Name == name;

    /// <summary>Sets a trigger; the next transition that waits for it takes it.</summary>
    public void SetTrigger(string name) => _triggers.Add(name);

    /// <summary>Clears a trigger that no transition has taken yet.</summary>
    public void ResetTrigger(string name) => _triggers.Remove(name);

    /// <summary>Whether the trigger is set and not yet taken.</summary>
    public bool IsTriggerSet(string name) => _triggers.Contains(name);

    public void SetBool(string name, bool value) => _bools[name] = value;

    /// <summary>The bool parameter's value; false when it was never set.</summary>
    public bool GetBool(string name) => _bools.GetValueOrDefault(name);

    /// <summary>Switches to <paramref name="stateName"/> at its start now; its pose is applied at once. An unknown name is logged and changes nothing.</summary>
    public void Play(string stateName)
    {
        var state = _controller?.GetState(stateName);
        if (state is null)
        {
            Log.Warning($"Animator on '{Name}' has no state '{stateName}'");
            return;
        }
        Enter(state);
        ApplyPose();
    }

    protected internal override void OnEnable() => AnimatorStage.For(GameObject.Runtime).Register(this);

    protected internal override void OnDisable() => AnimatorStage.For(GameObject.Runtime).Unregister(this);

    private void Enter(AnimatorState state)
    {
        _state = state;
        _time = 0f;
        _eventCursor = 0;
        _stateVersion++;
    }
}
