using Game.Player;
using Melotrasa.Platform.UI;
using Vantor.Core;
using Vantor.UI;

namespace Game.UI;

/// <summary>
/// The text size step of the entry flow: a slider that stores the text size live (every resizable
/// label follows at once). The text size is global: it applies to every profile.
/// </summary>
public sealed partial class SelectFontSizePopup : Panel
{
    /// <summary>The text size slider over 0..1, set in the template.</summary>
    public Slider? _Slider;

    private bool _LockFontSizeSet;

    protected override PanelName _PanelName => PanelName.SelectFontSizePopup;

    /// <summary>Bound to the slider: reads the stored text size; a write stores it unless the panel itself is moving the slider.</summary>
    public float FontSizeValue
    {
        get => PlayerController.Instance?.FontSize ?? 0f;
        set
        {
            if (_LockFontSizeSet) return;
            var player = PlayerController.Instance;
            if (player is not null) player.FontSize = value;
        }
    }

    /// <summary>Back to the mode selection; the chosen mode stays until a mode is chosen again.</summary>
    public void Return()
    {
        Close();
        PanelsManager.Instance?.OpenPanel(PanelName.SelectModePopup, null);
    }

    /// <summary>On to the player list.</summary>
    public void Accept()
    {
        Close();
        PanelsManager.Instance?.OpenPanel(PanelName.EntryPopup2, null);
    }

    protected override void OpenBeginHandler()
    {
        _LockFontSizeSet = true;
        if (_Slider is not null) _Slider.Value = FontSizeValue;
        _LockFontSizeSet = false;
    }
}
