using Melotrasa.Platform.UI;

namespace Vantor.UI;

/// <summary>A plain label that shows the dictionary text of its key; markup is shown as written.</summary>
public sealed class LocalizedText : LocalizedTextBase
{
    /// <inheritdoc />
    protected override Text? PrepareLabel(Text? label)
    {
        if (label is not null) label.RichText = false;
        return label;
    }
}
