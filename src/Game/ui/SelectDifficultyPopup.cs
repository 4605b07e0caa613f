using System.Collections;
using Melotrasa.Platform;
using Melotrasa.Platform.UI;
using Vantor.Core;
using Vantor.UI;

namespace Game.UI;

/// <summary>
/// A spoken difficulty choice for blind players: an introduction for three seconds, then the two
/// difficulty buttons. No step of the entry flow opens it; it starts the game like the blind path.
/// </summary>
public sealed partial class SelectDifficultyPopup : Panel
{
    /// <summary>Spoken as the panel opens.</summary>
    public const string Greeting = "Witaj! Wybierz tryb dostępności używając strzałek i zatwierdzając klawiszem SPACJA, lub klikając myszką na dany przycisk.";

    /// <summary>How long the introduction stays before the buttons.</summary>
    public const float IntroductionSeconds = 3f;

    /// <summary>The introduction and the buttons; set in the template.</summary>
    public GameObject? _View1;

    public GameObject? _View2;

    /// <summary>The introduction's label, also spoken.</summary>
    public Text? _View1Label;

    protected override PanelName _PanelName => PanelName.SelectDifficultyPopup;

    /// <summary>A difficulty button (0 easy, 1 hard): the default profile starts afresh in the Library, then the panel closes.</summary>
    public void SelectClickHandler(int index)
    {
        EntryFlow.StartOnDefaultProfile(index == 1);
        Close();
    }

    /// <summary>Silences the speech and goes back to the mode selection.</summary>
    public void CloseClickHandler()
    {
        Main.Instance?.TestTalk("");
        Close();
        PanelsManager.Instance?.OpenPanel(PanelName.SelectModePopup, null);
    }

    protected override void OpenBeginHandler()
    {
        Main.Instance?.TestTalk(Greeting);
        StartTask(Introduce());
    }

    private IEnumerator Introduce()
    {
        Main.Instance?.TestTalk(_View1Label?.Value ?? "");
        _View1?.SetActive(true);
        _View2?.SetActive(false);
        yield return Wait.Seconds(IntroductionSeconds);
        _View1?.SetActive(false);
        _View2?.SetActive(true);
    }
}
