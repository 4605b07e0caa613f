using Game.Minigame;
using Melotrasa.Platform;
using Vantor.Core;

namespace Game.UI;

public sealed partial class Minigame
{
    /// <summary>
    /// A key of <paramref name="line"/> went down: hits the enabled note of that line nearest to
    /// the zone's centre, also when it lies outside the zone (a miss then). Notes above
    /// <see cref="_AreaPointC"/> are too far away to be taken; on equal distances the earlier note wins.
    /// </summary>
    public void ClickNearestOnLine(int line)
    {
        var data = MinigameController.Instance?.CurrentData;
        if (data is null || !_AreaPointA.Exists() || !_AreaPointB.Exists() || !_AreaPointC.Exists()) return;
        var centre = (_AreaPointA.Position.Y + _AreaPointB.Position.Y) * 0.5f;
        var limit = _AreaPointC.Position.Y;
        MinigameItem? nearest = null;
        var nearestDistance = float.MaxValue;
        foreach (var item in _SpawnedItems)
        {
            if (!item.Exists() || !item.Enabled) continue;
            if (data.GetPointByID(item.PointDataID)?.Line != line) continue;
            var y = item.Transform.Position.Y;
            if (y < limit) continue;
            var distance = Math.Abs(y - centre);
            if (distance < nearestDistance)
            {
                nearest = item;
                nearestDistance = distance;
            }
        }
        nearest?.OnLeftClick?.Invoke();
    }

    /// <summary>
    /// Note <paramref name="index"/> was hit by a key or the pointer: it darkens and stops reacting;
    /// inside the zone it counts as a valid hit with the point's success sound, elsewhere it plays
    /// the point's failure sound. Nothing while the editor is active.
    /// </summary>
    public void PointClickHandler(int index)
    {
        if (IsEditorActive || index < 0 || index >= _SpawnedItems.Count) return;
        var item = _SpawnedItems[index];
        var point = MinigameController.Instance?.CurrentData?.Points.ElementAtOrDefault(index);
        if (!item.Exists() || point is null) return;
        item.NumberVisible = false;
        if (item.Image.Exists()) item.Image.Color = new Color(0f, 0f, 0f, 0.5f);
        item.Enabled = false;
        var y = item.Transform.Position.Y;
        var valid = _AreaPointA.Exists() && _AreaPointB.Exists() && IsInZone(y, _AreaPointA.Position.Y, _AreaPointB.Position.Y);
        if (valid)
        {
            HittedValid++;
            var line = Math.Clamp(point.Line, 0, Math.Max(0, _Bursts.Length - 1));
            if (line < _Bursts.Length && _Bursts[line].Exists()) _Bursts[line].Play();
            UpdateHitsLabel();
        }
        PlayPointSound(valid ? point.SuccessSound : point.FailedSound);
    }

    private static void PlayPointSound(string path)
    {
        if (string.IsNullOrEmpty(path)) return;
        DependencyManager.Instance.Resolve<IFilesProvider>()?.LoadAudioClip(path, MyExtensions.PlayVantor);
    }

    private void UpdateHitsLabel()
    {
        if (_HitsLabel.Exists()) _HitsLabel.Value = "Trafienia: " + HittedValid + " / " + _SpawnedItems.Count;
    }
}
