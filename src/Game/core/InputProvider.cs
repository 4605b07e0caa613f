using Melotrasa.Platform;
using Vantor.Core;

namespace Vantor.Input;

/// <summary>
/// The registry of global hotkeys. Examined once per frame; a key press in the frame right after
/// another key press is not examined, because only a frame without a new press re-arms it.
/// </summary>
public sealed class InputProvider : IInputProvider
{
    private Dictionary<Key, Action?>? _HotKeys;
    private bool _WasAnyKeyDown;

    /// <inheritdoc />
    public bool HotkeysActive { get; set; }

    /// <summary>True while a key went down in an earlier frame and no frame without a new press has passed since.</summary>
    internal bool WasAnyKeyDown => _WasAnyKeyDown;

    /// <inheritdoc />
    public void Update(float dt)
    {
        var input = Runtime.Current.Input;
        if (input.KeysDown.Count == 0)
        {
            _WasAnyKeyDown = false;
            return;
        }
        if (_WasAnyKeyDown) return;
        if (HotkeysActive) FireHotkeys(input);
        _WasAnyKeyDown = true;
    }

    /// <inheritdoc />
    public void RegisterHotKey(Key key, Action? action)
    {
        _HotKeys ??= new Dictionary<Key, Action?>();
        if (!_HotKeys.TryAdd(key, action))
        {
            Log.Error("RegisterHotKey key already exist " + key);
        }
    }

    private void FireHotkeys(InputState input)
    {
        if (_HotKeys is null) return;
        foreach (var (key, action) in _HotKeys.ToArray())
        {
            if (input.GetKeyDown(key)) action?.Invoke();
        }
    }
}
