using System.Diagnostics.CodeAnalysis;

namespace Melotrasa.Platform;

/// <summary>
/// Base of everything that lives in a scene (objects and their components). An object that has
/// been destroyed stays reachable through old references but counts as none: test it with
/// <see cref="PlatformObjectExtensions.Exists"/>.
/// </summary>
public abstract class PlatformObject
{
    /// <summary>True once <see cref="GameObject.Destroy"/> reached this object.</summary>
    public bool IsDestroyed { get; internal set; }

    public abstract string Name { get; set; }

    public override string ToString() => Name;
}

public static class PlatformObjectExtensions
{
    /// <summary>False for null and for destroyed objects: the one way to ask "is it there".</summary>
    public static bool Exists([NotNullWhen(true)] this PlatformObject? obj) => obj is not null && !obj.IsDestroyed;
}
