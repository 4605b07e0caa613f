using Melotrasa.Platform;
using Melotrasa.Platform.Animation;

namespace Game;

/// <summary>
/// The guide of the Library. Its animation state machine has one bool parameter per
/// <see cref="Anim"/> value, named as the value; exactly the current animation's parameter is on.
/// </summary>
public sealed partial class Character : Component
{
    private Animator? _Animator;

    private Anim _CurrentAnim = Anim.Idle;

    /// <summary>The guide's animations.</summary>
    public enum Anim
    {
        Idle = 0,
        Greet = 1,
        Explain = 2,
        Talk = 3,
        Cheer = 4,
    }

    /// <summary>The animation state machine on the guide's own object, taken on first use.</summary>
    public Animator? MyAnimator => _Animator ??= GetComponent<Animator>();

    /// <summary>The animation playing; writing it turns the previous animation's parameter off and the new one's on.</summary>
    public Anim CurrentAnim
    {
        get => _CurrentAnim;
        set
        {
            var animator = MyAnimator;
            animator?.SetBool(_CurrentAnim.ToString(), false);
            _CurrentAnim = value;
            animator?.SetBool(value.ToString(), true);
        }
    }
}
