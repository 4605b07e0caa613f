/*
 * Covers how PanelsManager and Panel open, animate, close and destroy popups, including missing
 * templates, several instances of one name and closing at unusual moments. Stage registers a
 * template that builds a TracingPanel with a backdrop and window, so the shared panel animation is
 * exercised. Opening and closing start at the call, but their ends arrive only as frames are
 * stepped, which is why the tests alternate calls with WholeAnimation. Traces on the panels and
 * the recorded sounds then show what ran and in which order.
 */
using System.Numerics;
using Game.UI;
using Melotrasa.Platform;
using Melotrasa.Platform.UI;
using Vantor.Core;
using Vantor.UI;

namespace Game.Tests;

public class PanelTests
{
    /// <summary>A panel that records the order of its handlers and of its listeners.</summary>
    private sealed class TracingPanel : Panel
    {
        /// <summary>
        /// Kept per instance, so that several open panels of the same name can be checked
        /// separately.
        /// </summary>
        public List<string> Trace { get; } = new();

        protected override PanelName _PanelName => PanelName.DecisionPopup;

        protected override void OpenBeginHandler() => Trace.Add("open-begin handler");

        protected override void OpenEndHandler() => Trace.Add("open-end handler");

        protected override void CloseBeginHandler() => Trace.Add("close-begin handler");

        protected override void CloseEndHandler() => Trace.Add("close-end handler");
    }

    private sealed class Stage
    {
        /// <summary>
        /// The runtime comes first, because the template is registered with it and the later
        /// objects live in it. A test can open a panel only after the registration at the end.
        /// </summary>
        public Stage()
        {
            Game = new GameFixture();
            Audio = RecordingAudio.Install();
            Panels = new GameObject("PanelsManager").AddComponent<PanelsManager>();
            Widgets.RegisterPanel(Game.Runtime, PanelName.DecisionPopup, parent =>
            {
                var root = Widgets.PanelRoot("DecisionPopup", parent, backdrop: true);
                root.AddComponent<TracingPanel>();
                Widgets.PanelWindow(root, new Vector2(600, 400));
                return root;
            });
        }

        public GameFixture Game { get; }

        public RecordingAudio Audio { get; }

        public PanelsManager Panels { get; }

        /// <summary>
        /// The cast holds because the registered template puts a TracingPanel on the root.
        /// </summary>
        public TracingPanel Open() => (TracingPanel)Panels.OpenPanel(PanelName.DecisionPopup, null)!;

        /// <summary>
        /// Steps slightly past the animation's length, so that rounding to whole frames can't leave
        /// it unfinished.
        /// </summary>
        public void WholeAnimation() => Game.Seconds(Theme.PanelAnimationSeconds + 0.05);
    }

    /// <summary>
    /// SettingsPopup has no template in this stage, so OpenPanel returns null. The sound list keeps
    /// its single entry from the first panel, so a failed opening is silent as well.
    /// </summary>
    [Fact]
    public void A_missing_template_opens_nothing_and_leaves_the_list_alone()
    {
        var s = new Stage();
        var open = s.Open();
        Assert.Null(s.Panels.OpenPanel(PanelName.SettingsPopup, null));
        Assert.False(s.Panels.IsPanelVisible(PanelName.SettingsPopup));
        Assert.Same(open, s.Panels.GetVisiblePanel(PanelName.DecisionPopup));
        Assert.Equal(["OpenPanel"], s.Audio.Played);
    }

    [Fact]
    public void The_open_animation_fades_and_scales_in_and_reports_its_end_after_the_handlers_order()
    {
        var s = new Stage();
        var panel = s.Open();
        var listeners = new List<string>();
        // OnOpenBegin has already fired inside OpenPanel, so a listener added to the returned
        // panel comes too late and the list stays empty. OnOpenEnd is still ahead and does reach
        // its listener.
        panel.OnOpenBegin += () => listeners.Add("late listener");
        panel.OnOpenEnd += () => panel.Trace.Add("open-end listener");
        var group = panel.GetComponent<CanvasGroup>()!;
        var window = panel.Transform.Find("Window")!;

        // Halfway through, only ranges are checked, so the exact easing curve may change. The
        // window must be visibly smaller than full size and the end handler must not have run yet.
        s.Game.Seconds(Theme.PanelAnimationSeconds / 2);
        Assert.InRange(group.Alpha, 0.2f, 0.8f);
        Assert.InRange(window.LocalScale.X, 0.9f, 0.999f);
        Assert.DoesNotContain("open-end handler", panel.Trace);

        s.WholeAnimation();
        Assert.Equal(1f, group.Alpha);
        Assert.Equal(Vector3.One, window.LocalScale);
        Assert.Equal(["open-begin handler", "open-end listener", "open-end handler"], panel.Trace);
        Assert.Empty(listeners);
    }

    [Fact]
    public void A_closing_panel_stays_visible_until_its_animation_ends_then_is_gone()
    {
        var s = new Stage();
        var panel = s.Open();
        panel.OnCloseBegin += () => panel.Trace.Add("close-begin listener");
        panel.OnCloseEnd += () => panel.Trace.Add("close-end listener");
        s.WholeAnimation();

        // ClosePanel only starts the closing. At half the animation the panel is still listed and
        // alive; both end together with the animation.
        s.Panels.ClosePanel(PanelName.DecisionPopup);
        s.Game.Seconds(Theme.PanelAnimationSeconds / 2);
        Assert.True(s.Panels.IsPanelVisible(PanelName.DecisionPopup));
        Assert.True(panel.Exists());

        s.WholeAnimation();
        Assert.False(s.Panels.IsPanelVisible(PanelName.DecisionPopup));
        Assert.False(panel.Exists());
        Assert.Equal(
            ["open-begin handler", "open-end handler", "close-begin handler", "close-begin listener", "close-end listener", "close-end handler"],
            panel.Trace);
        // One entry is from opening and one from closing, which share the same sound name.
        Assert.Equal(["OpenPanel", "OpenPanel"], s.Audio.Played);
    }

    [Fact]
    public void Two_instances_of_one_name_close_one_at_a_time_in_opening_order()
    {
        var s = new Stage();
        var first = s.Open();
        var second = s.Open();
        Assert.NotSame(first, second);

        // A close by name takes the oldest match, so the second instance remains and becomes the
        // one GetVisiblePanel returns.
        s.Panels.ClosePanel(PanelName.DecisionPopup);
        s.WholeAnimation();
        Assert.False(first.Exists());
        Assert.True(second.Exists());
        Assert.Same(second, s.Panels.GetVisiblePanel(PanelName.DecisionPopup));
    }

    [Fact]
    public void Closing_all_starts_every_close_at_once_and_a_close_while_opening_still_ends()
    {
        var s = new Stage();
        // With nothing open, closing all must simply do nothing.
        s.Panels.CloseAllVisiblePanels();
        var panels = new[] { s.Open(), s.Open(), s.Open() };
        // Three frames leave the panels in the middle of opening, so the next close interrupts the
        // opening animation.
        s.Game.Frames(3);

        s.Panels.CloseAllVisiblePanels();
        // No frame has been stepped since the close, so the begin handlers must have run within
        // the call itself, for all three panels and not one after another.
        Assert.All(panels, p => Assert.Contains("close-begin handler", p.Trace));
        Assert.True(s.Panels.IsPanelVisible(PanelName.DecisionPopup));
        s.WholeAnimation();
        Assert.All(panels, p => Assert.False(p.Exists()));
        Assert.False(s.Panels.IsPanelVisible(PanelName.DecisionPopup));
    }

    /// <summary>
    /// A panel placed directly in the scene never went through OpenPanel, so there is no opened
    /// state to animate from. Close then runs both close handlers, plays the sound and destroys the
    /// panel within the call, without a frame being stepped.
    /// </summary>
    [Fact]
    public void Close_before_open_skips_the_animation_and_runs_the_rest_at_once()
    {
        var s = new Stage();
        var panel = new GameObject("Loose", s.Panels.Transform).AddComponent<TracingPanel>();
        panel.Close();
        Assert.Equal(["close-begin handler", "close-end handler"], panel.Trace);
        Assert.Equal(["OpenPanel"], s.Audio.Played);
        Assert.False(panel.Exists());
    }
}
