using System.Numerics;
using Game.Minigame;
using Melotrasa.Platform;
using Vantor.Core;
using Vantor.UI;

namespace Game.UI;

public sealed partial class Minigame
{
    /// <summary>How far below the hit zone's lower edge an unhit note falls before it counts as lost.</summary>
    public const float MissDistance = 100f;

    /// <summary>Packaged sound of a note that fell through the zone.</summary>
    public const string FailSoundPath = "Sounds/Fail";

    private static readonly Key[] LineKeys = { Key.Q, Key.W, Key.E, Key.R };

    /// <summary>Each frame: the end of the run, the line keys, the progress bar, the clock, then the notes.</summary>
    protected override void Update()
    {
        CheckEndOfRun();
        for (var line = 0; line < LineKeys.Length; line++)
        {
            if (Input.GetKeyDown(LineKeys[line])) ClickNearestOnLine(line);
        }
        UpdateProgress();
        // The clock follows the source's playing position, so notes and music stay in step even
        // when frames are late or the sound card consumes audio in larger blocks.
        if (_Source.Exists() && _Source.IsPlaying) Time = _Source.Time;
        _OverrideEditorTime = Time;
        UpdateItems();
    }

    private void CheckEndOfRun()
    {
        if (!Started || (_Source.Exists() && _Source.IsPlaying)) return;
        var panels = PanelsManager.Instance;
        if (panels is not null && panels.IsPanelVisible(PanelName.MinigameSummaryPopup)) return;
        if (UIController.Instance?.MyViewMode == UIController.ViewMode.Minigame) panels?.OpenPanel(PanelName.MinigameSummaryPopup, null);
        Log.Info("SET STARTED FALSE");
        Started = false;
    }

    private void UpdateProgress()
    {
        if (!_Source.Exists() || _Source.Clip is null) return;
        var length = _Source.Clip.Length;
        var played = _Source.Time;
        if (_ProgressPointer.Exists() && _ProgressLeft.Exists() && _ProgressRight.Exists())
            _ProgressPointer.Position = Vector3.Lerp(_ProgressLeft.Position, _ProgressRight.Position, length > 0f ? played / length : 0f);
        if (_ProgressLeftLabel.Exists()) _ProgressLeftLabel.Value = SecondsToString((int)played);
        if (_ProgressRightLabel.Exists()) _ProgressRightLabel.Value = SecondsToString((int)length);
    }

    private void UpdateItems()
    {
        var data = MinigameController.Instance?.CurrentData;
        if (data is null || !_AreaPointA.Exists() || !_AreaPointB.Exists()) return;
        var m = GetTimeMultiplier();
        var top = _AreaPointA.Position.Y;
        var bottom = _AreaPointB.Position.Y;
        for (var i = 0; i < _SpawnedItems.Count && i < data.Points.Count; i++)
        {
            var item = _SpawnedItems[i];
            if (!item.Exists()) continue;
            item.Transform.LocalPosition = new Vector3(0f, NoteLocalY(m, data.Points[i].Time), 0f);
            var y = item.Transform.Position.Y;
            item.SetViewType(IsInZone(y, top, bottom));
            if (!IsEditorActive && y > bottom + MissDistance && item.Enabled)
            {
                item.Enabled = false;
                MyExtensions.PlayVantor(Resources.Load<Melotrasa.Platform.Audio.AudioClip>(FailSoundPath));
            }
        }
    }

    // Screen y grows downwards: a note is at its line's origin half a second before it is due and
    // moves down m scene units per second, so it reaches the zone's centre at its time.
    private float NoteLocalY(float m, float pointTime) => m * (Time - pointTime + 0.5f);

    // The zone lies strictly between its upper edge A and its lower edge B.
    private static bool IsInZone(float y, float top, float bottom) => top < y && y < bottom;
}
