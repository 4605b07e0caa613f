using Game.Player;
using Melotrasa.Platform.UI;
using Vantor.Core;
using Vantor.UI;

namespace Game.UI;

/// <summary>The registration: a name and one of two difficulty buttons; a refusal is shown and the typed name kept.</summary>
public sealed partial class NewUserPopup : Panel
{
    /// <summary>The name field; set in the template.</summary>
    public InputField? _NameField;

    /// <summary>The label that shows why a registration was refused; set in the template.</summary>
    public Text? _OutputField;

    protected override PanelName _PanelName => PanelName.NewUserPopup;

    /// <summary>A difficulty button (0 easy, 1 hard): registers the typed name; on success the new player meets the guide in the Library.</summary>
    public void ConfirmClickHandler(int difficulty)
    {
        var player = PlayerController.Instance;
        if (player is null) return;
        var refusal = player.TryRegister(_NameField?.Text ?? "", difficulty);
        if (refusal.Length != 0)
        {
            if (_OutputField is not null) _OutputField.Value = refusal;
            return;
        }
        Close();
        EntryFlow.EnterLibrary();
    }

    /// <summary>Back to the player list; nothing is stored.</summary>
    public void CancelClickHandler()
    {
        Close();
        PanelsManager.Instance?.OpenPanel(PanelName.EntryPopup2, null);
    }
}
