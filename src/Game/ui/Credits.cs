using Melotrasa.Platform;
using Melotrasa.Platform.UI;
using Vantor.Core;
using Vantor.UI;

namespace Game.UI;

/// <summary>
/// The credits view: the list scrolls up by itself and, at its end or at any key, leads to the
/// map (and to the summary when the final dialogue asked for it).
/// </summary>
public sealed class Credits : GameView
{
    /// <summary>The credits in one line for speech: roles and makers, separated by semicolons.</summary>
    public const string _ReadText = "Melotrasa, muzyczny szlak Wrzosanowa; Programowanie: zespół programistów Melotrasy; Teksty i scenariusz: zespół autorów tekstów; Ilustracje: zespół ilustratorów; Muzyka i dźwięki: zespół kompozytorów i realizatorów dźwięku; Wszystkie postacie i miejsca Wrzosanowa są fikcyjne, a wiedza o muzyce i instrumentach jest prawdziwa; Dziękujemy za wspólną wędrówkę!";

    /// <summary>The scrolling list; its vertical position runs from 1 (top) to 0 (bottom). Set in the scene.</summary>
    public ScrollRect? _Scroll;

    private bool _Skipped;

    /// <summary>Open the summary when the credits end; set by the Library after the final dialogue.</summary>
    public static bool OpenSummaryAfterCredits { get; set; }

    /// <summary>Showing the credits starts them from the top (and reads them to blind players).</summary>
    public override bool Visible
    {
        get => base.Visible;
        set
        {
            if (value)
            {
                _Skipped = false;
                if (_Scroll.Exists()) _Scroll.VerticalNormalizedPosition = 1f;
                if (IsBlind) Main.Instance?.TestTalk(_ReadText);
            }
            base.Visible = value;
        }
    }

    private static bool IsBlind => Main.Instance?.Mode == GameMode.Blind;

    /// <summary>Scrolls while visible: slower for blind players; the end or any key skips.</summary>
    protected override void Update()
    {
        if (!Visible) return;
        var speed = IsBlind ? 0.012f : 0.03f;
        if (_Scroll.Exists())
        {
            _Scroll.VerticalNormalizedPosition -= Time.DeltaTime * speed;
            if (_Scroll.VerticalNormalizedPosition <= 0.01f) Skip();
        }
        if (Input.AnyKeyDown) Skip();
    }

    /// <summary>Leaves the credits once: back to the map, and the summary opens at once when asked for.</summary>
    public void Skip()
    {
        if (_Skipped) return;
        Main.Instance?.TestTalk("");
        _Skipped = true;
        var views = UIController.Instance;
        if (views is not null) views.MyViewMode = UIController.ViewMode.Map;
        if (OpenSummaryAfterCredits) PanelsManager.Instance?.OpenPanel(PanelName.SummaryPopup, null);
    }
}
