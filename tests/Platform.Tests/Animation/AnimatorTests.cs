/*
 * Checks state changes, clips and events of the Animator by running real runtime frames. A test
 * makes a TestInput first, gives an Animator a controller built in code, steps frames of 1/60 s
 * and then reads the state name, the animated values and the events that fired. Events reach their
 * target by two routes: a method found by name on a component of the object, as with PanelLike, or
 * a delegate bound through animator.Events. The expected frame counts follow from clip length
 * times 60, so changing a clip's length means changing the counts too.
 */
using System.Numerics;
using Melotrasa.Platform.Animation;
using Melotrasa.Platform.Tests.UI;
using Melotrasa.Platform.UI;

namespace Melotrasa.Platform.Tests.Animation;

public class AnimatorTests
{
    private sealed class PanelLike : Component
    {
        /// <summary>
        /// Keeps the calls in order, so a test sees a repeated or early call as well as a missing
        /// one.
        /// </summary>
        public readonly List<string> Calls = new();

        /// <summary>
        /// Reached by the name given to EventAtEnd; being private, it also shows that the lookup
        /// finds non-public methods.
        /// </summary>
        private void AnimatorOpenFinishTrigger() => Calls.Add("open end");

        /// <summary>
        /// Destroys its own object while the animator is still raising the event, so the animator
        /// has to cope with losing its object in the middle of a frame.
        /// </summary>
        public void AnimatorCloseFinishTrigger()
        {
            Calls.Add("close end");
            GameObject.Destroy(GameObject);
        }
    }

    // A panel's controller: idle until "Open", fades in over 0.25 s, stays open, fades out on "Close".
    private static AnimatorController PanelController()
    {
        // The state added first is the one the animator starts in, so Idle has to stay at the top.
        var controller = new AnimatorController();
        controller.AddState("Idle", 0f).OnTrigger("Open", "Opening");
        // The empty path means the animator's own object. Alpha travels in the X part of the
        // vector, so Zero is clear and UnitX is opaque. At 0.25 s the event fires and the state
        // moves on to Opened.
        controller.AddState("Opening", 0.25f)
            .Animate("", AnimatedProperty.GroupAlpha, (0f, Vector4.Zero), (0.25f, Vector4.UnitX))
            .EventAtEnd("AnimatorOpenFinishTrigger")
            .OnEnd("Opened");
        controller.AddState("Opened", 1f, loop: true).OnTrigger("Close", "Closing");
        // There is no OnEnd here: the finish method destroys the panel, so no state has to follow.
        controller.AddState("Closing", 0.25f)
            .Animate("", AnimatedProperty.GroupAlpha, (0f, Vector4.UnitX), (0.25f, Vector4.Zero))
            .EventAtEnd("AnimatorCloseFinishTrigger");
        return controller;
    }

    [Fact]
    public void Open_and_close_triggers_play_clips_and_call_finish_operations_at_their_end()
    {
        var input = new TestInput();
        var panel = GameObject.Create<RectTransform>("Panel");
        var group = panel.AddComponent<CanvasGroup>();
        var receiver = panel.AddComponent<PanelLike>();
        var animator = panel.AddComponent<Animator>();
        animator.Controller = PanelController();

        input.Frame();
        Assert.Equal("Idle", animator.CurrentStateName);
        // The trigger is taken up in the next frame, which also clears it and already advances the
        // new clip by its full 1/60 s: alpha is 0.0167 / 0.25, about 0.067.
        animator.SetTrigger("Open");
        input.Frame();
        Assert.Equal("Opening", animator.CurrentStateName);
        Assert.False(animator.IsTriggerSet("Open"));
        Assert.Equal(1f / 60f / 0.25f, group.Alpha, 3);

        // The clip takes 0.25 x 60 = 15 frames. One has run, 13 more make 14 (0.233 s) and nothing
        // may have fired yet; the next frame reaches the end.
        input.Frames(13);
        Assert.Empty(receiver.Calls);
        input.Frame();
        Assert.Equal(["open end"], receiver.Calls);
        Assert.Equal("Opened", animator.CurrentStateName);
        Assert.Equal(1f, group.Alpha);

        // Two seconds pass in Opened, two rounds of its 1 s loop, without the finish event firing
        // again.
        input.Frames(120);
        Assert.Equal(["open end"], receiver.Calls);

        animator.SetTrigger("Close");
        // Closing lasts 15 frames as well, so 16 carry it past its end.
        input.Frames(16);
        Assert.Equal(["open end", "close end"], receiver.Calls);
        Assert.False(panel.Exists());
        input.Frames(30);
        Assert.Equal(["open end", "close end"], receiver.Calls);
    }

    [Fact]
    public void Bound_events_fire_once_per_pass_even_when_a_frame_steps_past_several()
    {
        var input = new TestInput();
        var go = new GameObject("Blinker");
        var animator = go.AddComponent<Animator>();
        var controller = new AnimatorController();
        controller.AddState("Blink", 0.1f, loop: true).Event(0f, "Start").Event(0.05f, "Middle").EventAtEnd("End");
        animator.Controller = controller;
        var fired = new List<string>();
        animator.Events.Bind("Start", () => fired.Add("S"));
        animator.Events.Bind("Middle", () => fired.Add("M"));
        animator.Events.Bind("End", () => fired.Add("E"));

        // Calls the runtime directly because this test needs one long step of 0.25 s instead of
        // the usual 1/60 s.
        input.Runtime.Input.BeginFrame(new InputFrame());
        input.Runtime.Frame(0.25f);

        // 0.25 s over a 0.1 s loop is two full passes and 0.05 s of a third. That last stretch
        // fires Start and also Middle, whose time is reached exactly, but not End.
        Assert.Equal(["S", "M", "E", "S", "M", "E", "S", "M"], fired);
        Assert.Equal(0.05f, animator.StateTime, 3);
    }

    [Theory]
    [InlineData(true, "On")]
    [InlineData(false, "Off")]
    public void Bool_parameters_choose_the_state(bool value, string expected)
    {
        var input = new TestInput();
        var animator = new GameObject("Lamp").AddComponent<Animator>();
        var controller = new AnimatorController();
        // Off is the starting state, so the false case stays put, while the true case has to
        // change state within the single frame.
        controller.AddState("Off", 0.5f, loop: true).OnBool("Lit", true, "On");
        controller.AddState("On", 0.5f, loop: true).OnBool("Lit", false, "Off");
        animator.Controller = controller;

        animator.SetBool("Lit", value);
        input.Frame();

        Assert.Equal(expected, animator.CurrentStateName);
        Assert.Equal(value, animator.GetBool("Lit"));
    }

    [Fact]
    public void Reset_trigger_prevents_the_transition_and_play_jumps_at_once()
    {
        var input = new TestInput();
        var go = GameObject.Create<RectTransform>("Panel");
        var animator = go.AddComponent<Animator>();
        animator.Controller = PanelController();
        var group = go.AddComponent<CanvasGroup>();
        input.Frame();
        animator.SetTrigger("Open");
        animator.ResetTrigger("Open");
        input.Frames(3);
        Assert.Equal("Idle", animator.CurrentStateName);

        // No frame runs between Play and the check, so the first key of Closing, alpha 1, has to
        // hold at once. An unknown name then leaves the state alone and logs a warning.
        animator.Play("Closing");
        Assert.Equal(1f, group.Alpha);
        animator.Play("Missing");
        Assert.Equal("Closing", animator.CurrentStateName);
        Assert.Contains(input.Runtime.Services.Log.Entries, e => e.Level == LogLevel.Warning && e.Message.Contains("Missing"));
    }

    [Fact]
    public void Tracks_ease_position_scale_and_colour_of_children_and_disabled_animator_holds()
    {
        var input = new TestInput();
        var root = GameObject.Create<RectTransform>("Root");
        var child = GameObject.Create<RectTransform>("Child", root.Transform);
        var image = child.AddComponent<Image>();
        var sprite = new GameObject("Sprite", root.Transform).AddComponent<Melotrasa.Platform.World.SpriteRenderer>();
        var animator = root.AddComponent<Animator>();
        var controller = new AnimatorController();
        var state = controller.AddState("Move", 1f);
        // The ease on a key shapes the stretch from that key to the next one.
        state.Track(new AnimationTrack("Child", AnimatedProperty.LocalPosition).Key(0f, Vector3.Zero, Ease.InQuad).Key(1f, new Vector3(100, 0, 0)));
        state.Track(new AnimationTrack("Child", AnimatedProperty.LocalScale).Key(0f, Vector3.One).Key(1f, new Vector3(2, 2, 1)));
        state.Track(new AnimationTrack("Child", AnimatedProperty.Color).Key(0f, Color.White).Key(1f, Color.Black));
        state.Track(new AnimationTrack("Sprite", AnimatedProperty.Color).Key(0f, Color.White).Key(1f, Color.White.WithAlpha(0f)));
        state.Track(new AnimationTrack("Nowhere", AnimatedProperty.LocalRotation).Key(0f, 90f));
        animator.Controller = controller;

        // 30 frames are 0.5 s, half the clip. InQuad gives 0.5 x 0.5 = 0.25, hence X = 25; the
        // linear tracks stand at their midpoints.
        input.Frames(30);
        Assert.Equal(25f, child.Transform.LocalPosition.X, 1);
        Assert.Equal(1.5f, child.Transform.LocalScale.X, 2);
        Assert.Equal(0.5f, image.Color.R, 2);
        Assert.Equal(0.5f, sprite.Color.A, 2);
        // The track with no matching child ran for 30 frames, yet its warning may appear just
        // once.
        Assert.Single(input.Runtime.Services.Log.Entries, e => e.Message.Contains("Nowhere"));

        animator.Enabled = false;
        input.Frames(30);
        Assert.Equal(25f, child.Transform.LocalPosition.X, 1);
        animator.Enabled = true;
        // 40 more frames go from 0.5 s to about 1.17 s, past the end of the clip, where the last
        // key holds.
        input.Frames(40);
        Assert.Equal(100f, child.Transform.LocalPosition.X, 3);
    }

    [Fact]
    public void Animator_on_a_destroyed_object_stops_and_a_missing_receiver_is_logged()
    {
        var input = new TestInput();
        var go = new GameObject("Doomed");
        var animator = go.AddComponent<Animator>();
        var controller = new AnimatorController();
        controller.AddState("Tick", 0.1f, loop: true).EventAtEnd("Tick");
        animator.Controller = controller;
        var ticks = 0;
        animator.Events.Bind("Tick", () => ticks++);

        // 12 frames are 0.2 s, two passes of the 0.1 s loop.
        input.Frames(12);
        Assert.Equal(2, ticks);
        GameObject.Destroy(go);
        input.Frames(30);
        Assert.Equal(2, ticks);

        var other = new GameObject("Deaf").AddComponent<Animator>();
        var silent = new AnimatorController();
        // A state of length 0 ends in its first frame, so one frame is enough to raise the event
        // that neither a delegate nor a method receives.
        silent.AddState("Once", 0f).EventAtEnd("NobodyListens");
        other.Controller = silent;
        input.Frame();
        Assert.Contains(input.Runtime.Services.Log.Entries, e => e.Level == LogLevel.Warning && e.Message.Contains("NobodyListens"));
    }
}
