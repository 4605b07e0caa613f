/*
 * Follows a single panel from OpenPanel to its destruction, using a hand-built animator instead of
 * the game's own popup animation. The template creates the panel and attaches listeners, and the
 * handlers and listeners write to one shared list. That list then proves the order of the whole
 * life cycle, while the manager is asked along the way whether the panel still counts as visible.
 */
using Melotrasa.Platform;
using Melotrasa.Platform.Animation;
using Vantor.Core;
using Vantor.UI;

namespace Game.Tests;

public class PanelLifecycleTests
{
    private sealed class RecordingPanel : Panel
    {
        /// <summary>
        /// Static because the panel is created inside the template and is gone by the time the
        /// order is checked. It survives between runs, so the test clears it first.
        /// </summary>
        public static readonly List<string> Calls = new();

        protected override PanelName _PanelName => PanelName.SettingsPopup;

        protected override void OpenBeginHandler() => Calls.Add("open begin handler");

        protected override void OpenEndHandler() => Calls.Add("open end handler");

        protected override void CloseBeginHandler() => Calls.Add("close begin handler");

        protected override void CloseEndHandler() => Calls.Add("close end handler");
    }

    /// <summary>
    /// The Open trigger leads through a 0.25 s Opening state to Opened, and Close leads from there
    /// through a 0.25 s Closing state. The events at the end of those two states report that the
    /// animation is over; their names must match what the panel answers to, or the end handlers
    /// would not run.
    /// </summary>
    private static AnimatorController PanelAnimation()
    {
        var controller = new AnimatorController();
        controller.AddState("Idle", 0f).OnTrigger("Open", "Opening");
        controller.AddState("Opening", 0.25f).EventAtEnd("AnimatorOpenFinishTrigger").OnEnd("Opened");
        controller.AddState("Opened", 0f).OnTrigger("Close", "Closing");
        controller.AddState("Closing", 0.25f).EventAtEnd("AnimatorCloseFinishTrigger");
        return controller;
    }

    [Fact]
    public void A_panel_stays_visible_until_its_close_animation_ends_and_handlers_wrap_the_listeners()
    {
        var fixture = new GameFixture();
        RecordingPanel.Calls.Clear();
        fixture.Runtime.Services.Resources.RegisterTemplate(new Template("Panels/SettingsPopup", parent =>
        {
            var go = new GameObject("SettingsPopup", parent);
            go.AddComponent<Animator>().Controller = PanelAnimation();
            var panel = go.AddComponent<RecordingPanel>();
            // Listeners are attached while the template builds the panel, before OpenPanel begins
            // the opening, so that the begin event is caught too.
            panel.OnOpenBegin += () => RecordingPanel.Calls.Add("open begin listener");
            panel.OnOpenEnd += () => RecordingPanel.Calls.Add("open end listener");
            panel.OnCloseBegin += () => RecordingPanel.Calls.Add("close begin listener");
            panel.OnCloseEnd += () => RecordingPanel.Calls.Add("close end listener");
            return go;
        }));
        var manager = new GameObject("PanelsManager").AddComponent<PanelsManager>();
        var audio = new Vantor.Audio.AudioProvider { SoundsVolume = 1 };
        audio.RegisterSound("OpenPanel", "Audio/Player_Map_Open", 1f);
        DependencyManager.Instance.Register<IAudioProvider>(audio);

        var opened = manager.OpenPanel(PanelName.SettingsPopup, null)!;
        // 0.3 s outlasts the 0.25 s opening, so the close starts from Opened, the state that has
        // the Close trigger.
        fixture.Seconds(0.3);
        manager.CloseAllVisiblePanels();
        // Two frames are too few to finish the closing animation, so the panel must still be
        // listed.
        fixture.Frames(2);
        Assert.True(manager.IsPanelVisible(PanelName.SettingsPopup));
        fixture.Seconds(0.3);

        Assert.False(manager.IsPanelVisible(PanelName.SettingsPopup));
        Assert.False(opened.Exists());
        // Handlers enclose listeners: at a begin the handler runs first, at an end it runs last.
        Assert.Equal(new[]
        {
            "open begin handler", "open begin listener", "open end listener", "open end handler",
            "close begin handler", "close begin listener", "close end listener", "close end handler",
        }, RecordingPanel.Calls);
        // Opening and closing play the same sound once each (silent here: the clip is not in this content).
        Assert.Equal(2, audio.Container.GameObject.GetComponents<Melotrasa.Platform.Audio.AudioSource>().Count);
        Assert.DoesNotContain(fixture.Lines(LogLevel.Warning), w => w.StartsWith("Panel ", StringComparison.Ordinal));
    }
}
