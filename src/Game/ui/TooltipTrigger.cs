using Melotrasa.Platform;
using Melotrasa.Platform.UI;
using Vantor.Core;

namespace Game.UI;

/// <summary>
/// Publishes the dictionary text of <see cref="_TooltipKey"/> as the dynamic value "TooltipText"
/// while the pointer is over its object, and the empty text once it leaves. What shows that value
/// is up to a listener of the data store; without a data store hovering changes nothing.
/// </summary>
public sealed class TooltipTrigger : Component
{
    /// <summary>The name of the dynamic value that carries the text under the pointer.</summary>
    public const string TooltipTextName = "TooltipText";

    /// <summary>The dictionary key of the tooltip's text; set in the scene.</summary>
    public string _TooltipKey = "";

    private IDataProvider? _DataProvider;

    private ILocalizationProvider? _LocalizationProvider;

    private EventTrigger? _Trigger;

    /// <summary>Called as the pointer enters: publishes the dictionary text of the key.</summary>
    public void ShowTooltip()
    {
        var text = _LocalizationProvider?.GetLocalizedText(_TooltipKey) ?? "";
        _DataProvider?.SetDynamic(TooltipTextName, text);
    }

    /// <summary>Called as the pointer leaves: publishes the empty text.</summary>
    public void HideTooltip() => _DataProvider?.SetDynamic(TooltipTextName, "");

    // The services are looked up once, on the first frame; the registry logs a service it lacks.
    protected override void Start()
    {
        _DataProvider = DependencyManager.Instance.Resolve<IDataProvider>();
        _LocalizationProvider = DependencyManager.Instance.Resolve<ILocalizationProvider>();
        _Trigger = GetComponent<EventTrigger>();
        if (_Trigger is null)
        {
            Log.Warning("TooltipTrigger on " + Name + " has no pointer-event trigger; hovering shows nothing");
            return;
        }
        _Trigger.Add(EventTriggerType.PointerEnter, _ => ShowTooltip());
        _Trigger.Add(EventTriggerType.PointerExit, _ => HideTooltip());
    }
}
