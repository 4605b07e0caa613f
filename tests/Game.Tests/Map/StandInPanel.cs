using Game.UI;
using Melotrasa.Platform;
using Vantor.Core;
using Vantor.UI;

namespace Game.Tests.Map;

/// <summary>An empty panel registered in place of a screen built elsewhere, so a test sees which panel was asked for and with what.</summary>
internal sealed class StandInPanel : Panel
{
    public object? Data => _Data;

    /// <summary>Registers stand-ins under the templates of <paramref name="names"/>.</summary>
    public static void Register(Runtime runtime, params PanelName[] names)
    {
        foreach (var name in names)
        {
            Widgets.RegisterPanel(runtime, name, parent =>
            {
                var root = Widgets.PanelRoot(name.ToString(), parent, backdrop: false);
                Widgets.Fill(Widgets.WindowName, root.Transform);
                root.AddComponent<StandInPanel>()._PanelNameField = name;
                return root;
            });
        }
    }
}
