using Game.UI;
using Vantor.Core;

namespace Game.Player;

public sealed partial class PlayerController
{
    public Action? OnFontSizeChanged;
    public Action<float>? OnFontSizeChangedArg;
    public Action? OnVolumeChanged;
    public Action<float>? OnVolumeChangedArg;
    public Action? OnSettingsMusicChanged;
    public Action<float>? OnSettingsMusicChangedArgs;
    public Action? OnSettingsSoundsChanged;
    public Action<float>? OnSettingsSoundsChangedArgs;

    /// <summary>0 easy, 1 hard; stored without an event.</summary>
    public int Difficulty
    {
        get => Prefs.GetInt(GetPlayerKey("Difficulty"), 0);
        set => Prefs.SetInt(GetPlayerKey("Difficulty"), value);
    }

    /// <summary>The text size, shared by all profiles; a write clamps to 0..1 and fires both events.</summary>
    public float FontSize
    {
        get => Prefs.GetFloat("FontSize", 0f);
        set
        {
            var clamped = Math.Clamp(value, 0f, 1f);
            Prefs.SetFloat("FontSize", clamped);
            OnFontSizeChanged?.Invoke();
            OnFontSizeChangedArg?.Invoke(clamped);
        }
    }

    /// <summary>The main volume; a write clamps to 0..1, fires both events, sets both audio volumes and updates the ambient sound.</summary>
    public float Volume
    {
        get => Prefs.GetFloat(GetPlayerKey("Volume"), 0f);
        set
        {
            var clamped = Math.Clamp(value, 0f, 1f);
            Prefs.SetFloat(GetPlayerKey("Volume"), clamped);
            OnVolumeChanged?.Invoke();
            OnVolumeChangedArg?.Invoke(clamped);
            var audio = DependencyManager.Instance.Resolve<IAudioProvider>();
            if (audio is not null)
            {
                audio.SoundsVolume = clamped;
                audio.MusicVolume = clamped;
            }
            UIController.Instance?.UpdateAmbient();
        }
    }

    /// <summary>The ambient sound switch; on unless the profile turned it off.</summary>
    public bool Env
    {
        get => Prefs.GetInt(GetPlayerKey("Env"), 1) != 0;
        set
        {
            Prefs.SetInt(GetPlayerKey("Env"), value ? 1 : 0);
            UIController.Instance?.UpdateAmbient();
        }
    }

    /// <summary>True once the player has entered the minigame view.</summary>
    public bool WasMinigameVisited
    {
        get => Prefs.GetInt(GetPlayerKey("MM"), 0) == 1;
        set => Prefs.SetInt(GetPlayerKey("MM"), value ? 1 : 0);
    }

    /// <summary>The profile's music volume setting, stored unclamped.</summary>
    public float SettingsMusic
    {
        get => Prefs.GetFloat(GetPlayerKey("MusicVolume"), 0f);
        set
        {
            Prefs.SetFloat(GetPlayerKey("MusicVolume"), value);
            OnSettingsMusicChanged?.Invoke();
            OnSettingsMusicChangedArgs?.Invoke(value);
        }
    }

    /// <summary>The global sound volume setting, stored unclamped.</summary>
    public float SettingsSounds
    {
        get => Prefs.GetFloat("SoundsVOlume", 0f);
        set
        {
            Prefs.SetFloat("SoundsVOlume", value);
            OnSettingsSoundsChanged?.Invoke();
            OnSettingsSoundsChangedArgs?.Invoke(value);
        }
    }
}
