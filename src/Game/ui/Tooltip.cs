using Melotrasa.Platform;
using Melotrasa.Platform.UI;

namespace Game.UI;

/// <summary>A small view that shows one line of text over the screen while asked to.</summary>
public sealed class Tooltip : Component
{
    /// <summary>The object shown while the tooltip is up; set in the scene.</summary>
    public GameObject? _View;

    /// <summary>The label that carries the text; set in the scene.</summary>
    public Text? _Label;

    /// <summary>Puts <paramref name="text"/> on the label and shows the view.</summary>
    public void Show(string text)
    {
        if (_Label.Exists()) _Label.Value = text;
        if (_View.Exists()) _View.SetActive(true);
    }

    /// <summary>Hides the view; the label keeps its text.</summary>
    public void Hide()
    {
        if (_View.Exists()) _View.SetActive(false);
    }
}
