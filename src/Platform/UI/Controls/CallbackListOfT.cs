namespace Melotrasa.Platform.UI;

/// <summary>Listeners that receive a value (a slider's value, a toggle's state, a field's text); see <see cref="CallbackList"/>.</summary>
public sealed class CallbackList<T>
{
    private readonly List<Action<T>> _listeners = new();

    public int Count => _listeners.Count;

    public void AddListener(Action<T> listener) => _listeners.Add(listener);

    public void RemoveListener(Action<T> listener) => _listeners.Remove(listener);

    public void RemoveAllListeners() => _listeners.Clear();

    /// <summary>Calls every listener once with <paramref name="value"/>, in the order of adding.</summary>
    public void Invoke(T value)
    {
        foreach (var listener in _listeners.ToArray())
        {
            try
            {
                listener(value);
            }
            catch (Exception ex)
            {
                Log.Error($"UI listener failed: {ex}");
            }
        }
    }
}
