using Melotrasa.Platform;

namespace Vantor.Core;

/// <summary>The registry of global hotkeys, advanced once per frame by the game shell.</summary>
public interface IInputProvider : ISystem
{
    /// <summary>Hotkeys fire only while this is true.</summary>
    bool HotkeysActive { get; set; }

    /// <summary>The per-frame check; called by the shell with the frame duration.</summary>
    void Update(float dt);

    /// <summary>Binds <paramref name="action"/> to <paramref name="key"/>; a key binds once.</summary>
    void RegisterHotKey(Key key, Action? action);
}
