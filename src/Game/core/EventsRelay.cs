using Melotrasa.Platform;

namespace Vantor.Utility;

/// <summary>Forwards a call to an event bound in the scene.</summary>
public sealed class EventsRelay : Component
{
    /// <summary>The actions bound in the scene.</summary>
    public Action? _Event;

    /// <summary>Invokes the bound event, if any.</summary>
    public void Run() => _Event?.Invoke();
}
