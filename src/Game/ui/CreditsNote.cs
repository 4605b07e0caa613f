using System.Numerics;
using Melotrasa.Platform;

/// <summary>
/// A note that floats up across the credits, swaying sideways. Each time it appears it starts again
/// from where it was first placed, with a new random speed.
/// </summary>
public sealed class CreditsNote : Component
{
    private bool _NotFirstRun;
    private Vector3 _DefaultPos;
    private float _RandomSpeedY;
    private float _RandomSpeedX;

    /// <summary>Back to the starting place with new speeds.</summary>
    protected override void OnEnable()
    {
        if (!_NotFirstRun)
        {
            _DefaultPos = Transform.LocalPosition;
            _NotFirstRun = true;
        }
        else
        {
            Transform.LocalPosition = _DefaultPos;
        }
        var random = Runtime.Current.Services.Random;
        _RandomSpeedY = random.Range(20f, 80f);
        _RandomSpeedX = random.Range(5f, 10f);
    }

    /// <summary>Up (towards smaller y) and sideways with the sine of the time since start.</summary>
    protected override void Update()
    {
        var dt = Time.DeltaTime;
        var sway = MathF.Sin((float)Time.TimeSinceStart) * dt * _RandomSpeedX;
        Transform.LocalPosition += new Vector3(sway, -dt * _RandomSpeedY, 0f);
    }
}
