namespace Melotrasa.Platform.UI;

/// <summary>
/// Listeners of a control's event, called in the order they were added. A listener that throws
/// is logged and the others still run; listeners added or removed during a call take effect next time.
/// </summary>
public sealed class CallbackList
{
    private readonly List<Action> _listeners = new();

    public int Count => _listeners.Count;

    public void AddListener(Action listener) => _listeners.Add(listener);

    public void RemoveListener(Action listener) => _listeners.Remove(listener);

    public void RemoveAllListeners() => _listeners.Clear();

    /// <summary>Calls every listener once, in the order of adding.</summary>
    public void Invoke()
    {
        foreach (var listener in _listeners.ToArray())
        {
            try
            {
                listener();
            }
            catch (Exception ex)
            {
                Log.Error($"UI listener failed: {ex}");
            }
        }
    }
}
