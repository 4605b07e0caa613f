/*
 * Builds one music player row and connects its controls to a SoundButton component. Clicks and
 * slider moves go from the widgets to the player, while the player's per-frame refresh writes the
 * title, icons and position back through the fields set here. MapSide keeps the built row inactive
 * and clones it for each piece.
 */
using System.Numerics;
using Game.Keyboard;
using Game.UI;
using Melotrasa.Platform;
using Melotrasa.Platform.UI;

namespace Game;

/// <summary>Builds the music player row of the place panel: a round play/pause button, the title, the position slider and the volume slider.</summary>
public static class SoundButtonTemplate
{
    /// <summary>Builds one player under <paramref name="parent"/> through a template, so that the panel can clone it.</summary>
    public static SoundButton Build(Transform parent)
        => new Template("Map/SoundButton", BuildRow).Instantiate(parent).GetComponent<SoundButton>()!;

    private static GameObject BuildRow(Transform? parent)
    {
        var row = Widgets.Rect("SoundButton", parent!, Vector2.Zero, Vector2.Zero);
        row.GameObject.AddComponent<LayoutElement>().PreferredHeight = 130;
        Widgets.Rounded(row, Theme.PaperShade, Theme.Gold, 3f, 18f);
        // Added before the controls because their handlers refer to it.
        var player = row.GameObject.AddComponent<SoundButton>();
        var playRect = Widgets.Rect("PlayButton", row, new Vector2(0, 0.5f), new Vector2(0, 0.5f), new Vector2(0, 0.5f), new Vector2(16, 0), new Vector2(96, 96));
        var button = Widgets.IconButton(playRect, "Play", player.SoundClickHandler);
        player._ButtonIconPlay = playRect.Find("Icon")!.GameObject;
        // Shares the button's area with the play icon; UpdateSoundButton shows exactly one of the
        // two, depending on whether the sound is playing.
        var pause = Widgets.Picture(Widgets.Fill("PauseIcon", playRect, 19f), "Art/UI/Icon_Pause");
        pause.Color = Theme.GoldLight;
        player._ButtonIconPause = pause.GameObject;
        var item = playRect.GameObject.AddComponent<KeyboardItem>();
        // Same layer as the place description, which has order 0.
        item.Layer = 2;
        item.Order = 1;
        item._OnRunButtonToClick = button;

        var title = Widgets.Rect("Title", row, new Vector2(0, 0), new Vector2(1, 0), new Vector2(0, 0), new Vector2(128, 10), new Vector2(-148, 50));
        player._SoundNameLabel = Widgets.Label(title, "", Theme.SmallSize, TextAnchor.MiddleLeft, FontStyle.Bold);
        player._RectToRebuild1 = title;
        player._RectToRebuild2 = row;
        var position = Widgets.Slider("Position", row, new Vector2(40, 30), new Vector2(420, 36));
        // The refresh also moves this slider, so SoundPos ignores changes while _LockSoundPos is
        // set; otherwise each frame would seek and pause the piece. A user's move to 0.5 in a
        // 120-second piece seeks to 60.
        position.OnValueChanged.AddListener(value => player.SoundPos = value);
        player._Slider = position;
        var volume = Widgets.Slider("Volume", row, new Vector2(300, 30), new Vector2(120, 36));
        // Update multiplies this by the sounds volume: 0.5 here with 0.8 there plays at 0.4.
        volume.OnValueChanged.AddListener(value => player.Volume = value);
        player._VolumeSlider = volume;
        return row.GameObject;
    }
}
