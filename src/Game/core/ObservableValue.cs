namespace Vantor.Core;

/// <summary>A value that notifies its listeners on every write, also when the value does not change.</summary>
public sealed class ObservableValue<T>
{
    /// <summary>Notified without the value after every write.</summary>
    public Action? OnChanged { get; set; }

    /// <summary>Notified with the stored value after <see cref="OnChanged"/>.</summary>
    public Action<T>? OnChangedArgs { get; set; }

    private T _Value = default!;

    /// <summary>The value; writing stores it and then notifies.</summary>
    public T Value
    {
        get => _Value;
        set
        {
            _Value = value;
            ForceEvents();
        }
    }

    /// <summary>Sends both notifications without a write.</summary>
    public void ForceEvents()
    {
        OnChanged?.Invoke();
        OnChangedArgs?.Invoke(_Value);
    }
}
