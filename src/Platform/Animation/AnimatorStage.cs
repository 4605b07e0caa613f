using System.Runtime.CompilerServices;

namespace Melotrasa.Platform.Animation;

/// <summary>
/// Advances every enabled animator once a frame, after the frame tasks (the runtime's animation
/// stage), in the order they were enabled. Animators register themselves; the stage is
/// installed on the runtime when the first animator is enabled, or by <see cref="Install"/>.
/// </summary>
public sealed class AnimatorStage : IFrameStage
{
    private static readonly ConditionalWeakTable<Runtime, AnimatorStage> Stages = new();

    private readonly List<Animator> _animators = new();
    private readonly List<Animator> _snapshot = new();

    /// <summary>The stage of <paramref name="runtime"/>; installs it as the runtime's animation stage if none is set.</summary>
    public static AnimatorStage For(Runtime runtime)
    {
        var stage = Stages.GetValue(runtime, static _ => new AnimatorStage());
        runtime.AnimationStage ??= stage;
        return stage;
    }

    /// <summary>Makes this stage the runtime's animation stage.</summary>
    public static AnimatorStage Install(Runtime runtime)
    {
        var stage = For(runtime);
        runtime.AnimationStage = stage;
        return stage;
    }

    /// <summary>Called by the runtime in step 5 of the frame.</summary>
    public void Run(Runtime runtime)
    {
        _snapshot.Clear();
        _snapshot.AddRange(_animators);
        foreach (var animator in _snapshot)
        {
            if (animator.Exists()) animator.Advance(runtime.DeltaTime);
        }
        _animators.RemoveAll(static a => !a.Exists());
    }

    internal void Register(Animator animator)
    {
        if (!_animators.Contains(animator)) _animators.Add(animator);
    }

    internal void Unregister(Animator animator) => _animators.Remove(animator);
}
