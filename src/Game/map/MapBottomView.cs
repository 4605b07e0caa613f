using Game.Data;
using Melotrasa.Platform;
using Game.Player;
using Game.UI;
using Melotrasa.Platform.UI;
using Vantor.Core;
using Vantor.UI;

namespace Game;

/// <summary>
/// The bar under the map: the district's name and score out of the mode's maximum, the arrows to
/// the next and previous district and the full-map switch. Opened by the map with the district as data.
/// </summary>
public sealed partial class MapBottomView : Panel
{
    /// <summary>The district's name.</summary>
    public Text? _NameLabel;

    /// <summary>Goes to the next district.</summary>
    public Button? _NextMapButton;

    /// <summary>Goes to the previous district.</summary>
    public Button? _PrevMapButton;

    /// <summary>The district's score.</summary>
    public Text? _ScoreLabel;

    private DistrictData? _DistrictData;

    /// <inheritdoc />
    protected override PanelName _PanelName => PanelName.MapBottomView;

    /// <summary>The district shown.</summary>
    public DistrictData? DistrictData => _DistrictData;

    /// <summary>At the start of opening: shows the district of the data and follows its score.</summary>
    protected override void OpenBeginHandler()
    {
        _DistrictData = _Data as DistrictData;
        if (_NameLabel.Exists()) _NameLabel.Value = _DistrictData?.Name ?? "";
        var player = PlayerController.Instance;
        if (player is not null)
        {
            player.AnyScoreChanged -= UpdateScore;
            player.AnyScoreChanged += UpdateScore;
        }
        UpdateScore();
    }

    /// <summary>At the end of closing: stops following the score.</summary>
    protected override void CloseEndHandler()
    {
        var player = PlayerController.Instance;
        if (player is not null) player.AnyScoreChanged -= UpdateScore;
    }

    /// <summary>Shows the district's score and the maximum of the mode played.</summary>
    public void UpdateScore()
    {
        if (!_ScoreLabel.Exists()) return;
        var score = _DistrictData is null ? 0 : PlayerController.Instance?.GetScoreForDistrict(_DistrictData.ID) ?? 0;
        var max = ScoreMaximum.For(Main.Instance?.ModeFull ?? GameModeFull.RegularEasy);
        _ScoreLabel.Value = string.Format("(  {0}/{1})", score, max);
    }

    /// <summary>The full-map switch.</summary>
    public void ClickHandler() => UIController.GameMap?.SwitchFullMapView();

    /// <summary>The next arrow: shows the next district, unlocked or not.</summary>
    public void NextMapClickHandler() => GoTo(_DistrictData?.NextDistrictDataID);

    /// <summary>The previous arrow: shows the previous district, unlocked or not.</summary>
    public void PrevMapClickHandler() => GoTo(_DistrictData?.PrevDistrictDataID);

    private static void GoTo(string? districtID)
    {
        if (string.IsNullOrEmpty(districtID)) return;
        var district = DataController.Instance?.GetDistrict(districtID);
        var map = UIController.GameMap;
        if (district is not null && map is not null) map.ActiveDistrict = district;
    }
}
