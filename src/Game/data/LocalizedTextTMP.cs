using Melotrasa.Platform.UI;

namespace Vantor.UI;

/// <summary>A rich-text label that shows the dictionary text of its key, its markup applied.</summary>
public sealed class LocalizedTextTMP : LocalizedTextBase
{
    /// <inheritdoc />
    protected override Text? PrepareLabel(Text? label)
    {
        if (label is not null) label.RichText = true;
        return label;
    }
}
