using Melotrasa.Platform;

namespace Vantor.Utility;

/// <summary>Forwards a call to one of several events bound in the scene, chosen by index.</summary>
public sealed class EventsRelayTable : Component
{
    /// <summary>The events bound in the scene.</summary>
    public List<Action?>? _Events;

    /// <summary>Invokes the event at <paramref name="index"/>; an index outside the list does nothing.</summary>
    public void Run(int index)
    {
        if (_Events is null || index < 0 || index >= _Events.Count) return;
        _Events[index]?.Invoke();
    }
}
