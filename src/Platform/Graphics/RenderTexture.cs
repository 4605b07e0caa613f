namespace Melotrasa.Platform;

/// <summary>
/// A picture that a camera draws into each frame. The host renders into it; <see cref="Contents"/>
/// holds the pixels last read back (see <see cref="RequestReadBack"/>).
/// </summary>
public sealed class RenderTexture
{
    public RenderTexture(int width, int height, string name = "render texture")
    {
        Width = width;
        Height = height;
        Name = name;
    }

    public string Name { get; }

    public int Width { get; }

    public int Height { get; }

    /// <summary>The pixels of the last read-back; null until one happened.</summary>
    public Texture? Contents { get; internal set; }

    /// <summary>Set by a caller that wants the pixels: the renderer copies them into <see cref="Contents"/> after its next draw.</summary>
    public bool ReadBackRequested { get; private set; }

    public void RequestReadBack() => ReadBackRequested = true;

    /// <summary>True once <see cref="Release"/> was called: renderers free its picture and draw into it no more.</summary>
    public bool IsReleased { get; private set; }

    /// <summary>Called by the owner when the texture is no longer shown; the host frees the picture behind it at its next draw.</summary>
    public void Release() => IsReleased = true;

    /// <summary>Called by a renderer after it drew into this texture and read its pixels.</summary>
    public void CompleteReadBack(Texture pixels)
    {
        Contents = pixels;
        ReadBackRequested = false;
    }
}
