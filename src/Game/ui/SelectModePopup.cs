using System.Collections;
using Game.Player;
using Melotrasa.Platform;
using Vantor.Core;
using Vantor.UI;

namespace Game.UI;

/// <summary>
/// The first step of the entry flow: the player picks the accessibility mode. Regular and deaf
/// players go on to the text size; blind players answer the difficulty question on top of this panel
/// and start on the shared default profile.
/// </summary>
public sealed partial class SelectModePopup : Panel
{
    /// <summary>The difficulty question asked of blind players.</summary>
    public const string BlindDifficultyQuestion = "W trakcie gry domyślnym przyciskiem zatwierdzania i wyboru będzie SPACJA, podczas gdy Escape będzie też umożliwiał zamknięcie okienek. W każdym momencie możesz nacisnąć także przycisk 'H' otwierający okienko pomocy. Teraz wybierz poziom trudności.";

    /// <summary>Scene elements shown or hidden by the variant of the game.</summary>
    public GameObject? _V2;

    public GameObject? _BlindModeButton;

    public GameObject? _ExitButton;

    public GameObject? _Header;

    public GameObject? _HeaderMobile;

    protected override PanelName _PanelName => PanelName.SelectModePopup;

    /// <summary>A mode button: <paramref name="modeIndex"/> is a <see cref="GameMode"/> value (0 regular, 1 blind, 2 deaf).</summary>
    public void SelectMode(int modeIndex)
    {
        if (!Enum.IsDefined((GameMode)modeIndex))
        {
            Log.Warning("SelectModePopup: no game mode " + modeIndex);
            return;
        }
        var mode = (GameMode)modeIndex;
        var main = Main.Instance;
        main?.TestTalk("");
        main?.ApplyMode(mode, false);
        var player = PlayerController.Instance;
        if (player is not null) player.Volume = mode == GameMode.Deaf ? 0f : 1f;
        if (mode == GameMode.Blind)
        {
            DecisionPopup.Set(BlindDifficultyQuestion, "ŁATWY", "NORMALNY", () => SelectDifficultyModeForBlind(false), () => SelectDifficultyModeForBlind(true), true);
            PanelsManager.Instance?.OpenPanel(PanelName.DecisionPopup, null);
            return;
        }
        PanelsManager.Instance?.OpenPanel(PanelName.SelectFontSizePopup, null);
        Close();
    }

    /// <summary>The blind player's difficulty answer: closes this panel and starts afresh on the default profile in the Library.</summary>
    public void SelectDifficultyModeForBlind(bool hard)
    {
        Close();
        EntryFlow.StartOnDefaultProfile(hard);
    }

    /// <summary>The exit button of the keyboard-and-mouse variant: quits the program.</summary>
    public void ExitButtonClickHandler() => Runtime.Current.Services.App.Quit();

    protected override void OpenBeginHandler()
    {
        var main = Main.Instance;
        var mobile = main?.IsMobileVersion ?? true;
        _Header?.SetActive(!mobile);
        _HeaderMobile?.SetActive(mobile);
        if (!mobile) main?.ApplyMode(GameMode.Blind, true);
        _BlindModeButton?.SetActive(!mobile);
        _ExitButton?.SetActive(!mobile);
        if (mobile) FitWindowToTouchVariant();
        StartTask(ResetEntryVolume());
        Input.PointerLocked = false;
        Input.PointerVisible = true;
        _V2?.SetActive(true);
    }

    protected override void CloseBeginHandler() => Main.Instance?.TestTalk("");

    // At start the panel opens in the frame that loads the game scene, before the player store
    // exists; the entry volume is written as soon as it does, so profile 0 always holds 1 here.
    private IEnumerator ResetEntryVolume()
    {
        PlayerController? player;
        while ((player = PlayerController.Instance) is null) yield return null;
        player.Volume = 1f;
    }
}
