/*
 * Checks how keyboard focus and speech follow the panels. Each test builds an EntryStage, opens a
 * panel and lets it settle, then reads the active layer, active item and item list from the
 * current KeyboardController, or the last lines heard by the speech recorder. The constructor puts
 * that recorder into the static Main.SpeechOutput and Dispose puts the earlier output back. xUnit
 * makes a new class instance for each test, so the recorder starts empty.
 */
using Game.Keyboard;
using Game.Tests.Keyboard;
using Game.UI;
using Melotrasa.Platform;
using Vantor.Core;
using Vantor.UI;

namespace Game.Tests.Screens;

/// <summary>The screens driven by a blind player's keys: items register on their layers as the screens open.</summary>
public sealed class ScreenKeyboardTests : IDisposable
{
    /// <summary>
    /// The field initializer runs before the constructor body, so this holds the output that was in
    /// place before the recorder replaced it.
    /// </summary>
    private readonly ISpeechOutput _previousSpeech = Main.SpeechOutput;
    private readonly RecordingSpeech _speech = new();

    public ScreenKeyboardTests()
    {
        Main.SpeechOutput = _speech;
        // Static state outlives a test; clearing it keeps a pin left by an earlier test out of
        // this one.
        KeyboardItem.LastMapPin = null;
    }

    public void Dispose() => Main.SpeechOutput = _previousSpeech;

    /// <summary>
    /// Looked up on each use, because building the game scene brings a new controller and a cached
    /// one would go stale.
    /// </summary>
    private static KeyboardController Keys => KeyboardController.Instance!;

    private static void Press(EntryStage s, Key key)
    {
        s.Game.Host.Press(key);
        s.Game.Frames(2);
        // Keys rest for a moment after one acted.
        s.Game.Seconds(KeyboardController.KeyLockSeconds);
    }

    [Fact]
    public void The_blind_difficulty_question_takes_the_focus_is_spoken_and_is_answered_with_arrows_and_space()
    {
        using var s = new EntryStage();
        s.Panel<SelectModePopup>(PanelName.SelectModePopup).SelectMode((int)GameMode.Blind);
        s.Settle();

        Assert.Equal(KeyboardLayers.Decision, Keys.ActiveLayer);
        Assert.Equal("LeftButton", Keys.ActiveItem!.Name);
        // The default button is announced as it registers, and the question follows it.
        var left = _speech.Calls.LastIndexOf("ŁATWY");
        // LastIndexOf gives -1 when the label was never spoken; the message then lists everything
        // that was heard.
        Assert.True(left >= 0, string.Join(" | ", _speech.Calls));
        Assert.StartsWith(SelectModePopup.BlindDifficultyQuestion, _speech.Calls[^1]);
        // The question is the last call, so the label must come before it: with 5 calls, it may be
        // at index 3 at most.
        Assert.True(_speech.Calls.Count - 1 > left);

        Press(s, Key.RightArrow);
        Assert.Equal("RightButton", Keys.ActiveItem!.Name);
        Assert.Equal("NORMALNY", _speech.Calls[^1]);
        Press(s, Key.Space);
        s.Settle();

        Assert.False(s.Visible(PanelName.DecisionPopup));
        Assert.Equal(GameModeFull.BlindHard, Main.Instance!.ModeFull);
        Assert.Equal(UIController.ViewMode.Library, s.View);
        // The question's items left with it, and the top bar hides its buttons from blind players.
        Assert.Empty(Keys.Items);
        Assert.Null(Keys.ActiveItem);
    }

    [Fact]
    public void A_one_button_decision_leaves_its_hidden_button_out_of_the_keyboard()
    {
        using var s = new EntryStage();
        Main.Instance!.ApplyMode(GameMode.Blind, false);
        DecisionPopup.Set("Zapisano.", "OK", "", null, null, false);
        s.Panels.OpenPanel(PanelName.DecisionPopup, null);
        s.Settle();

        var names = Keys.Items.Where(i => i.Layer == KeyboardLayers.Decision).Select(i => i.Name).ToList();
        // The empty second label hides the right button, so the text and the left button are
        // expected, in this order.
        Assert.Equal(new[] { "Content", "LeftButton" }, names);
        Press(s, Key.RightArrow);
        Press(s, Key.RightArrow);
        Assert.NotEqual("RightButton", Keys.ActiveItem!.Name);
    }

    [Fact]
    public void The_settings_take_the_focus_from_the_map_and_give_it_back_when_closed()
    {
        using var s = new EntryStage();
        s.Panel<SelectModePopup>(PanelName.SelectModePopup).SelectMode((int)GameMode.Blind);
        s.Settle();
        // Answers the difficulty question with its left button, ŁATWY, so that the question no
        // longer holds the focus when the map opens.
        s.Click(PanelName.DecisionPopup, "Window/LeftButton");
        UIController.Instance!.MyViewMode = UIController.ViewMode.Map;
        s.Game.Seconds(2);

        s.Panels.OpenPanel(PanelName.SettingsPopup, null);
        s.Settle();
        Assert.Equal(KeyboardLayers.Settings, Keys.ActiveLayer);
        Assert.Equal("CreditsButton", Keys.ActiveItem!.Name);
        Assert.Equal("Twórcy gry", _speech.Calls[^1]);
        // In the blind mode the text size row is hidden, so its caption is never reached.
        Assert.DoesNotContain(Keys.Items, i => i.Name == "Label" && i.GameObject.Transform.Parent!.Name == "FontSizeRow");

        Press(s, Key.LeftArrow);
        Assert.Equal("EnvToggle", Keys.ActiveItem!.Name);
        // Compared with the value read just before the key, so the check holds whichever way the
        // setting starts.
        var wasOn = s.Player.Env;
        Press(s, Key.Space);
        Assert.Equal(!wasOn, s.Player.Env);

        s.Panel<SettingsPopup>(PanelName.SettingsPopup).CloseClickHandler();
        s.Settle();
        Assert.DoesNotContain(Keys.Items, i => i.Layer == KeyboardLayers.Settings);
        // Back on the map's pins.
        Assert.Equal(1, Keys.ActiveLayer);
        Assert.True(Keys.ActiveItem!.IsMapPin);
    }

    [Fact]
    public void The_help_speaks_its_text_and_its_close_button_is_next()
    {
        using var s = new EntryStage();
        Main.Instance!.ApplyMode(GameMode.Blind, false);
        s.Panels.OpenPanel(PanelName.GameHelperPopup, "Strzałki wybierają, spacja zatwierdza.");
        s.Settle();
        Assert.Equal("Content", Keys.ActiveItem!.Name);
        Assert.Equal("Strzałki wybierają, spacja zatwierdza.", Keys.ActiveItem.ReadText);
        Press(s, Key.DownArrow);
        Assert.Equal("CloseButton", Keys.ActiveItem!.Name);
        Press(s, Key.Space);
        s.Settle();
        Assert.False(s.Visible(PanelName.GameHelperPopup));
    }

    [Fact]
    public void Items_of_a_panel_open_before_the_game_scene_is_built_join_the_new_controller()
    {
        using var s = new EntryStage();
        Main.Instance!.ApplyMode(GameMode.Blind, false);
        // The start opens its first panel in the frame that asks for the game scene, so the panel's
        // items are enabled before that scene's controller exists.
        s.Panels.OpenPanel(PanelName.EntryWarningPopup, null);
        s.Game.Runtime.LoadSceneNow(Main.GameSceneIndex);
        s.Game.Frames(2);

        // Read only after the load, so that this is the controller built by the new scene.
        var controller = KeyboardController.Instance!;
        var warning = s.Panels.GetVisiblePanel(PanelName.EntryWarningPopup)!.GameObject.GetComponentInChildren<KeyboardItem>()!;
        Assert.Contains(warning, controller.Items);
        // Contains shows that the item joined; this shows that it also took the focus without a
        // key being pressed.
        Assert.Same(warning, controller.ActiveItem);
        Assert.Equal(KeyboardLayers.Entry, controller.ActiveLayer);
    }
}
