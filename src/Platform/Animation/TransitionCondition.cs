namespace Melotrasa.Platform.Animation;

/// <summary>
/// What a transition waits for: a trigger (consumed when the transition is taken) or a bool
/// parameter having a value. A transition with several conditions needs all of them.
/// </summary>
public readonly record struct TransitionCondition(string Parameter, bool IsTrigger, bool BoolValue = true)
{
    public static TransitionCondition Trigger(string name) => new(name, true);

    public static TransitionCondition Bool(string name, bool value) => new(name, false, value);
}
