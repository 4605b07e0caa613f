using Melotrasa.Platform;
using Melotrasa.Platform.UI;
using Vantor.Core;
using Vantor.UI;

namespace Game.UI;

/// <summary>A warning shown before the mode selection: the first key or mouse button closes it and the mode selection opens. No step of the entry flow opens it.</summary>
public sealed partial class EntryWarningPopup : Panel
{
    /// <summary>The warning's label; set in the template and spoken as the panel opens.</summary>
    public Text? _ContentLabel;

    private bool _Lock;

    protected override PanelName _PanelName => PanelName.EntryWarningPopup;

    protected override void Update()
    {
        if (_Lock) return;
        if (!Input.AnyKeyDown && !AnyPointerButtonDown()) return;
        _Lock = true;
        Close();
    }

    protected override void OpenBeginHandler() => Main.Instance?.TestTalk(_ContentLabel?.Value ?? "");

    protected override void CloseBeginHandler() => PanelsManager.Instance?.OpenPanel(PanelName.SelectModePopup, null);

    private static bool AnyPointerButtonDown() => Enum.GetValues<PointerButton>().Any(b => Input.GetPointerDown(b));
}
