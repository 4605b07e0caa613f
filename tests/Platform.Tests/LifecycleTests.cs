/*
 * Drives a Runtime by hand and checks the order of component callbacks, how frame tasks resume,
 * and which objects outlive a scene load. Each test creates its Runtime before any GameObject,
 * since the objects are not handed to it and yet are found and run by it. Recorder notes its
 * callbacks in a static list, while TaskOwner notes the progress of its coroutine per instance.
 */
using System.Collections;

namespace Melotrasa.Platform.Tests;

public class LifecycleTests
{
    private sealed class Recorder : Component
    {
        /// <summary>
        /// Static, so entries outlive a component and a test; the test clears the list before use.
        /// </summary>
        public static readonly List<string> Calls = new();
        public string Tag = "";

        protected internal override void Awake() => Calls.Add(Tag + ".Awake");
        protected internal override void OnEnable() => Calls.Add(Tag + ".OnEnable");
        protected internal override void Start() => Calls.Add(Tag + ".Start");
        protected internal override void Update() => Calls.Add(Tag + ".Update");
        protected internal override void OnDisable() => Calls.Add(Tag + ".OnDisable");
        protected internal override void OnDestroy() => Calls.Add(Tag + ".OnDestroy");
    }

    private sealed class TaskOwner : Component
    {
        public readonly List<string> Steps = new();

        public IEnumerator Routine()
        {
            Steps.Add("begin");
            yield return null;
            Steps.Add("frame");
            yield return Wait.Seconds(0.5);
            Steps.Add("half second");
            yield return Wait.EndOfFrame;
            Steps.Add("end of frame");
        }
    }

    [Fact]
    public void Calls_follow_activation_first_frame_and_destruction_in_order()
    {
        var runtime = new Runtime();
        Recorder.Calls.Clear();
        var go = new GameObject("a");
        // Deactivated before the component is added, so Awake waits for activation and Tag is set
        // by then; otherwise the first entry would read ".Awake".
        go.SetActive(false);
        var r = go.AddComponent<Recorder>();
        r.Tag = "a";
        Assert.Empty(Recorder.Calls);

        go.SetActive(true);
        runtime.Frame(1 / 60f);
        runtime.Frame(1 / 60f);
        go.SetActive(false);
        // OnDisable has already come from SetActive(false), so destruction adds only OnDestroy,
        // and does so without a further frame.
        GameObject.Destroy(go);

        Assert.Equal(new[] { "a.Awake", "a.OnEnable", "a.Start", "a.Update", "a.Update", "a.OnDisable", "a.OnDestroy" }, Recorder.Calls);
        Assert.False(go.Exists());
        Assert.False(r.Exists());
        Assert.Null(runtime.FindFirst<Recorder>());
    }

    [Fact]
    public void Frame_task_waits_frames_and_seconds_and_ends_with_its_owner()
    {
        var runtime = new Runtime();
        var owner = new GameObject("owner").AddComponent<TaskOwner>();
        owner.StartTask(owner.Routine());
        Assert.Equal(new[] { "begin" }, owner.Steps);

        runtime.Frame(1 / 60f);
        Assert.Equal("frame", owner.Steps[^1]);
        // The 0.5 s wait starts in the first frame: 29 more frames make about 0.483 s, and the
        // thirtieth reaches 0.5 s. That one uses Step, so the end-of-frame wait stays pending
        // until EndFrame.
        for (var i = 0; i < 29; i++) runtime.Frame(1 / 60f);
        Assert.Equal("frame", owner.Steps[^1]);
        runtime.Step(1 / 60f);
        Assert.Equal("half second", owner.Steps[^1]);
        runtime.EndFrame();
        Assert.Equal("end of frame", owner.Steps[^1]);

        var second = new GameObject("second").AddComponent<TaskOwner>();
        second.StartTask(second.Routine());
        // Deactivation ends the task for good: after reactivation a frame adds no step.
        second.GameObject.SetActive(false);
        second.GameObject.SetActive(true);
        runtime.Frame(1 / 60f);
        Assert.Equal(new[] { "begin" }, second.Steps);
    }

    [Fact]
    public void Kept_objects_survive_scene_loads_and_others_are_replaced()
    {
        var runtime = new Runtime();
        runtime.RegisterScene(new SceneDefinition(0, "Start", () => new GameObject("shell")));
        runtime.RegisterScene(new SceneDefinition(1, "Game", () => new GameObject("map")));
        runtime.LoadSceneNow(0);
        var shell = runtime.FindByPath("shell")!;
        GameObject.DontDestroyOnLoad(shell);
        // Created after its parent was marked as kept, and kept through that parent.
        var child = new GameObject("panel", shell.Transform);

        runtime.LoadScene(1);
        runtime.Frame(1 / 60f);

        Assert.True(shell.Exists());
        Assert.True(child.Exists());
        Assert.NotNull(runtime.FindByPath("map"));
        Assert.Equal("Game", runtime.ActiveScene.Name);
        Assert.Same(child, runtime.FindByPath("shell/panel"));
    }
}
