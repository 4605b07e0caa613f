using System.Collections;
using Game.Keyboard;
using Game.Player;
using Melotrasa.Platform;
using Melotrasa.Platform.UI;
using Vantor.Core;
using Vantor.UI;

namespace Game.UI;

/// <summary>
/// The player list of the entry flow: one row per registered profile, the newest on top, each
/// signing its player in and going to the map; a button to register a new player.
/// </summary>
public sealed partial class EntryPopup2 : Panel
{
    /// <summary>How far a row's background is inset on the side of its badge.</summary>
    public const float RowInset = 100f;

    /// <summary>The stripe colours of alternate rows.</summary>
    public static readonly Melotrasa.Platform.Color EvenRowColor = Theme.PaperShade;

    public static readonly Melotrasa.Platform.Color OddRowColor = Theme.HeatherPale;

    /// <summary>The hidden row that every listed row is cloned from; set in the template.</summary>
    public GameObject? _Template;

    /// <summary>The scroll view holding the rows; set in the template.</summary>
    public ScrollRect? _ScrollRect;

    protected override PanelName _PanelName => PanelName.EntryPopup2;

    /// <summary>To the policy and then the registration.</summary>
    public void NewUserClickHandler()
    {
        Close();
        PanelsManager.Instance?.OpenPanel(PanelName.PolicyPopup, null);
    }

    /// <summary>Back to the text size.</summary>
    public void ExitClickHandler()
    {
        Close();
        PanelsManager.Instance?.OpenPanel(PanelName.SelectFontSizePopup, null);
    }

    /// <summary>A row's click: signs the player in and goes to the map; a refused sign-in leaves the panel as it is.</summary>
    public void SignIn(string nick)
    {
        var player = PlayerController.Instance;
        if (player is null) return;
        var refusal = player.TrySignIn(nick);
        if (refusal.Length != 0)
        {
            Log.Info("EntryPopup2: " + refusal);
            return;
        }
        EntryFlow.EnterMap();
        Close();
    }

    protected override void OpenBeginHandler()
    {
        var names = PlayerController.Instance?.GetPlayerNames() ?? Array.Empty<string>();
        if (_Template is not null)
        {
            for (var i = 0; i < names.Length; i++) AddRow(names[i], i);
        }
        StartTask(ScrollToTopAtEndOfFrame());
    }

    // Every row moves to the top as it is added, so the profile registered last is listed first.
    private void AddRow(string nick, int index)
    {
        var template = _Template!;
        var row = GameObject.Instantiate(template, template.Transform.Parent);
        var label = row.GetComponentInChildren<Text>(includeInactive: true);
        if (label is not null) label.Value = nick;
        var even = index % 2 == 0;
        row.Transform.Find("Button/A")?.GameObject.SetActive(even);
        row.Transform.Find("Button/B")?.GameObject.SetActive(!even);
        if (row.Transform.Find("Button/Bg") is RectTransform background)
        {
            var stripe = background.GameObject.GetComponent<Image>();
            if (stripe is not null) stripe.Color = even ? EvenRowColor : OddRowColor;
            background.OffsetMin = even ? new System.Numerics.Vector2(RowInset, 0f) : System.Numerics.Vector2.Zero;
            background.OffsetMax = even ? System.Numerics.Vector2.Zero : new System.Numerics.Vector2(-RowInset, 0f);
        }
        // Later rows sit higher on the list, so they come first for the keyboard too.
        var item = row.GetComponentInChildren<KeyboardItem>(includeInactive: true);
        if (item is not null) item.Order = -index;
        row.SetActive(true);
        row.Transform.SetAsFirstSibling();
        row.GetComponentInChildren<Button>(includeInactive: true)?.OnClick.AddListener(() => SignIn(nick));
    }

    private IEnumerator ScrollToTopAtEndOfFrame()
    {
        yield return Wait.EndOfFrame;
        if (_ScrollRect.Exists()) _ScrollRect.VerticalNormalizedPosition = 1f;
    }
}
