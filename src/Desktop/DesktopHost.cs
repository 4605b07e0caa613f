using Melotrasa.Desktop.Audio;
using Melotrasa.Desktop.Graphics;
using Melotrasa.Platform;
using Melotrasa.Platform.Media;
using Melotrasa.Platform.Rendering;
using Melotrasa.Platform.UI;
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
public sealed partial class DesktopHost : Microsoft.Xna.Framework.Game
{
    /// <summary>Exit code when no font with Polish letters can be loaded.</summary>
    public const int NoFontExitCode = 3;

    private readonly GraphicsDeviceManager _graphics;
    private readonly IGameEntry _entry;
    private readonly FrameRenderer _frameRenderer = new();
    private readonly FrameDrawing _drawing = new();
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
        Runtime = new Runtime(CreateServices());
        UISystem.Install(Runtime);
    }

    /// <summary>The device's real services: log file and console, the SQLite preference store, the system font.</summary>
    private static RuntimeServices CreateServices()
    {
        var app = new DesktopAppServices
        {
#if DEBUG
            IsDevelopmentBuild = true,
#endif
        };
        var log = new PlatformLog { WriteToConsole = true };
        try
        {
            log.OpenFile(Path.Combine(app.UserDataFolder, "melotrasa.log"));
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            log.Warning($"The log file cannot be written ({ex.Message}); logging to the console only");
        }
        return new RuntimeServices
        {
            Log = log,
            App = app,
            Prefs = PreferenceStores.OpenOrFallback(PreferenceStores.DefaultPath(app), log),
            TextMeasurer = SkiaTextMeasurer.CreateOrFallback(),
        };
    }

    /// <summary>The running game's runtime.</summary>
    public Runtime Runtime { get; }


    /// <summary>The audio output in use, once the window is up.</summary>
    public IAudioOutput? AudioOutput => _audio;

    /// <summary>Runs the window until it closes; returns the process exit code.</summary>
    public int RunWindow()
    {
        Run();
        return _exitCode;
    }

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
        var mixer = Runtime.Services.Audio;
        _audio = AudioOutputs.Open(mixer.Render, mixer.SampleRate, Runtime.Services.Log);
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
        if (Runtime.Services.App.QuitRequested) Exit();
        base.Update(gameTime);
    }

    protected override void Draw(GameTime gameTime)
    {
        if (_renderer is null) return;
        var parameters = GraphicsDevice.PresentationParameters;
        _renderer.Draw(_drawing, CurrentLetterbox, parameters.BackBufferWidth, parameters.BackBufferHeight);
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

}
