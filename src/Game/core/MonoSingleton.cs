using Melotrasa.Platform;

namespace Vantor.Core;

/// <summary>
/// Base of scene components of which one instance lives in the loaded scenes. <see cref="Instance"/>
/// finds it on demand and never creates one.
/// </summary>
public abstract class MonoSingleton<T> : Component where T : MonoSingleton<T>
{
    private static T? _Instance;

    /// <summary>The single active instance of <typeparamref name="T"/> in the loaded scenes of the current runtime, or null.</summary>
    public static T? Instance
    {
        get
        {
            var runtime = Runtime.CurrentOrNull;
            if (runtime is null) return null;
            if (_Instance.Exists() && _Instance.GameObject.Runtime == runtime) return _Instance;
            _Instance = runtime.FindFirst<T>();
            return _Instance;
        }
    }

    /// <summary>Called once when the object is first active; derived classes do their creation-time work here.</summary>
    public virtual void OnAwake()
    {
    }

    protected sealed override void Awake() => OnAwake();
}
