namespace Melotrasa.Platform.Animation;

/// <summary>
/// The operations an animator's clip events call, by name. A bound action is called; a name
/// with no binding calls the public or non-public parameterless instance method of that name on
/// every component of the animator's object (the way a panel's "AnimatorOpenFinishTrigger" is reached).
/// </summary>
public sealed class AnimatorEvents
{
    private readonly Dictionary<string, List<Action>> _bindings = new();

    /// <summary>Calls <paramref name="action"/> for events named <paramref name="name"/>, after the actions bound before it.</summary>
    public void Bind(string name, Action action)
    {
        if (!_bindings.TryGetValue(name, out var list)) _bindings[name] = list = new List<Action>();
        list.Add(action);
    }

    /// <summary>Removes every action bound to <paramref name="name"/>.</summary>
    public void Unbind(string name) => _bindings.Remove(name);

    internal bool TryGet(string name, out List<Action> actions) => _bindings.TryGetValue(name, out actions!);
}
