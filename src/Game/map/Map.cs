using Game.UI;
using Melotrasa.Platform;
using Melotrasa.Platform.UI;

namespace Game;

/// <summary>
/// The district map view: the map's background with the picture of the active district laid on it.
/// The district picture follows <see cref="ActiveDistrictIndex"/>.
/// </summary>
public sealed class Map : GameView
{
    /// <summary>The image that shows the active district; set in the scene.</summary>
    public Image? _DistrictImage;

    private int _ActiveDistrictIndex;

    /// <summary>The number of the district on show; a district without a picture leaves the image empty and logs it.</summary>
    public int ActiveDistrictIndex
    {
        get => _ActiveDistrictIndex;
        set
        {
            _ActiveDistrictIndex = value;
            ShowDistrict();
        }
    }

    /// <inheritdoc />
    public override bool Visible
    {
        get => base.Visible;
        set
        {
            base.Visible = value;
            if (value) ShowDistrict();
        }
    }

    private void ShowDistrict()
    {
        if (!_DistrictImage.Exists()) return;
        _DistrictImage.Sprite = Resources.Load<Sprite>("Art/Map/District_" + _ActiveDistrictIndex);
    }
}
