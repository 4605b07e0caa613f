/*
 * Starts a run in stages. Run clears the old notes and requests the clip; its callback enters
 * StartLoadedRun, which prepares the source, the clock and the current record and then has
 * SpawnItems build the notes, while the StartUpdate task waits for the first-visit popup before it
 * plays. A note's position in _SpawnedItems equals its point's index in data.Points, and both the
 * per-frame movement and the hit handling rely on that pairing.
 */
using System.Collections;
using System.Numerics;
using Game.Data;
using Game.Minigame;
using Melotrasa.Platform;
using Melotrasa.Platform.Audio;
using Vantor.Core;
using Vantor.UI;

namespace Game.UI;

public sealed partial class Minigame
{
    /// <summary>
    /// Starts a run of <paramref name="data"/>: clears the last run's notes, loads the clip (with
    /// the record's seconds of silence in front when <paramref name="useOffset"/>), and once it has
    /// arrived spawns one note per point and starts the music as soon as no first-visit popup is
    /// showing. <paramref name="useEditorTime"/> resumes at the clock of the previous run and
    /// <paramref name="pause"/> keeps the music paused; both serve the editor.
    /// </summary>
    public void Run(MinigameData data, bool useOffset, bool useEditorTime, bool pause)
    {
        Log.Info("SET STARTED FALSE");
        // CheckEndOfRun returns early while this is false, so a silent source during loading is
        // not taken for a finished song and no summary opens.
        Started = false;
        HittedValid = 0;
        foreach (var item in _SpawnedItems)
        {
            if (item.Exists()) GameObject.Destroy(item.GameObject);
        }
        _SpawnedItems = new List<MinigameItem>();
        var files = DependencyManager.Instance.Resolve<IFilesProvider>();
        if (files is null)
        {
            Log.Error("Minigame.Run: no file provider is registered; the clip " + data.SoundPath + " cannot be loaded");
            return;
        }
        // The callback keeps the number of its own run. If run 2 is requested while run 1 still
        // loads, the clip of run 1 finds _RunNumber at 2 and is dropped instead of spawning a
        // second set of notes.
        var run = ++_RunNumber;
        files.LoadAudioClip(data.SoundPath, clip =>
        {
            if (run != _RunNumber || !this.Exists()) return;
            if (clip is null)
            {
                Log.Error("Minigame.Run: the clip " + data.SoundPath + " of " + data.ID + " could not be loaded; the run does not start");
                return;
            }
            StartLoadedRun(data, clip, useOffset, useEditorTime, pause);
        });
    }

    private void StartLoadedRun(MinigameData data, AudioClip clip, bool useOffset, bool useEditorTime, bool pause)
    {
        ClipMusic = clip;
        Log.Info("LOAD MINIGAMECLIP " + clip.Length + " => " + data.Offset);
        if (useOffset)
        {
            ClipMusic = MyExtensions.AddLeftOffset(clip, data.Offset);
            Log.Info("NEW TIME = " + ClipMusic.Length);
        }
        if (_Source.Exists())
        {
            _Source.Stop();
            _Source.Clip = ClipMusic;
            _Source.PlayOnAwake = false;
        }
        StartTask(StartUpdate());
        if (_SongNameLabel.Exists()) _SongNameLabel.Value = data.SongName;
        if (_SongAuthorLabel.Exists()) _SongAuthorLabel.Value = data.SongAuthor;
        // Needs ClipMusic and the source's clip in place, because the value is clamped to the
        // clip's length; the notes spawned below take their first position from this clock.
        SetTime(useEditorTime ? _OverrideEditorTime : 0f);
        if (pause) _Source?.Pause();
        // The record must be set before SpawnItems, since UpdateView finds a note's point through
        // CurrentData and changes nothing without it.
        var controller = MinigameController.Instance;
        if (controller is null) Log.Error("Minigame.Run: no minigame controller in the scene; the notes cannot find their points");
        else controller.CurrentData = data;
        SpawnItems(data);
    }

    private void SpawnItems(MinigameData data)
    {
        if (!_ItemTemplate.Exists() || _Lines.Length == 0)
        {
            Log.Error("Minigame.Run: the view has no note template or no lines");
            return;
        }
        var m = GetTimeMultiplier();
        for (var i = 0; i < data.Points.Count; i++)
        {
            var point = data.Points[i];
            if (point.Line < 0 || point.Line >= _Lines.Length)
                Log.Warning("Minigame.Run: point " + point.ID + " of " + data.ID + " is on line " + point.Line + ", which does not exist; it is shown on the nearest line");
            var line = _Lines[Math.Clamp(point.Line, 0, _Lines.Length - 1)];
            var item = GameObject.Instantiate(_ItemTemplate.GameObject, line).GetComponent<MinigameItem>()!;
            item.PointDataID = point.ID;
            // With m = 200, the clock at 0 and a point at 2 s this gives 200 * (0 - 2 + 0.5) =
            // -300, which is 300 units above the line's origin.
            item.Transform.LocalPosition = new Vector3(0f, NoteLocalY(m, point.Time), 0f);
            item.UpdateView();
            // A for loop's variable is shared by its iterations, so without this copy the handlers
            // would all pass the final value of i.
            var index = i;
            item.OnLeftClick += () =>
            {
                if (!IsEditorActive) PointClickHandler(index);
            };
            item.GameObject.SetActive(true);
            _SpawnedItems.Add(item);
        }
        UpdateHitsLabel();
    }

    // Holds the music back while the first-visit popup explains the controls.
    private IEnumerator StartUpdate()
    {
        while (PanelsManager.Instance?.IsPanelVisible(PanelName.MinigameFirstOpenPopup) ?? false) yield return null;
        // CheckEndOfRun reads Started with a silent source as the end of a run, so the music
        // starts first.
        _Source?.Play();
        Started = true;
        Log.Info("SET STARTED TRUE");
    }
}
