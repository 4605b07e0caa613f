using Microsoft.Xna.Framework.Graphics;
using PlatformTexture = Melotrasa.Platform.Texture;
using XnaColor = Microsoft.Xna.Framework.Color;

namespace Melotrasa.Desktop.Graphics;

/// <summary>
/// The graphics-card copies of platform textures: uploaded once, again when the texture's version
/// changes, with a grey copy made on the CPU for the grey material. Copies unused for a while are
/// released. Pixels are premultiplied on upload, as the blend state expects.
/// </summary>
internal sealed class GpuTextureCache : IDisposable
{
    private const long UnusedFramesBeforeRelease = 600;
    private readonly GraphicsDevice _device;
    private readonly Dictionary<PlatformTexture, Entry> _entries = new();
    private readonly List<PlatformTexture> _released = new();
    private XnaColor[] _scratch = Array.Empty<XnaColor>();
    private long _frame;

    public GpuTextureCache(GraphicsDevice device) => _device = device;

    /// <summary>How many textures are on the card.</summary>
    public int Count => _entries.Count;

    /// <summary>The card's copy of <paramref name="texture"/> (grey when asked), uploaded if stale.</summary>
    public Texture2D Get(PlatformTexture texture, bool grayscale)
    {
        if (!_entries.TryGetValue(texture, out var entry))
        {
            entry = new Entry();
            _entries[texture] = entry;
        }
        entry.LastUsed = _frame;
        if (grayscale)
        {
            if (entry.Grey is null || entry.GreyVersion != texture.Version)
            {
                entry.Grey = Upload(texture, entry.Grey, grey: true);
                entry.GreyVersion = texture.Version;
            }
            return entry.Grey;
        }
        if (entry.Colour is null || entry.ColourVersion != texture.Version)
        {
            entry.Colour = Upload(texture, entry.Colour, grey: false);
            entry.ColourVersion = texture.Version;
        }
        return entry.Colour;
    }

    /// <summary>Called once per drawn frame: releases textures that were not drawn for a while.</summary>
    public void EndFrame()
    {
        _frame++;
        if (_frame % 60 != 0) return;
        _released.Clear();
        foreach (var (texture, entry) in _entries)
        {
            if (_frame - entry.LastUsed > UnusedFramesBeforeRelease) _released.Add(texture);
        }
        foreach (var texture in _released)
        {
            _entries[texture].Dispose();
            _entries.Remove(texture);
        }
    }

    public void Dispose()
    {
        foreach (var entry in _entries.Values) entry.Dispose();
        _entries.Clear();
    }

    private Texture2D Upload(PlatformTexture texture, Texture2D? previous, bool grey)
    {
        var target = previous is { } p && p.Width == texture.Width && p.Height == texture.Height
            ? p
            : new Texture2D(_device, texture.Width, texture.Height, false, SurfaceFormat.Color);
        if (!ReferenceEquals(target, previous)) previous?.Dispose();
        var count = texture.Width * texture.Height;
        if (_scratch.Length < count) _scratch = new XnaColor[count];
        var pixels = texture.Pixels;
        for (var i = 0; i < count; i++)
        {
            int r = pixels[4 * i], g = pixels[4 * i + 1], b = pixels[4 * i + 2], a = pixels[4 * i + 3];
            if (grey)
            {
                var y = (299 * r + 587 * g + 114 * b + 500) / 1000;
                r = g = b = y;
            }
            _scratch[i] = new XnaColor((byte)((r * a + 127) / 255), (byte)((g * a + 127) / 255), (byte)((b * a + 127) / 255), (byte)a);
        }
        target.SetData(_scratch, 0, count);
        return target;
    }

    private sealed class Entry : IDisposable
    {
        public Texture2D? Colour;
        public Texture2D? Grey;
        public int ColourVersion;
        public int GreyVersion;
        public long LastUsed;

        public void Dispose()
        {
            Colour?.Dispose();
            Grey?.Dispose();
        }
    }
}
