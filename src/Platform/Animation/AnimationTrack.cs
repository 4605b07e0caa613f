using System.Numerics;
using Melotrasa.Platform.UI;

namespace Melotrasa.Platform.Animation;

/// <summary>
/// Keyframes of one property of one object, found by its path below the animator's object
/// ("" for the animator's own object, "Window/Title" for a descendant). Before the first key the
/// first value holds, after the last key the last value.
/// </summary>
public sealed class AnimationTrack
{
    private readonly List<Keyframe> _keys = new();

    public AnimationTrack(string path, AnimatedProperty property)
    {
        Path = path;
        Property = property;
    }

    public string Path { get; }

    public AnimatedProperty Property { get; }

    public IReadOnlyList<Keyframe> Keys => _keys;

    /// <summary>Adds a key (kept in time order) and returns the track for chaining.</summary>
    public AnimationTrack Key(float time, Vector4 value, Ease ease = Ease.Linear)
    {
        var index = _keys.FindIndex(k => k.Time > time);
        var key = new Keyframe(time, value, ease);
        if (index < 0) _keys.Add(key);
        else _keys.Insert(index, key);
        return this;
    }

    /// <summary>A key with one number (rotation, alpha).</summary>
    public AnimationTrack Key(float time, float value, Ease ease = Ease.Linear) => Key(time, new Vector4(value, 0, 0, 0), ease);

    /// <summary>A key with a position or scale.</summary>
    public AnimationTrack Key(float time, Vector3 value, Ease ease = Ease.Linear) => Key(time, new Vector4(value, 0), ease);

    /// <summary>A key with a colour.</summary>
    public AnimationTrack Key(float time, Color value, Ease ease = Ease.Linear) => Key(time, new Vector4(value.R, value.G, value.B, value.A), ease);

    /// <summary>The value at <paramref name="time"/> seconds into the state.</summary>
    public Vector4 Evaluate(float time)
    {
        if (_keys.Count == 0) return Vector4.Zero;
        if (time <= _keys[0].Time) return _keys[0].Value;
        for (var i = 0; i < _keys.Count - 1; i++)
        {
            var a = _keys[i];
            var b = _keys[i + 1];
            if (time > b.Time) continue;
            var span = b.Time - a.Time;
            var t = span <= 0f ? 1f : (time - a.Time) / span;
            return Vector4.Lerp(a.Value, b.Value, Easing.Evaluate(a.Ease, t));
        }
        return _keys[^1].Value;
    }

    /// <summary>Sets the property on <paramref name="target"/> to the value at <paramref name="time"/>; a target without the property is left alone.</summary>
    internal void Apply(GameObject target, float time)
    {
        if (_keys.Count == 0) return;
        var v = Evaluate(time);
        var transform = target.Transform;
        switch (Property)
        {
            case AnimatedProperty.LocalPosition:
                transform.LocalPosition = new Vector3(v.X, v.Y, v.Z);
                break;
            case AnimatedProperty.LocalRotation:
                transform.LocalRotation = v.X;
                break;
            case AnimatedProperty.LocalScale:
                transform.LocalScale = new Vector3(v.X, v.Y, v.Z);
                break;
            case AnimatedProperty.Color:
                if (target.GetComponent<IColorTarget>() is { } colorTarget) colorTarget.Color = new Color(v.X, v.Y, v.Z, v.W);
                break;
            case AnimatedProperty.GroupAlpha:
                if (target.GetComponent<CanvasGroup>() is { } group) group.Alpha = v.X;
                break;
        }
    }
}
