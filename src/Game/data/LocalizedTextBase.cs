using Melotrasa.Platform;
using Melotrasa.Platform.UI;
using Vantor.Core;

namespace Vantor.UI;

/// <summary>
/// Shows the dictionary text of a key on a label and follows every load of a language while the
/// component is active. A component that becomes active before the dictionary service exists keeps
/// the label's text until its next activation.
/// </summary>
public abstract class LocalizedTextBase : Component
{
    /// <summary>The dictionary key, set in the scene.</summary>
    public string _TextID = "";

    /// <summary>The label; when not set, the label on this object, looked up on first use.</summary>
    public Text? _Text;

    private ILocalizationProvider? _LocalizationProvider;

    /// <summary>The label this component drives, or null when there is none.</summary>
    public Text? Text => _Text ??= PrepareLabel(GetComponent<Text>());

    /// <summary>Writes the dictionary text of <see cref="_TextID"/> into the label.</summary>
    public void UpdateText()
    {
        var label = Text;
        if (label is not null && _LocalizationProvider is not null) label.Value = _LocalizationProvider.GetLocalizedText(_TextID);
    }

    /// <summary>Prepares a label found on the object for this kind of text.</summary>
    protected virtual Text? PrepareLabel(Text? label) => label;

    protected override void OnEnable()
    {
        _LocalizationProvider = DependencyManager.Instance.Resolve<ILocalizationProvider>();
        if (_LocalizationProvider is null) return;
        _LocalizationProvider.OnLanguageChanged += UpdateText;
        UpdateText();
    }

    protected override void OnDisable()
    {
        _LocalizationProvider = DependencyManager.Instance.Resolve<ILocalizationProvider>();
        if (_LocalizationProvider is not null) _LocalizationProvider.OnLanguageChanged -= UpdateText;
    }
}
