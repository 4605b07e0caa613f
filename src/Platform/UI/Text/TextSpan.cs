namespace Melotrasa.Platform.UI;

/// <summary>
/// A piece of text in one style: what rich-text parsing yields. <see cref="Color"/> and
/// <see cref="Size"/> are null where no tag set them (the label's own values apply);
/// <see cref="Start"/> is the index of its first character in the plain text (tags removed).
/// </summary>
public readonly record struct TextSpan(string Text, FontStyle Style, Color? Color, float? Size, int Start);
