using Melotrasa.Platform;

namespace Vantor.Core;

/// <summary>
/// The process-wide service registry: one service object per service interface. The game shell
/// registers the services at start; everything else resolves them by interface.
/// </summary>
public sealed class DependencyManager
{
    private static DependencyManager? _Instance;

    private readonly Dictionary<Type, ISystem> _Systems = new();

    private DependencyManager()
    {
    }

    /// <summary>The registry; created empty on first access and never replaced.</summary>
    public static DependencyManager Instance => _Instance ??= new DependencyManager();

    /// <summary>Stores <paramref name="system"/> under the interface <typeparamref name="T"/>; a second registration is refused with a warning and the first stays.</summary>
    public void Register<T>(T system) where T : class, ISystem
    {
        var key = typeof(T);
        if (_Systems.ContainsKey(key))
        {
            Log.Warning("DependencyManager.Resolve system already registered - " + key.FullName);
            return;
        }
        _Systems[key] = system;
    }

    /// <summary>The service registered under <typeparamref name="T"/>, or null with a warning when none is.</summary>
    public T? Resolve<T>() where T : class, ISystem
    {
        if (!_Systems.TryGetValue(typeof(T), out var system))
        {
            Log.Warning("DependencyManager.Resolve system not registered - " + typeof(T).FullName);
            return null;
        }
        return system as T;
    }

    /// <summary>Empties the registry so that each test or benchmark run starts from a fresh process state.</summary>
    internal void Reset() => _Systems.Clear();
}
