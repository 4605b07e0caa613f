using System.Collections;
using System.Numerics;
using Game.Player;
using Melotrasa.Platform;
using Melotrasa.Platform.UI;
using Vantor.Core;
using Vantor.UI;

namespace Game.UI;

/// <summary>
/// The bar over the game views while a player is signed in: name, total score counted up or down
/// point by point whenever it changes, and the settings, help and back-to-map buttons.
/// </summary>
public sealed partial class TopBarView : Panel
{
    /// <summary>The score label's caption before the number.</summary>
    public const string ScorePrefix = "PUNKTY: ";

    /// <summary>Labels and buttons; set in the template.</summary>
    public Text? _NameLabel;

    public Text? _ScoreLabel;

    public GameObject? _SettingsButton;

    public GameObject? _CloseButton;

    public GameObject? _HelpButton;

    private bool _ScoreLockAnim;
    private int _ScoreValue;
    private FrameTask? _ScoreTask;

    /// <inheritdoc />
    protected override PanelName _PanelName => PanelName.TopBarView;

    /// <summary>The number the score label shows at the moment.</summary>
    public int ShownScore => _ScoreValue;

    /// <summary>Fills the name, shows the score at once and follows score changes.</summary>
    protected override void OpenBeginHandler()
    {
        var player = PlayerController.Instance;
        if (_NameLabel.Exists()) _NameLabel.Value = player?.Nick ?? "";
        if (player is not null) player.AnyScoreChanged += UpdateScore;
        _ScoreLockAnim = true;
        UpdateScore();
        _ScoreLockAnim = false;
        UpdateState();
    }

    /// <summary>Stops following score changes.</summary>
    protected override void CloseEndHandler()
    {
        var player = PlayerController.Instance;
        if (player is not null) player.AnyScoreChanged -= UpdateScore;
    }

    /// <summary>Shows the current total score: counted point by point, or at once while the animation is locked.</summary>
    public void UpdateScore()
    {
        var final = PlayerController.Instance?.GetScoreFull() ?? 0;
        StopTask(_ScoreTask);
        _ScoreTask = null;
        if (_ScoreLockAnim)
        {
            _ScoreValue = final;
            if (_ScoreLabel.Exists()) _ScoreLabel.Value = ScorePrefix + final;
            return;
        }
        _ScoreTask = StartTask(CountTowards(final));
    }

    /// <summary>Shows the buttons that fit the mode and the view: none for blind players; settings outside the minigame, the way back inside it; help always.</summary>
    public void UpdateState()
    {
        var blind = Main.Instance?.Mode == GameMode.Blind;
        var inMinigame = UIController.Instance?.MyViewMode == UIController.ViewMode.Minigame;
        var settings = !blind && !inMinigame;
        if (_SettingsButton.Exists()) _SettingsButton.SetActive(settings);
        if (_CloseButton.Exists()) _CloseButton.SetActive(!blind && !settings);
        if (_HelpButton.Exists()) _HelpButton.SetActive(!blind);
    }

    /// <summary>The close button: from the minigame back to the map; elsewhere nothing.</summary>
    public void BreakClickHandler()
    {
        var views = UIController.Instance;
        if (views is not null && views.MyViewMode == UIController.ViewMode.Minigame) views.MyViewMode = UIController.ViewMode.Map;
    }

    /// <summary>The settings button: opens the settings unless they are open.</summary>
    public void SettingsClickHandler()
    {
        var panels = PanelsManager.Instance;
        if (panels is not null && !panels.IsPanelVisible(PanelName.SettingsPopup)) panels.OpenPanel(PanelName.SettingsPopup, null);
    }

    /// <summary>The help button: the context help.</summary>
    public void HelpClickHandler() => UIController.Instance?.OpenHelper();

    private IEnumerator CountTowards(int final)
    {
        var label = _ScoreLabel;
        if (!label.Exists()) yield break;
        var difference = _ScoreValue - final;
        var target = difference < 0 ? Theme.Gain : Theme.Loss;
        var from = label.Color;
        for (var elapsed = 0f; ;)
        {
            elapsed += Time.DeltaTime;
            label.Color = Blend(from, target, Fade.SmoothStep(elapsed / 0.3f));
            if (elapsed >= 0.3f) break;
            yield return null;
        }
        yield return null;
        var wait = 1.3f - Math.Min(Math.Abs(difference), 5) / 5f;
        while (_ScoreValue != final)
        {
            for (var elapsed = 0f; ;)
            {
                var dt = Time.DeltaTime;
                elapsed += dt;
                var grow = dt * Fade.SmoothStep(elapsed / 0.1f) * 0.5f;
                label.Transform.LocalScale += new Vector3(grow, grow, grow);
                if (elapsed >= 0.1f) break;
                yield return null;
            }
            yield return null;
            _ScoreValue += _ScoreValue < final ? 1 : -1;
            label.Value = ScorePrefix + _ScoreValue;
            yield return Wait.Seconds(wait);
        }
        var scale = label.Transform.LocalScale;
        for (var elapsed = 0f; ;)
        {
            elapsed += Time.DeltaTime;
            var u = Math.Min(elapsed / 0.3f, 1f);
            label.Transform.LocalScale = Vector3.Lerp(scale, Vector3.One, u);
            label.Color = Blend(target, Color.Black, u);
            if (elapsed >= 0.3f) break;
            yield return null;
        }
        yield return null;
        label.Transform.LocalScale = Vector3.One;
        _ScoreTask = null;
    }

    private static Color Blend(Color a, Color b, float t)
        => new(a.R + (b.R - a.R) * t, a.G + (b.G - a.G) * t, a.B + (b.B - a.B) * t, a.A + (b.A - a.A) * t);
}
