namespace Melotrasa.Platform;

/// <summary>A text resource: its name (the file name without extension) and its UTF-8 content.</summary>
public sealed class TextAsset(string name, string text)
{
    public string Name { get; } = name;

    public string Text { get; } = text;

    public override string ToString() => Text;
}
