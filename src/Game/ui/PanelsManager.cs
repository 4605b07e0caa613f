using Melotrasa.Platform;
using Vantor.Core;

namespace Vantor.UI;

/// <summary>
/// Opens panels by name from their templates "Panels/" + name, cloned under this object, and keeps
/// the list of visible panels in opening order. A panel stays visible until its close animation ends.
/// </summary>
public sealed class PanelsManager : MonoSingleton<PanelsManager>, IPanelsManager
{
    private List<Panel>? _VisiblePanels;

    private List<Panel> VisiblePanels => _VisiblePanels ??= new List<Panel>();

    /// <summary>Clones and opens the panel <paramref name="name"/> with <paramref name="data"/>; null when there is no template.</summary>
    public Panel? OpenPanel(PanelName name, object? data)
    {
        var template = Resources.Load<Template>("Panels/" + name);
        if (template is null) return null;
        var panel = template.Instantiate(Transform).GetComponent<Panel>();
        if (panel is null)
        {
            Log.Error("PanelsManager: the template Panels/" + name + " builds no panel");
            return null;
        }
        VisiblePanels.Add(panel);
        panel.Open(data);
        return panel;
    }

    /// <summary>Whether a panel of that name is open or closing.</summary>
    public bool IsPanelVisible(PanelName name) => GetVisiblePanel(name) is not null;

    /// <summary>The first opened visible panel of that name, or null.</summary>
    public Panel? GetVisiblePanel(PanelName name) => VisiblePanels.FirstOrDefault(p => p.PanelName == name);

    /// <summary>Closes the first opened visible panel of that name.</summary>
    public void ClosePanel(PanelName name) => GetVisiblePanel(name)?.Close();

    /// <summary>Starts closing every visible panel, in opening order.</summary>
    public void CloseAllVisiblePanels()
    {
        foreach (var panel in VisiblePanels.ToArray()) panel.Close();
    }

    /// <summary>Removes a panel whose close animation ended and destroys its object.</summary>
    public void UnregisterPanel(Panel panel)
    {
        VisiblePanels.Remove(panel);
        GameObject.Destroy(panel.GameObject);
    }

    /// <summary>A hook kept for the editor; it does nothing.</summary>
    public void OpenTest(PanelName newPanelName)
    {
    }
}
