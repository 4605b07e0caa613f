using Game.Data;
using Game.Minigame;
using Melotrasa.Platform;
using Melotrasa.Platform.Audio;
using Melotrasa.Platform.UI;

namespace Game.UI;

/// <summary>
/// The rhythm minigame view: plays one clip while notes move down four lines towards the hit zone,
/// takes hits from the keys Q, W, E, R and from pointer presses on the notes, and opens the
/// summary when the clip has played to its end. Run state is in this file, the start of a run in
/// Minigame.Run.cs, the per-frame work in Minigame.Frame.cs and the hits in Minigame.Hits.cs.
/// </summary>
public sealed partial class Minigame : Component
{
    /// <summary>Label of the song's name.</summary>
    public Text? _SongNameLabel;

    /// <summary>Label of the song's author.</summary>
    public Text? _SongAuthorLabel;

    /// <summary>Label of the valid hits so far and the number of notes.</summary>
    public Text? _HitsLabel;

    /// <summary>The hidden note cloned for each point.</summary>
    public MinigameItem? _ItemTemplate;

    /// <summary>The four line nodes, left to right; a note is a child of its line's node.</summary>
    public Transform[] _Lines = Array.Empty<Transform>();

    /// <summary>One hit burst per line, played on a valid hit.</summary>
    public HitBurst[] _Bursts = Array.Empty<HitBurst>();

    /// <summary>Upper edge of the hit zone.</summary>
    public Transform? _AreaPointA;

    /// <summary>Lower edge of the hit zone.</summary>
    public Transform? _AreaPointB;

    /// <summary>Above this height a note is too far away to be taken by a key.</summary>
    public Transform? _AreaPointC;

    /// <summary>The source that plays the clip.</summary>
    public AudioSource? _Source;

    /// <summary>The progress marker, moved between <see cref="_ProgressLeft"/> and <see cref="_ProgressRight"/>.</summary>
    public Transform? _ProgressPointer;

    public Transform? _ProgressLeft;

    public Transform? _ProgressRight;

    /// <summary>Played time of the clip.</summary>
    public Text? _ProgressLeftLabel;

    /// <summary>Length of the clip.</summary>
    public Text? _ProgressRightLabel;

    private List<MinigameItem> _SpawnedItems = new();

    private float _OverrideEditorTime;

    // Counts the runs so that a clip arriving for a run that was replaced meanwhile is ignored.
    private int _RunNumber;

    /// <summary>True from the moment the music starts until the end of the run is handled.</summary>
    public static bool Started;

    /// <summary>Valid hits of the current run; reset when a run starts, read by the summary.</summary>
    public static int HittedValid;

    /// <summary>The run clock in seconds of the played clip; it follows the source while the music plays.</summary>
    public float Time { get; set; }

    /// <summary>The clip being played, its leading silence included when the run applied it.</summary>
    public AudioClip? ClipMusic { get; private set; }

    /// <summary>While true the notes are edited instead of played; cleared whenever the view becomes active.</summary>
    public bool IsEditorActive { get; set; }

    /// <summary>The notes of the current run, in the order of the record's points.</summary>
    public IReadOnlyList<MinigameItem> SpawnedItems => _SpawnedItems;

    /// <summary>Clamps <paramref name="value"/> to the clip (up to 0.01 s before its end), stores it in <see cref="Time"/> and seeks the source there.</summary>
    public void SetTime(float value)
    {
        var length = ClipMusic?.Length ?? 0f;
        value = Math.Clamp(value, 0f, Math.Max(0f, length - 0.01f));
        Time = value;
        if (_Source.Exists()) _Source.Time = value;
    }

    /// <summary>Plays the source from its position.</summary>
    public void Play() => _Source?.Play();

    /// <summary>Pauses the source.</summary>
    public void Pause() => _Source?.Pause();

    /// <summary>Scene units a note travels per second, from the content's configuration (0 without one).</summary>
    public float GetTimeMultiplier() => DataController.Instance?.Config?.MinigamePointsPosMultiplier ?? 0f;

    /// <summary>Whole seconds as minutes, a colon and two-digit seconds (65 gives "1:05"; minutes are not padded).</summary>
    public static string SecondsToString(int seconds)
    {
        var rest = seconds % 60;
        return seconds / 60 + ":" + (rest <= 9 ? "0" : "") + rest;
    }

    /// <summary>The first note of the run that shows the point <paramref name="dataID"/>, or null.</summary>
    public MinigameItem? GetItemByDataID(int dataID) => _SpawnedItems.FirstOrDefault(i => i.Exists() && i.PointDataID == dataID);

    /// <summary>Starts the same record again with its leading silence; the summary's replay calls it.</summary>
    public void ResetClickHandler()
    {
        var data = MinigameController.Instance?.CurrentData;
        if (data is null)
        {
            Log.Warning("Minigame.ResetClickHandler: no run to repeat");
            return;
        }
        Run(data, true, false, false);
    }

    /// <inheritdoc />
    protected override void OnEnable() => IsEditorActive = false;
}
