/*
 * Animates the summary's music notes frame by frame. The countdown in _TimeToSpawn decides when
 * SpawnNote copies _NoteTemplate into _Notes, and MoveNote then advances each copy until it
 * destroys it. Notes still alive when the panel closes are destroyed by CloseEndHandler.
 */
using System.Numerics;
using Melotrasa.Platform;
using Melotrasa.Platform.UI;

namespace Game.UI;

public sealed partial class SummaryPopup
{
    /// <summary>Spawns a note now and then and lets every note rise, grow, spin and shrink away.</summary>
    protected override void Update()
    {
        var dt = Time.DeltaTime;
        _TimeToSpawn -= dt;
        if (_TimeToSpawn < 0f)
        {
            var random = Runtime.Current.Services.Random;
            _TimeToSpawn = random.Range(0.3f, 1.5f);
            SpawnNote(random);
        }
        foreach (var note in _Notes)
        {
            if (note.Exists()) MoveNote(note, dt);
        }
        // Destroyed notes leave the list only after the loop, because removing them inside the
        // foreach would throw.
        _Notes.RemoveAll(static note => !note.Exists());
    }

    private void SpawnNote(IRandomSource random)
    {
        if (!_NoteTemplate.Exists() || _NoteTemplate.Template is null) return;
        var note = GameObject.Instantiate(_NoteTemplate, _NoteTemplate.Transform.Parent).Transform;
        note.LocalRotation = random.Range(-20f, 20f);
        note.LocalPosition = _NoteTemplate.Transform.LocalPosition + new Vector3(random.Range(-50f, 50f), 0f, 0f);
        if (_NotesSprites.Count > 0 && note.GetComponent<Image>() is { } image)
        {
            image.Sprite = _NotesSprites[random.Range(0, _NotesSprites.Count)];
        }
        note.GameObject.SetActive(true);
        _Notes.Add(note);
    }

    // Coordinates are y-down: a note turned clockwise by r degrees has (sin r, -cos r) as its up.
    private static void MoveNote(Transform note, float dt)
    {
        var radians = note.LocalRotation * MathF.PI / 180f;
        var up = new Vector3(MathF.Sin(radians), -MathF.Cos(radians), 0f);
        // An upright note climbs (1 + 0.2) * 200 = 240 units a second and an upside-down one sinks
        // at 160, so spinning curls the path while the 0.2 keeps it drifting upwards.
        note.LocalPosition += (up + new Vector3(0f, -0.2f, 0f)) * dt * 200f;
        var scale = note.LocalScale + new Vector3(dt, dt, dt);
        note.LocalRotation += dt * 180f * scale.X;
        if (scale.X > 3f)
        {
            // Height gains 1 a second above and loses 3 here, so a note 3 high vanishes after
            // about 1.5 seconds.
            scale.Y -= 3f * dt;
            if (scale.Y < 0f)
            {
                GameObject.Destroy(note.GameObject);
                return;
            }
        }
        note.LocalScale = scale;
    }
}
