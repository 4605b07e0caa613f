using Melotrasa.Platform;

namespace Game.UI;

/// <summary>
/// A full-screen view of the game scene. The view controller writes <see cref="Visible"/> at the
/// covered moment of every switch; the view's content object is active exactly while it is visible.
/// Views with more to do when they appear override <see cref="Visible"/> and call the base.
/// </summary>
public class GameView : Component
{
    /// <summary>The content object shown while the view is visible; set in the scene.</summary>
    public GameObject? _View;

    private bool _Visible;

    /// <summary>Whether the view is shown; writing it shows or hides the content object.</summary>
    public virtual bool Visible
    {
        get => _Visible;
        set
        {
            _Visible = value;
            if (_View.Exists()) _View.SetActive(value);
        }
    }
}
