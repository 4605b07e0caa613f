/*
 * Reshapes progress between two keyframes with one stateless formula per ease;
 * AnimationTrack.Evaluate passes the earlier key's ease and lerps by the result.
 */
namespace Melotrasa.Platform.Animation;

/// <summary>Maps linear progress 0..1 to eased progress.</summary>
public static class Easing
{
    /// <summary>Eased progress for <paramref name="t"/> (clamped to 0..1); 0 gives 0 and 1 gives 1 for every ease.</summary>
    public static float Evaluate(Ease ease, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        switch (ease)
        {
            // Jumps only at t = 1, so a track exactly at the next key's time already gets that
            // key's value.
            case Ease.Step: return t >= 1f ? 1f : 0f;
            case Ease.InQuad: return t * t;
            case Ease.OutQuad: return 1f - (1f - t) * (1f - t);
            // The halves meet at 0.5 and mirror each other: t = 0.25 gives 0.125, t = 0.75 gives
            // 0.875.
            case Ease.InOutQuad: return t < 0.5f ? 2f * t * t : 1f - MathF.Pow(-2f * t + 2f, 2f) / 2f;
            case Ease.InCubic: return t * t * t;
            case Ease.OutCubic: return 1f - MathF.Pow(1f - t, 3f);
            case Ease.InOutCubic: return t < 0.5f ? 4f * t * t * t : 1f - MathF.Pow(-2f * t + 2f, 3f) / 2f;
            case Ease.InSine: return 1f - MathF.Cos(t * MathF.PI / 2f);
            case Ease.OutSine: return MathF.Sin(t * MathF.PI / 2f);
            case Ease.InOutSine: return -(MathF.Cos(MathF.PI * t) - 1f) / 2f;
            case Ease.OutBack:
            {
                const float c1 = 1.70158f;
                // Must stay c1 + 1 so that t = 0 gives 1 - c3 + c1 = 0; t = 0.5 gives about 1.088,
                // beyond the end value.
                const float c3 = c1 + 1f;
                return 1f + c3 * MathF.Pow(t - 1f, 3f) + c1 * MathF.Pow(t - 1f, 2f);
            }
            // Linear lands here, as does an undefined enum value.
            default: return t;
        }
    }
}
