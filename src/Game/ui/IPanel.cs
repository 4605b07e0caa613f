using Vantor.Core;

namespace Vantor.UI;

/// <summary>What every panel offers: its name, the four life-cycle callbacks, opening and closing.</summary>
public interface IPanel
{
    /// <summary>The name the panel manager finds it by.</summary>
    PanelName PanelName { get; }

    /// <summary>Called as the panel begins to open.</summary>
    Action? OnOpenBegin { get; set; }

    /// <summary>Called when the open animation has ended.</summary>
    Action? OnOpenEnd { get; set; }

    /// <summary>Called as the panel begins to close.</summary>
    Action? OnCloseBegin { get; set; }

    /// <summary>Called when the close animation has ended.</summary>
    Action? OnCloseEnd { get; set; }

    /// <summary>Starts opening with the given input.</summary>
    void Open(object? data);

    /// <summary>Starts closing.</summary>
    void Close();
}
