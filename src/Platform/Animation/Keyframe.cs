using System.Numerics;

namespace Melotrasa.Platform.Animation;

/// <summary>A value at a time of a state; <see cref="Ease"/> shapes the way from this key to the next.</summary>
public readonly record struct Keyframe(float Time, Vector4 Value, Ease Ease = Ease.Linear);
