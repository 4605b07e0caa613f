namespace Melotrasa.Platform.Animation;

/// <summary>
/// A way from one state to another. With <see cref="OnStateEnd"/> it is taken only when the
/// state has played to its end (once per pass of a looping state); otherwise as soon as its
/// conditions hold. Transitions switch at once (no blending).
/// </summary>
public sealed class AnimatorTransition
{
    public AnimatorTransition(string destination, bool onStateEnd, params TransitionCondition[] conditions)
    {
        Destination = destination;
        OnStateEnd = onStateEnd;
        Conditions = conditions;
    }

    public string Destination { get; }

    public bool OnStateEnd { get; }

    public IReadOnlyList<TransitionCondition> Conditions { get; }
}
