using Melotrasa.Desktop.Audio;
using Melotrasa.Desktop.Graphics;
using Melotrasa.Platform;
using Melotrasa.Platform.Rendering;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using PlatformTexture = Melotrasa.Platform.Texture;
using XnaColor = Microsoft.Xna.Framework.Color;

namespace Melotrasa.Desktop;

/// <summary>
/// The desktop window: a resizable 1280 × 720 window titled "Melotrasa" showing the 1920 × 1080
/// canvas letterboxed. Every frame it reads the devices, steps the runtime with the real frame
/// duration, builds the draw lists, ends the frame, feeds the audio output and then draws the
/// lists with the graphics card. It holds no game rule: the <see cref="IGameEntry"/> brings the game.
/// </summary>
public sealed partial class DesktopHost : Game
{
    /// <summary>Exit code when no font with Polish letters can be loaded.</summary>
    public const int NoFontExitCode = 3;

    private readonly GraphicsDeviceManager _graphics;
    private readonly IGameEntry _entry;
    private readonly FrameRenderer _frameRenderer = new();
    private readonly FrameDrawing _drawing = new();
    private readonly List<Action<PlatformTexture>> _captureRequests = new();
    private GpuRenderer? _renderer;
    private IAudioOutput? _audio;
    private int _exitCode;

    public DesktopHost(IGameEntry entry)
    {
        _entry = entry;
        _graphics = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = 1280,
            PreferredBackBufferHeight = 720,
            SynchronizeWithVerticalRetrace = true,
        };
        // The game's clocks add up real frame durations, so frames must not be evened out.
        IsFixedTimeStep = false;
        IsMouseVisible = true;
        Window.AllowUserResizing = true;
        Window.Title = "Melotrasa";
        Runtime = new Runtime(new RuntimeServices());
        Runtime.Services.Log.WriteToConsole = true;
    }

    /// <summary>The running game's runtime.</summary>
    public Runtime Runtime { get; }

    /// <summary>Renders the game's sound, sample rate <see cref="SampleRate"/>; null plays nothing.</summary>
    public StereoSampleSource? AudioSource { get; init; }

    /// <summary>Sample rate of <see cref="AudioSource"/>.</summary>
    public int SampleRate { get; init; } = 44100;

    /// <summary>The audio output in use, once the window is up (null without an audio source).</summary>
    public IAudioOutput? AudioOutput => _audio;

    /// <summary>Runs the window until it closes; returns the process exit code.</summary>
    public int RunWindow()
    {
        Run();
        return _exitCode;
    }

    /// <summary>Asks for the next drawn frame's pixels (the letterboxed back buffer), delivered after it is drawn.</summary>
    public void CaptureNextFrame(Action<PlatformTexture> onCaptured) => _captureRequests.Add(onCaptured);

    protected override void Initialize()
    {
        Window.TextInput += OnTextInput;
        base.Initialize();
    }

    protected override void LoadContent()
    {
        var fonts = GpuFonts.Load(out var error);
        if (fonts is null)
        {
            Runtime.Services.Log.Error(error!);
            _exitCode = NoFontExitCode;
            Exit();
            return;
        }
        _renderer = new GpuRenderer(GraphicsDevice, fonts);
        if (AudioSource is { } source) _audio = AudioOutputs.Open(source, SampleRate, Runtime.Services.Log);
        _entry.Configure(Runtime);
    }

    protected override void Update(GameTime gameTime)
    {
        if (_renderer is null) return;
        MatchBackBufferToWindow();
        var deltaTime = Math.Max(0f, (float)gameTime.ElapsedGameTime.TotalSeconds);
        Runtime.Input.BeginFrame(ReadInput());
        Runtime.Step(deltaTime);
        _frameRenderer.Render(Runtime, _drawing);
        Runtime.EndFrame();
        _audio?.Update(deltaTime);
        ApplyPointerRequests();
        if (Runtime.Services.Lifetime.QuitRequested) Exit();
        base.Update(gameTime);
    }

    protected override void Draw(GameTime gameTime)
    {
        if (_renderer is null) return;
        var parameters = GraphicsDevice.PresentationParameters;
        _renderer.Draw(_drawing, CurrentLetterbox, parameters.BackBufferWidth, parameters.BackBufferHeight);
        if (_captureRequests.Count > 0) DeliverCapture(parameters.BackBufferWidth, parameters.BackBufferHeight);
        base.Draw(gameTime);
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            _audio?.Dispose();
            _renderer?.Dispose();
        }
        base.Dispose(disposing);
    }

    /// <summary>
    /// Keeps the back buffer the size of the window's client area: after the user resizes it, and
    /// when the window system did not grant the size asked for at start.
    /// </summary>
    private void MatchBackBufferToWindow()
    {
        var client = Window.ClientBounds;
        if (client.Width <= 0 || client.Height <= 0) return;
        var parameters = GraphicsDevice.PresentationParameters;
        if (parameters.BackBufferWidth == client.Width && parameters.BackBufferHeight == client.Height) return;
        _graphics.PreferredBackBufferWidth = client.Width;
        _graphics.PreferredBackBufferHeight = client.Height;
        _graphics.ApplyChanges();
    }

    private Letterbox CurrentLetterbox
    {
        get
        {
            var parameters = GraphicsDevice.PresentationParameters;
            return Letterbox.For(parameters.BackBufferWidth, parameters.BackBufferHeight);
        }
    }

    private void DeliverCapture(int width, int height)
    {
        var data = new XnaColor[width * height];
        GraphicsDevice.GetBackBufferData(data);
        var texture = new PlatformTexture(width, height, "window");
        for (var i = 0; i < data.Length; i++)
        {
            texture.Pixels[4 * i] = data[i].R;
            texture.Pixels[4 * i + 1] = data[i].G;
            texture.Pixels[4 * i + 2] = data[i].B;
            texture.Pixels[4 * i + 3] = 255;
        }
        texture.Apply();
        var requests = _captureRequests.ToArray();
        _captureRequests.Clear();
        foreach (var request in requests) request(texture);
    }
}
