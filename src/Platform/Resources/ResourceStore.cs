using Melotrasa.Platform.Audio;
using Melotrasa.Platform.Media;

namespace Melotrasa.Platform;

/// <summary>
/// The packaged resources: files under a content folder, found by path without extension
/// ("Data/Config", "utwory/Chopin"). Kinds and extensions: <see cref="TextAsset"/> (.txt .json
/// .tsv .csv and no extension), <see cref="AudioClip"/> (.ogg .wav), <see cref="Texture"/> and
/// <see cref="Sprite"/> (.svg .png .jpg .jpeg; SVG rasterised at its declared size or a given
/// scale), and <see cref="Template"/> (registered in code). Each resource is loaded once and then
/// shared. A missing resource gives null and a warning naming the path; a broken file gives null
/// and an error naming the file. Main thread only, except <see cref="LoadAudioClipFromFile"/>,
/// which decodes in the background.
/// </summary>
public sealed partial class ResourceStore
{
    private static readonly string[] TextExtensions = [".txt", ".json", ".tsv", ".csv", ""];
    private static readonly string[] AudioExtensions = [".ogg", ".wav"];
    private static readonly string[] PictureExtensions = [".svg", ".png", ".jpg", ".jpeg"];

    private readonly Dictionary<(Type Kind, string Path, float Scale), object> _cache = new();
    private readonly Dictionary<string, Template> _templates = new(StringComparer.Ordinal);
    private readonly string _root;

    /// <summary>A store over <paramref name="contentFolder"/>; the folder need not exist yet.</summary>
    public ResourceStore(string contentFolder)
    {
        ContentFolder = Path.GetFullPath(contentFolder);
        _root = Path.TrimEndingDirectorySeparator(ContentFolder) + Path.DirectorySeparatorChar;
    }

    /// <summary>The default content folder: "content" beside the program.</summary>
    public static string DefaultContentFolder => Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>The folder resources are read from (absolute).</summary>
    public string ContentFolder { get; }

    /// <summary>
    /// The resource of kind <typeparamref name="T"/> at <paramref name="path"/> (no extension), or
    /// null when there is none or it cannot be read (both logged).
    /// </summary>
    public T? Load<T>(string path) where T : class => Load<T>(path, 1f);

    /// <summary>As <see cref="Load{T}(string)"/>; pictures from SVG are rasterised at <paramref name="svgScale"/> times their declared size.</summary>
    public T? Load<T>(string path, float svgScale) where T : class
    {
        var kind = typeof(T);
        if (kind == typeof(Template))
        {
            if (_templates.TryGetValue(Normalise(path), out var template)) return (T)(object)template;
            Log.Warning($"Resource not found: template '{path}'");
            return null;
        }
        var extensions = ExtensionsFor(kind);
        if (extensions is null)
        {
            Log.Error($"Resources of type {kind.Name} cannot be loaded ('{path}')");
            return null;
        }
        var resourcePath = Normalise(path);
        if (_cache.TryGetValue((kind, resourcePath, svgScale), out var cached)) return (T)cached;
        var file = FindFile(resourcePath, extensions);
        if (file is null)
        {
            Log.Warning($"Resource not found: {kind.Name} '{path}'");
            return null;
        }
        return (T?)LoadFile(kind, resourcePath, file, svgScale);
    }

    /// <summary>
    /// Every resource of kind <typeparamref name="T"/> directly in <paramref name="folder"/> (not its
    /// subfolders), in ordinal order of file names. Files that cannot be read are skipped (and logged);
    /// a missing folder gives an empty list and a warning.
    /// </summary>
    public List<T> LoadAll<T>(string folder) where T : class
    {
        var kind = typeof(T);
        var result = new List<T>();
        if (kind == typeof(Template))
        {
            var prefix = Normalise(folder);
            prefix = prefix.Length == 0 ? "" : prefix + "/";
            foreach (var template in _templates.Where(t => t.Key.StartsWith(prefix, StringComparison.Ordinal) && t.Key.IndexOf('/', prefix.Length) < 0).OrderBy(t => t.Key, StringComparer.Ordinal))
            {
                result.Add((T)(object)template.Value);
            }
            return result;
        }
        var extensions = ExtensionsFor(kind);
        if (extensions is null)
        {
            Log.Error($"Resources of type {kind.Name} cannot be loaded ('{folder}')");
            return result;
        }
        var directory = ResolveInside(Normalise(folder));
        if (directory is null || !Directory.Exists(directory))
        {
            Log.Warning($"Resource folder not found: '{folder}'");
            return result;
        }
        var files = Directory.GetFiles(directory)
            .Where(f => extensions.Contains(Path.GetExtension(f).ToLowerInvariant()))
            .OrderBy(Path.GetFileName, StringComparer.Ordinal);
        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (var file in files)
        {
            // One resource per name: "a.json" and "a.txt" are both "a"; the first in order wins, as in Load.
            var name = Path.GetFileNameWithoutExtension(file);
            if (!seen.Add(name)) continue;
            var resourcePath = Path.GetRelativePath(ContentFolder, Path.Combine(directory, name)).Replace('\\', '/');
            if (LoadFile(kind, resourcePath, file, 1f) is T loaded) result.Add(loaded);
        }
        return result;
    }

    /// <summary>Makes <paramref name="template"/> loadable under its <see cref="Template.Path"/>; a later registration of the same path replaces it.</summary>
    public void RegisterTemplate(Template template) => _templates[Normalise(template.Path)] = template;

    private static string[]? ExtensionsFor(Type kind) =>
        kind == typeof(TextAsset) ? TextExtensions
        : kind == typeof(AudioClip) ? AudioExtensions
        : kind == typeof(Texture) || kind == typeof(Sprite) ? PictureExtensions
        : null;

    private static string Normalise(string path) => path.Replace('\\', '/').Trim('/');

    /// <summary>The full path for a resource path, or null when it would lead outside the content folder.</summary>
    private string? ResolveInside(string resourcePath)
    {
        var full = Path.GetFullPath(Path.Combine(ContentFolder, resourcePath));
        if (full == Path.TrimEndingDirectorySeparator(ContentFolder)) return full;
        if (!full.StartsWith(_root, StringComparison.Ordinal))
        {
            Log.Warning($"Resource path '{resourcePath}' leads outside the content folder and is ignored");
            return null;
        }
        return full;
    }

    /// <summary>The first file (ordinal order) in the path's folder whose name without extension is exactly the path's last part.</summary>
    private string? FindFile(string resourcePath, string[] extensions)
    {
        if (resourcePath.Length == 0) return null;
        var full = ResolveInside(resourcePath);
        var directory = full is null ? null : Path.GetDirectoryName(full);
        if (directory is null || !Directory.Exists(directory)) return null;
        var name = Path.GetFileName(full!);
        return Directory.GetFiles(directory)
            .Where(f => Path.GetFileNameWithoutExtension(f) == name && extensions.Contains(Path.GetExtension(f).ToLowerInvariant()))
            .OrderBy(Path.GetFileName, StringComparer.Ordinal)
            .FirstOrDefault();
    }

    private object? LoadFile(Type kind, string resourcePath, string file, float svgScale)
    {
        var key = (kind, resourcePath, svgScale);
        if (_cache.TryGetValue(key, out var cached)) return cached;
        object? loaded;
        try
        {
            loaded = kind == typeof(Sprite) ? LoadSprite(resourcePath, file, svgScale) : Decode(kind, file, svgScale);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or InvalidDataException or AudioDecodeException or ArgumentException or System.Text.DecoderFallbackException)
        {
            Log.Error($"Could not load resource file '{file}': {ex.Message}");
            return null;
        }
        if (loaded is not null) _cache[key] = loaded;
        return loaded;
    }

    private Sprite? LoadSprite(string resourcePath, string file, float svgScale)
    {
        var texture = (Texture?)LoadFile(typeof(Texture), resourcePath, file, svgScale);
        return texture is null ? null : new Sprite(texture, Path.GetFileNameWithoutExtension(file));
    }

    private static object Decode(Type kind, string file, float svgScale)
    {
        var name = Path.GetFileNameWithoutExtension(file);
        if (kind == typeof(TextAsset)) return new TextAsset(name, ReadUtf8(file));
        if (kind == typeof(AudioClip)) return AudioFileLoader.Load(file);
        var bytes = File.ReadAllBytes(file);
        return Path.GetExtension(file).Equals(".svg", StringComparison.OrdinalIgnoreCase)
            ? SvgRasterizer.Rasterize(bytes, name, svgScale)
            : ImageCodec.Decode(bytes, name);
    }

    /// <summary>Reads UTF-8 text strictly (a byte-order mark is dropped), so a file in another encoding is reported rather than garbled.</summary>
    private static string ReadUtf8(string file)
    {
        var bytes = File.ReadAllBytes(file);
        var strict = new System.Text.UTF8Encoding(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);
        var start = bytes.AsSpan().StartsWith((ReadOnlySpan<byte>)[0xEF, 0xBB, 0xBF]) ? 3 : 0;
        try
        {
            return strict.GetString(bytes, start, bytes.Length - start);
        }
        catch (System.Text.DecoderFallbackException ex)
        {
            throw new InvalidDataException($"not valid UTF-8 text ({ex.Message})", ex);
        }
    }
}
