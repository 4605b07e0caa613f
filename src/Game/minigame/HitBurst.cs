using System.Numerics;
using Melotrasa.Platform;
using Melotrasa.Platform.UI;

namespace Game.UI;

/// <summary>The flash over a line's hit zone after a valid hit: it grows and fades out over a short time.</summary>
public sealed class HitBurst : Component
{
    /// <summary>Seconds the flash lasts.</summary>
    public const float Seconds = 0.35f;

    /// <summary>The flash picture; hidden while no flash plays.</summary>
    public Image? _Image;

    private float _Elapsed = Seconds;

    /// <summary>Starts the flash again from its beginning.</summary>
    public void Play()
    {
        _Elapsed = 0f;
        Show();
    }

    /// <summary>Whether a flash is playing.</summary>
    public bool IsPlaying => _Elapsed < Seconds;

    /// <inheritdoc />
    protected override void Update()
    {
        if (!IsPlaying) return;
        _Elapsed += Melotrasa.Platform.Time.DeltaTime;
        Show();
    }

    private void Show()
    {
        if (!_Image.Exists()) return;
        var t = Math.Min(1f, _Elapsed / Seconds);
        _Image.Enabled = t < 1f;
        _Image.Color = Color.White.WithAlpha(1f - t);
        var scale = 0.6f + 0.8f * t;
        _Image.Transform.LocalScale = new Vector3(scale, scale, 1f);
    }
}
