using System.Collections;
using System.Numerics;
using Melotrasa.Platform;
using Melotrasa.Platform.UI;

namespace Game.UI;

public sealed partial class UIController
{
    /// <summary>Height in canvas pixels of the sideways swing of a flying point.</summary>
    public const float FlySwing = 100f;

    /// <summary>The pictures a flying point is drawn with; set in the scene.</summary>
    public List<Sprite> _FlyScoreSprites = new();

    /// <summary>The inactive template of one flying point; set in the scene.</summary>
    public Image? _FlyScoreTemplate;

    /// <summary>Where the points start and where they land; set in the scene.</summary>
    public Transform? _FlyScoreStartPos;

    public Transform? _FlyScoreEndPos;

    /// <summary>Asked to play the flying points with their amount, for listeners that follow results.</summary>
    public Action<int>? OnFlyScore;

    /// <summary>Plays <paramref name="amount"/> flying points from the start node to the end node, a new one every 0.05–0.15 s.</summary>
    public void RunFlyScore(int amount)
    {
        OnFlyScore?.Invoke(amount);
        if (!_FlyScoreTemplate.Exists() || !_FlyScoreStartPos.Exists() || !_FlyScoreEndPos.Exists()) return;
        var start = new Vector2(_FlyScoreStartPos.Position.X, _FlyScoreStartPos.Position.Y);
        var end = new Vector2(_FlyScoreEndPos.Position.X, _FlyScoreEndPos.Position.Y);
        StartTask(SpawnFlyScore(amount, start, end));
    }

    private IEnumerator SpawnFlyScore(int amount, Vector2 start, Vector2 end)
    {
        var random = Runtime.Current.Services.Random;
        for (var i = 0; i < amount; i++)
        {
            var template = _FlyScoreTemplate;
            if (!template.Exists()) yield break;
            var point = GameObject.Instantiate(template.GameObject, template.Transform.Parent);
            var image = point.GetComponent<Image>();
            if (image is not null && _FlyScoreSprites.Count > 0) image.Sprite = _FlyScoreSprites[random.Range(0, _FlyScoreSprites.Count)];
            point.SetActive(true);
            StartTask(Fly(point.Transform, start, end));
            yield return Wait.Seconds(random.Range(0.05f, 0.15f));
        }
    }

    private static IEnumerator Fly(Transform point, Vector2 start, Vector2 end)
    {
        var random = Runtime.Current.Services.Random;
        var duration = random.Range(1f, 2f);
        var spin = random.Range(600f, 1400f);
        var half = duration * 0.5f;
        var t = 0f;
        while (t < duration)
        {
            if (!point.GameObject.Exists()) yield break;
            t += Time.DeltaTime;
            var p = Fade.SmoothStep(t / duration);
            var swell = Math.Max(0f, t < half ? t / half : 1f - (t - half) / half);
            var at = Vector2.Lerp(start, end, p) + new Vector2(0f, swell * MathF.Sin(10f * p) * FlySwing);
            point.Position = new Vector3(at, point.Position.Z);
            point.LocalRotation += Time.DeltaTime * spin;
            point.LocalScale = new Vector3(2f * swell, 2f * swell, 1f);
            yield return null;
        }
        GameObject.Destroy(point.GameObject);
    }
}
