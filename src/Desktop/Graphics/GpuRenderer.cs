using System.Numerics;
using Melotrasa.Platform;
using Microsoft.Xna.Framework.Graphics;
using PlatformColor = Melotrasa.Platform.Color;
using PlatformTexture = Melotrasa.Platform.Texture;
using Rectangle = Microsoft.Xna.Framework.Rectangle;
using XnaColor = Microsoft.Xna.Framework.Color;
using XnaMatrix = Microsoft.Xna.Framework.Matrix;
using XnaVector2 = Microsoft.Xna.Framework.Vector2;
using XnaVector3 = Microsoft.Xna.Framework.Vector3;

namespace Melotrasa.Desktop.Graphics;

/// <summary>
/// Draws a <see cref="FrameDrawing"/> with the graphics card: render-texture passes into render
/// targets (read back when asked), then the screen pass onto the letterboxed canvas. Quads are
/// textured user primitives (any four corners), shapes are triangle lists, text goes through the
/// font systems, clip rectangles become scissor rectangles.
/// </summary>
internal sealed partial class GpuRenderer : IDisposable
{
    private static readonly short[] QuadIndices = { 0, 1, 2, 0, 2, 3 };
    // The scissor test stays on and an unclipped pass scissors to its own bounds: switching the
    // test off through a second state object did not take effect on the desktop backend.
    private static readonly RasterizerState Scissored = new() { CullMode = CullMode.None, ScissorTestEnable = true };

    private readonly GraphicsDevice _device;
    private readonly GpuTextureCache _textures;
    private readonly GpuFonts _fonts;
    private readonly BasicEffect _effect;
    private readonly SpriteBatch _spriteBatch;
    private readonly Dictionary<RenderTexture, RenderTarget2D> _targets = new();
    private readonly Stack<Rectangle> _clips = new();
    private readonly VertexPositionColorTexture[] _quad = new VertexPositionColorTexture[4];
    private VertexPositionColor[] _triangles = new VertexPositionColor[1024];
    private XnaColor[] _readBack = Array.Empty<XnaColor>();
    private Letterbox _letterbox;
    private float _passScale;
    private Vector2 _passOffset;
    private Rectangle _passBounds;
    private bool _textBatchOpen;

    public GpuRenderer(GraphicsDevice device, GpuFonts fonts)
    {
        _device = device;
        _fonts = fonts;
        _textures = new GpuTextureCache(device);
        _effect = new BasicEffect(device) { VertexColorEnabled = true, LightingEnabled = false };
        _spriteBatch = new SpriteBatch(device);
    }

    /// <summary>How many platform textures are on the card.</summary>
    public int UploadedTextureCount => _textures.Count;

    /// <summary>Called from the host's draw: draws every pass; the screen pass fills the canvas inside <paramref name="letterbox"/>.</summary>
    public void Draw(FrameDrawing frame, Letterbox letterbox, int backBufferWidth, int backBufferHeight)
    {
        _letterbox = letterbox;
        FreeReleasedTargets();
        for (var i = 0; i < frame.PassCount; i++)
        {
            var pass = frame.GetPass(i);
            if (pass.Target is { } target) DrawTargetPass(pass, target);
        }
        _device.SetRenderTarget(null);
        _device.Viewport = new Viewport(0, 0, backBufferWidth, backBufferHeight);
        _device.Clear(XnaColor.Black);
        for (var i = 0; i < frame.PassCount; i++)
        {
            var pass = frame.GetPass(i);
            if (pass.Target is null) DrawScreenPass(pass);
        }
        _textures.EndFrame();
    }

    public void Dispose()
    {
        foreach (var target in _targets.Values) target.Dispose();
        _targets.Clear();
        _textures.Dispose();
        _effect.Dispose();
        _spriteBatch.Dispose();
    }

    private void DrawTargetPass(FrameDrawing.Pass pass, RenderTexture target)
    {
        var renderTarget = RenderTargetFor(target);
        _device.SetRenderTarget(renderTarget);
        _device.Clear(Premultiplied(pass.ClearColor));
        BeginPass(target.Width, target.Height, 1f, Vector2.Zero, new Rectangle(0, 0, target.Width, target.Height));
        DrawCommands(pass.List);
        _device.SetRenderTarget(null);
        if (target.ReadBackRequested) target.CompleteReadBack(ReadBack(renderTarget, target.Name));
    }

    private void DrawScreenPass(FrameDrawing.Pass pass)
    {
        var box = _letterbox;
        var bounds = new Rectangle((int)MathF.Round(box.OffsetX), (int)MathF.Round(box.OffsetY), box.Width, box.Height);
        _device.Viewport = new Viewport(bounds);
        BeginPass(bounds.Width, bounds.Height, box.Scale, new Vector2(bounds.X, bounds.Y), bounds);
        // The canvas background: only the canvas is cleared to the pass colour, the bars stay black.
        FillCanvas(pass.ClearColor);
        DrawCommands(pass.List);
    }

    private void BeginPass(int viewportWidth, int viewportHeight, float scale, Vector2 offset, Rectangle bounds)
    {
        _passScale = scale;
        _passOffset = offset;
        _passBounds = bounds;
        _clips.Clear();
        _effect.World = XnaMatrix.CreateScale(scale, scale, 1f);
        _effect.View = XnaMatrix.Identity;
        _effect.Projection = XnaMatrix.CreateOrthographicOffCenter(0, viewportWidth, viewportHeight, 0, 0, 1);
        _device.BlendState = BlendState.AlphaBlend;
        _device.DepthStencilState = DepthStencilState.None;
        _device.SamplerStates[0] = SamplerState.LinearClamp;
        _device.RasterizerState = Scissored;
        // The device skips a scissor equal to the one it believes is set, which is not always the
        // one the driver has (the window's first size): set another first so this one is applied.
        _device.ScissorRectangle = Rectangle.Empty;
        _device.ScissorRectangle = bounds;
    }

    private void FillCanvas(PlatformColor color)
    {
        var full = new DrawCommand
        {
            Kind = DrawCommandKind.Quad,
            P0 = new Vector2(0, 0),
            P1 = new Vector2(Letterbox.CanvasWidth, 0),
            P2 = new Vector2(Letterbox.CanvasWidth, Letterbox.CanvasHeight),
            P3 = new Vector2(0, Letterbox.CanvasHeight),
            Color = color,
        };
        _device.BlendState = BlendState.Opaque;
        DrawQuad(full);
        _device.BlendState = BlendState.AlphaBlend;
    }

    private void FreeReleasedTargets()
    {
        foreach (var target in _targets.Keys.Where(t => t.IsReleased).ToList())
        {
            _targets[target].Dispose();
            _targets.Remove(target);
        }
    }

    private RenderTarget2D RenderTargetFor(RenderTexture target)
    {
        if (_targets.TryGetValue(target, out var existing)) return existing;
        var created = new RenderTarget2D(_device, target.Width, target.Height, false, SurfaceFormat.Color, DepthFormat.Depth24, 0, RenderTargetUsage.PreserveContents);
        _targets[target] = created;
        return created;
    }

    private PlatformTexture ReadBack(RenderTarget2D renderTarget, string name)
    {
        var count = renderTarget.Width * renderTarget.Height;
        if (_readBack.Length < count) _readBack = new XnaColor[count];
        renderTarget.GetData(_readBack, 0, count);
        var texture = new PlatformTexture(renderTarget.Width, renderTarget.Height, name);
        var pixels = texture.Pixels;
        for (var i = 0; i < count; i++)
        {
            var c = _readBack[i];
            // The target holds premultiplied colour; platform textures are straight alpha.
            var a = c.A;
            pixels[4 * i] = Unpremultiply(c.R, a);
            pixels[4 * i + 1] = Unpremultiply(c.G, a);
            pixels[4 * i + 2] = Unpremultiply(c.B, a);
            pixels[4 * i + 3] = a;
        }
        texture.Apply();
        return texture;
    }

    private static byte Unpremultiply(byte channel, byte alpha) => alpha == 0 ? (byte)0 : (byte)Math.Min(255, (channel * 255 + alpha / 2) / alpha);

    private static XnaColor Premultiplied(PlatformColor c)
    {
        var a = Math.Clamp(c.A, 0f, 1f);
        return new XnaColor(Math.Clamp(c.R, 0f, 1f) * a, Math.Clamp(c.G, 0f, 1f) * a, Math.Clamp(c.B, 0f, 1f) * a, a);
    }

    private static XnaVector3 Position(Vector2 p) => new(p.X, p.Y, 0f);

    private static XnaVector2 Xna(Vector2 p) => new(p.X, p.Y);
}
