namespace Melotrasa.Platform.UI;

// Delivering an event to the handlers of an object or of its nearest handling ancestor.
public sealed partial class EventSystem
{
    /// <summary>The first object from <paramref name="go"/> up its parents with an enabled <typeparamref name="T"/> handler.</summary>
    public static GameObject? GetEventHandler<T>(GameObject? go) where T : class
    {
        for (var t = go?.Transform; t is not null; t = t.Parent)
        {
            if (HasHandler<T>(t.GameObject)) return t.GameObject;
        }
        return null;
    }

    /// <summary>Calls every enabled <typeparamref name="T"/> handler on <paramref name="go"/>; a handler that throws is logged and the others still run.</summary>
    public static bool Execute<T>(GameObject go, Action<T> call) where T : class
    {
        var any = false;
        foreach (var component in go.Components.ToArray())
        {
            if (component is not T handler || !component.IsActiveAndEnabled) continue;
            any = true;
            try
            {
                call(handler);
            }
            catch (Exception ex)
            {
                go.Runtime.Services.Log.Error($"{typeof(T).Name} of {component.GetType().Name} on '{go.Name}' failed: {ex}");
            }
        }
        return any;
    }

    /// <summary>Delivers to the first handling object up the chain from <paramref name="go"/>; returns it, or null when nothing handled the event.</summary>
    public static GameObject? ExecuteHierarchy<T>(GameObject go, Action<T> call) where T : class
    {
        var target = GetEventHandler<T>(go);
        if (target is not null) Execute(target, call);
        return target;
    }

    private static bool HasHandler<T>(GameObject go) where T : class
    {
        if (!go.Exists()) return false;
        foreach (var component in go.Components)
        {
            if (component is T && component.IsActiveAndEnabled) return true;
        }
        return false;
    }
}
