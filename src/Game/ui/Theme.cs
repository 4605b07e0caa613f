using Melotrasa.Platform;
using Melotrasa.Platform.UI;

namespace Game.UI;

/// <summary>
/// The shared look of every screen: the colours of the game's pictures (heather purples, cream
/// paper, navy ink, brass gold) and the text sizes. Screens take their colours and sizes from here
/// so that all panels read as one design.
/// </summary>
public static class Theme
{
    /// <summary>Outlines and text.</summary>
    public static readonly Color Ink = Color.FromHex("#1f2244");

    /// <summary>Cream paper of panels.</summary>
    public static readonly Color Paper = Color.FromHex("#fbf3e0");

    /// <summary>Shade of the paper: fields, list rows.</summary>
    public static readonly Color PaperShade = Color.FromHex("#efdfbd");

    public static readonly Color Heather = Color.FromHex("#8e5a9e");

    public static readonly Color HeatherLight = Color.FromHex("#c7a0d6");

    public static readonly Color HeatherPale = Color.FromHex("#ecdcf1");

    public static readonly Color HeatherDeep = Color.FromHex("#5b3170");

    public static readonly Color Gold = Color.FromHex("#d6a53a");

    public static readonly Color GoldLight = Color.FromHex("#f2d27a");

    public static readonly Color GoldDark = Color.FromHex("#9a7021");

    /// <summary>A score that grows.</summary>
    public static readonly Color Gain = Color.FromHex("#47804a");

    /// <summary>A score that drops, and warnings.</summary>
    public static readonly Color Loss = Color.FromHex("#c9504a");

    /// <summary>Locked or unavailable things.</summary>
    public static readonly Color Grey = Color.FromHex("#9c9caa");

    /// <summary>The dim layer behind a popup; it lets the view show through.</summary>
    public static readonly Color Backdrop = new(0.12f, 0.13f, 0.27f, 0.55f);

    /// <summary>Text on the purple buttons.</summary>
    public static readonly Color ButtonText = Color.White;

    /// <summary>Big headings of popups and screens.</summary>
    public const float TitleSize = 56f;

    /// <summary>Headings inside a panel.</summary>
    public const float HeadingSize = 44f;

    /// <summary>Running text.</summary>
    public const float BodySize = 34f;

    /// <summary>Button captions.</summary>
    public const float ButtonSize = 34f;

    /// <summary>Small print: hints, captions under controls.</summary>
    public const float SmallSize = 26f;

    /// <summary>Seconds a panel takes to open or close.</summary>
    public const float PanelAnimationSeconds = 0.25f;

    /// <summary>The scale a panel opens from and closes to.</summary>
    public const float PanelClosedScale = 0.9f;

    /// <summary>Drawing order of the view canvas, the panels, and the fade above them all.</summary>
    public const int ViewsSortingOrder = 0;

    public const int PanelsSortingOrder = 10;

    public const int FadeSortingOrder = 100;

    /// <summary>Button tints (they multiply the picture): a clear hover, a darker press, faded when disabled.</summary>
    public static readonly ColorBlock ButtonColors = new(
        Color.White,
        new Color(0.9f, 0.86f, 0.96f),
        new Color(0.66f, 0.6f, 0.72f),
        new Color(0.7f, 0.7f, 0.74f, 0.5f));
}
