using Game.UI;
using Melotrasa.Platform;
using Melotrasa.Platform.Audio;
using Melotrasa.Platform.UI;
using Vantor.Core;

namespace Game;

/// <summary>
/// A small music player of the place panel: play and pause, a position slider that seeks (dragging
/// pauses the piece until the mouse is released), and its own volume. Starting a player that has
/// no sound yet stops every other player.
/// </summary>
public sealed class SoundButton : Component
{
    /// <summary>The play icon of the button.</summary>
    public GameObject? _ButtonIconPlay;

    /// <summary>The pause icon of the button.</summary>
    public GameObject? _ButtonIconPause;

    /// <summary>Playing position, 0..1; moving it seeks.</summary>
    public Slider? _Slider;

    /// <summary>The player's volume control.</summary>
    public Slider? _VolumeSlider;

    /// <summary>Title of the piece.</summary>
    public Text? _SoundNameLabel;

    /// <summary>Laid out again on every refresh.</summary>
    public RectTransform? _RectToRebuild1;

    /// <summary>Laid out again on every refresh.</summary>
    public RectTransform? _RectToRebuild2;

    private AudioSource? _AudioSource;
    private float _Volume = 1f;
    private string _Title = "";
    private string _Sound = "";
    private bool _LockSoundPos;
    private bool _LockForSlide;
    private bool _LockForSlidePaused;

    /// <summary>The player's own volume factor, multiplied with the sounds volume.</summary>
    public float Volume
    {
        get => _Volume;
        set => _Volume = value;
    }

    /// <summary>The playing sound; none before the first play and after <see cref="StopMusic"/>.</summary>
    public AudioSource? Source => _AudioSource.Exists() ? _AudioSource : null;

    /// <summary>The resource name of the piece.</summary>
    public string Sound => _Sound;

    /// <summary>Prepares a fresh player for the piece <paramref name="sound"/> titled <paramref name="title"/>.</summary>
    public void SetData(string title, string sound)
    {
        _Title = title;
        _Sound = sound;
        _Volume = Audio?.SoundsVolume ?? 1f;
        if (_VolumeSlider.Exists()) _VolumeSlider.SetValueWithoutNotify(1f);
        UpdateSoundButton();
    }

    /// <summary>Seeks to <paramref name="value"/> of the piece (0..1); wired to the position slider.</summary>
    public float SoundPos
    {
        set
        {
            if (_LockSoundPos) return;
            var source = Source;
            if (source is not null)
            {
                if (!_LockForSlide) _LockForSlidePaused = !source.IsPlaying;
                source.Time = (source.Clip?.Length ?? 0f) * value;
                source.Pause();
            }
            _LockForSlide = true;
        }
    }

    /// <summary>The play/pause button.</summary>
    public void SoundClickHandler()
    {
        Main.Instance?.TestTalk("");
        Audio?.PlaySound2D("Click", false, 1f);
        var clip = Resources.Load<AudioClip>("utwory/" + _Sound);
        var views = UIController.Instance;
        var source = Source;
        if (source is not null)
        {
            if (source.IsPlaying)
            {
                source.Pause();
                if (views is not null) views.MuteAmbient = false;
                return;
            }
            if (source.Time != 0f) source.UnPause();
            else
            {
                source.Time = 0.01f;
                source.Play();
            }
        }
        else
        {
            foreach (var player in Runtime.Current.FindAll<SoundButton>()) player.StopMusic();
            if (clip is null) Log.Warning("SoundButton: the piece utwory/" + _Sound + " is missing");
            else _AudioSource = Audio?.PlaySoundTest(clip, 1f, false);
        }
        if (views is not null) views.MuteAmbient = true;
    }

    /// <summary>Stops and drops the sound; also runs when the player is hidden or destroyed.</summary>
    public void StopMusic()
    {
        if (_AudioSource.Exists())
        {
            _AudioSource.Stop();
            GameObject.Destroy(_AudioSource.GameObject);
        }
        _AudioSource = null;
    }

    /// <summary>Refreshes the title, the play or pause icon and the position slider.</summary>
    public void UpdateSoundButton()
    {
        if (_SoundNameLabel.Exists()) _SoundNameLabel.Value = _Title;
        if (_RectToRebuild1.Exists()) LayoutRebuilder.ForceRebuildLayoutImmediate(_RectToRebuild1);
        if (_RectToRebuild2.Exists()) LayoutRebuilder.ForceRebuildLayoutImmediate(_RectToRebuild2);
        var source = Source;
        var playing = source is not null && source.IsPlaying;
        if (_ButtonIconPause.Exists()) _ButtonIconPause.SetActive(playing);
        if (_ButtonIconPlay.Exists()) _ButtonIconPlay.SetActive(!playing);
        _LockSoundPos = true;
        var length = source?.Clip?.Length ?? 0f;
        if (_Slider.Exists()) _Slider.Value = length > 0f ? source!.Time / length : 0f;
        _LockSoundPos = false;
    }

    /// <summary>Every frame: applies the volume, refreshes, and resumes a dragged piece when the mouse is released.</summary>
    protected override void Update()
    {
        var source = Source;
        if (source is not null) source.Volume = _Volume * (Audio?.SoundsVolume ?? 1f);
        UpdateSoundButton();
        if (_LockForSlide && Input.GetPointerUp())
        {
            _LockForSlide = false;
            if (source is not null && !_LockForSlidePaused) source.UnPause();
        }
    }

    /// <summary>A hidden player falls silent.</summary>
    protected override void OnDisable() => StopMusic();

    /// <summary>A destroyed player falls silent.</summary>
    protected override void OnDestroy() => StopMusic();

    private static IAudioProvider? Audio => DependencyManager.Instance.Resolve<IAudioProvider>();
}
