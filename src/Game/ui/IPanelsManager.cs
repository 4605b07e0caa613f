using Vantor.Core;

namespace Vantor.UI;

/// <summary>Opens panels by name and takes back the ones whose close animation ended.</summary>
public interface IPanelsManager
{
    /// <summary>Clones and opens a panel; null when the name has no template.</summary>
    Panel? OpenPanel(PanelName name, object? data);

    /// <summary>Called by a panel whose close animation has finished.</summary>
    void UnregisterPanel(Panel panel);
}
