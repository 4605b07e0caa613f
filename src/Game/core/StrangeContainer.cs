using Melotrasa.Platform;

namespace Vantor.Core;

/// <summary>An empty component that plain services use as a host for frame tasks and sound sources.</summary>
public sealed class StrangeContainer : Component
{
}
