using System.Numerics;
using Melotrasa.Platform;
using Melotrasa.Platform.Rendering;
using Melotrasa.Platform.UI;

namespace Melotrasa.TestHost;

/// <summary>
/// Runs a <see cref="Runtime"/> without a window: in-memory preferences, fixed-length frames
/// (1/60 s by default), scripted keys, pointer and typing, and screenshots drawn by the
/// <see cref="SoftwareRenderer"/>. Each frame goes input → step → draw lists → end of frame,
/// like the desktop host.
/// </summary>
public sealed class HeadlessHost : IDisposable
{
    private readonly InputFrame _input = new();
    private readonly FrameRenderer _frameRenderer = new();
    private readonly FrameDrawing _drawing = new();
    private SoftwareRenderer? _softwareRenderer;
    private readonly HashSet<Key> _heldKeys = new();
    private readonly HashSet<PointerButton> _heldButtons = new();
    private readonly HashSet<Key> _pressedForOneFrame = new();
    private readonly HashSet<PointerButton> _clickedForOneFrame = new();
    private string _pendingText = "";

    /// <summary>
    /// Creates the runtime (it becomes <see cref="Runtime.Current"/>); the measurer defaults to the
    /// approximate one. <paramref name="services"/>, when given, replaces the default services
    /// (tests that bring their own content folder, store or seeded random).
    /// </summary>
    public HeadlessHost(ITextMeasurer? measurer = null, float frameSeconds = 1f / 60f, RuntimeServices? services = null)
    {
        FrameSeconds = frameSeconds;
        Runtime = new Runtime(services ?? new RuntimeServices
        {
            Prefs = new MemoryPreferenceStore(),
            TextMeasurer = measurer ?? new ApproximateTextMeasurer(),
        });
        UISystem.Install(Runtime);
    }

    public Runtime Runtime { get; }

    /// <summary>The duration of every stepped frame.</summary>
    public float FrameSeconds { get; }

    /// <summary>The draw lists of the last frame.</summary>
    public FrameDrawing LastDrawing => _drawing;

    /// <summary>Every log line so far, oldest first.</summary>
    public IReadOnlyList<LogEntry> LogEntries => Runtime.Services.Log.Entries;

    /// <summary>Log messages of one level.</summary>
    public IEnumerable<string> LogMessages(LogLevel level) => LogEntries.Where(e => e.Level == level).Select(e => e.Message);

    /// <summary>Runs <paramref name="count"/> whole frames.</summary>
    public void Step(int count = 1)
    {
        for (var i = 0; i < count; i++) StepOne();
    }

    /// <summary>Runs as many frames as fit into <paramref name="seconds"/> of game time (at least one).</summary>
    public void StepSeconds(double seconds) => Step(Math.Max(1, (int)Math.Ceiling(seconds / FrameSeconds - 1e-6)));

    /// <summary>The key goes down in the next frame and up in the one after.</summary>
    public void Press(Key key) => _pressedForOneFrame.Add(key);

    /// <summary>The key is held from the next frame until <see cref="Release"/>.</summary>
    public void Hold(Key key) => _heldKeys.Add(key);

    public void Release(Key key) => _heldKeys.Remove(key);

    /// <summary>The pointer button is held from the next frame until <see cref="ReleasePointer"/>.</summary>
    public void HoldPointer(PointerButton button = PointerButton.Left) => _heldButtons.Add(button);

    public void ReleasePointer(PointerButton button = PointerButton.Left) => _heldButtons.Remove(button);

    /// <summary>Puts the pointer at a point of the 1920 × 1080 canvas (null: outside the window).</summary>
    public void MovePointer(Vector2? canvasPoint) => _input.PointerPosition = canvasPoint;

    /// <summary>Moves the pointer to the point, presses the button in the next frame and releases it in the one after.</summary>
    public void Click(Vector2 canvasPoint, PointerButton button = PointerButton.Left)
    {
        MovePointer(canvasPoint);
        _clickedForOneFrame.Add(button);
    }

    /// <summary>Characters typed in the next frame.</summary>
    public void Type(string text) => _pendingText += text;

    /// <summary>Draws the last frame's lists with the software renderer and saves them as tests/artifacts/<paramref name="name"/>.png.</summary>
    public Texture Screenshot(string name)
    {
        var pixels = RenderPixels();
        Melotrasa.Platform.Rendering.Screenshot.SavePng(pixels, ArtifactPath(name + ".png"));
        return pixels;
    }

    /// <summary>Draws the last frame's lists with the software renderer (fulfilling render-texture read-backs).</summary>
    public Texture RenderPixels()
    {
        _softwareRenderer ??= new SoftwareRenderer();
        return _softwareRenderer.Render(_drawing);
    }

    /// <summary>A path under the repository's tests/artifacts folder (created on demand).</summary>
    public static string ArtifactPath(string fileName)
    {
        var folder = Path.Combine(RepositoryRoot(), "tests", "artifacts");
        Directory.CreateDirectory(folder);
        return Path.Combine(folder, fileName);
    }

    public void Dispose() => _softwareRenderer?.Dispose();

    private void StepOne()
    {
        _input.HeldKeys.Clear();
        _input.HeldKeys.UnionWith(_heldKeys);
        _input.HeldKeys.UnionWith(_pressedForOneFrame);
        _input.HeldButtons.Clear();
        _input.HeldButtons.UnionWith(_heldButtons);
        _input.HeldButtons.UnionWith(_clickedForOneFrame);
        _input.TypedText = _pendingText;
        _pendingText = "";
        Runtime.Input.BeginFrame(_input);
        Runtime.Step(FrameSeconds);
        _frameRenderer.Render(Runtime, _drawing);
        Runtime.EndFrame();
        // No sound card: mix and discard the frame's worth so that sources advance and end.
        Runtime.Services.Audio.AdvanceSilently(FrameSeconds);
        _pressedForOneFrame.Clear();
        _clickedForOneFrame.Clear();
    }

    private static string RepositoryRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "Melotrasa.slnx"))) return dir.FullName;
        }
        return Directory.GetCurrentDirectory();
    }
}
