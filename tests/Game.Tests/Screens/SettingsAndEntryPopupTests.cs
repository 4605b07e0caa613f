/*
 * Covers the settings popup, the difficulty popup and the entry warning by opening them directly
 * through the panel manager. The settings tests begin with SignedIn, which clears the entry
 * panels, registers a player and applies a mode; the others close the panels themselves and stay
 * on the entry stage. Speech goes to a recorder held in the static Main.SpeechOutput for the
 * length of a test, and Dispose restores the earlier output. Tests that check spoken lines by
 * index clear the recorder first.
 */
using Game.Tests.Keyboard;
using Game.UI;
using Melotrasa.Platform;
using Melotrasa.Platform.UI;
using Vantor.Core;
using Vantor.UI;

namespace Game.Tests.Screens;

/// <summary>The settings popup and the two entry popups that no step of the flow opens.</summary>
public sealed class SettingsAndEntryPopupTests : IDisposable
{
    private readonly ISpeechOutput _previousSpeech = Main.SpeechOutput;
    private readonly RecordingSpeech _speech = new();

    public SettingsAndEntryPopupTests() => Main.SpeechOutput = _speech;

    public void Dispose() => Main.SpeechOutput = _previousSpeech;

    /// <summary>
    /// Closes the panels the start opened before registering, so that a popup under test opens
    /// alone. An empty string from TryRegister means success. Passing a store lets a test watch
    /// what gets written.
    /// </summary>
    private static EntryStage SignedIn(GameMode mode, IPreferenceStore? prefs = null)
    {
        var s = new EntryStage(prefs);
        s.Panels.CloseAllVisiblePanels();
        s.Settle();
        Assert.Equal("", s.Player.TryRegister("Ola", 0));
        Main.Instance!.ApplyMode(mode, false);
        return s;
    }

    /// <summary>
    /// Each row gives the mode, then whether the text size row shows, then whether the sound
    /// controls show: Blind loses the first, Deaf loses the second and Regular keeps both.
    /// </summary>
    [Theory]
    [InlineData(GameMode.Regular, true, true)]
    [InlineData(GameMode.Blind, false, true)]
    [InlineData(GameMode.Deaf, true, false)]
    public void The_settings_show_the_controls_of_the_mode(GameMode mode, bool textSize, bool sound)
    {
        using var s = SignedIn(mode);
        s.Panels.OpenPanel(PanelName.SettingsPopup, null);
        s.Settle();
        Assert.Equal(textSize, s.Find(PanelName.SettingsPopup, "Window/FontSizeRow").ActiveSelf);
        Assert.Equal(sound, s.Find(PanelName.SettingsPopup, "Window/VolumeRow").ActiveSelf);
        Assert.Equal(sound, s.Find(PanelName.SettingsPopup, "Window/EnvToggle").ActiveSelf);
        if (mode == GameMode.Regular) s.Game.Host.Screenshot("settings-regular");
    }

    [Fact]
    public void Opening_the_settings_writes_nothing_and_shows_the_stored_values_while_a_move_writes_at_once()
    {
        var store = new WriteCountingStore();
        using var s = SignedIn(GameMode.Regular, store);
        s.Player.Volume = 0.3f;
        s.Player.FontSize = 0.7f;
        s.Player.Env = false;
        // Counted after the three assignments, so that writes they cause are not blamed on opening
        // the popup.
        var writes = store.Writes;

        s.Panels.OpenPanel(PanelName.SettingsPopup, null);
        s.Settle();
        var popup = s.Panel<SettingsPopup>(PanelName.SettingsPopup);
        Assert.Equal(writes, store.Writes);
        Assert.Equal(0.3f, popup._VolumeSlider!.Value, 3);
        Assert.Equal(0.7f, popup._FontSizeSlider!.Value, 3);
        Assert.False(popup._EnvToggle!.IsOn);

        // Moving the slider from 0.3 to 0.9 must reach the player and the store with no confirming
        // step; the write count only has to grow, not by exactly one.
        popup._VolumeSlider.Value = 0.9f;
        Assert.Equal(0.9f, s.Player.Volume, 3);
        Assert.True(store.Writes > writes);
    }

    [Fact]
    public void The_reset_asks_first_and_only_yes_returns_to_the_mode_selection()
    {
        using var s = SignedIn(GameMode.Regular);
        s.Panels.OpenPanel(PanelName.SettingsPopup, null);
        s.Settle();

        s.Click(PanelName.SettingsPopup, "Window/ResetButton");
        Assert.Equal(SettingsPopup.ResetQuestion, DecisionPopup.Text);
        Assert.Equal(("Tak", "Nie"), DecisionPopup.ButtonLabels);
        Assert.True(DecisionPopup.ShowTwoButtons);
        s.Game.Host.Screenshot("settings-reset-question");
        // The refusal is tried first because it must leave the settings open and the player signed
        // in, which the second pass through the same question relies on.
        s.Click(PanelName.DecisionPopup, "Window/RightButton");
        Assert.False(s.Visible(PanelName.DecisionPopup));
        Assert.True(s.Visible(PanelName.SettingsPopup));
        Assert.NotEqual(0, s.Player.ActivePlayerID);

        s.Click(PanelName.SettingsPopup, "Window/ResetButton");
        s.Click(PanelName.DecisionPopup, "Window/LeftButton");
        s.Settle();
        Assert.Equal(0, s.Player.ActivePlayerID);
        Assert.False(s.Visible(PanelName.SettingsPopup));
        Assert.True(s.Visible(PanelName.SelectModePopup));
    }

    [Fact]
    public void Credits_opened_from_the_settings_end_without_the_summary()
    {
        using var s = SignedIn(GameMode.Regular);
        // Set to true beforehand, so that finding it false afterwards proves the credits button
        // cleared it.
        Credits.OpenSummaryAfterCredits = true;
        s.Panels.OpenPanel(PanelName.SettingsPopup, null);
        s.Settle();
        s.Click(PanelName.SettingsPopup, "Window/CreditsButton");
        Assert.False(Credits.OpenSummaryAfterCredits);
        Assert.Equal(UIController.ViewMode.Credits, s.View);
    }

    /// <summary>
    /// The size runs linearly from 30 to 50 as the value goes from 0 to 1, so 0.5 gives 30 + 0.5 ×
    /// 20 = 40. Values outside that range are clamped: 2 gives 50 and -1 gives 30.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 40f)]
    [InlineData(0f, 30f)]
    [InlineData(1f, 50f)]
    [InlineData(2f, 50f)]
    [InlineData(-1f, 30f)]
    public void A_label_sized_from_30_to_50_follows_the_text_size_within_its_range(float value, float expected)
    {
        using var s = SignedIn(GameMode.Regular);
        var label = LabelSize.Attach(Widgets.Label("Probe", s.Panels.Transform, System.Numerics.Vector2.Zero, new System.Numerics.Vector2(400, 80), "Próba", 10f), 30f, 50f);
        // Gives the newly attached component time to start, so that its own first update cannot
        // overwrite the size set by hand below.
        s.Game.Frames(2);
        label.GameObject.GetComponent<LabelSize>()!.UpdateFontSize(value);
        Assert.Equal(expected, label.FontSize, 3);
    }

    [Fact]
    public void The_difficulty_popup_introduces_itself_then_offers_the_choice_that_starts_the_default_profile_afresh()
    {
        using var s = new EntryStage();
        s.Panels.CloseAllVisiblePanels();
        s.Settle();
        // Leaves progress on the default profile and then signs out, so that there is something
        // for the fresh start to wipe.
        s.Player.UseDefaultAccount(0);
        s.Player.SetPlaceState("P_0_1", 1);
        s.Player.ActivePlayerID = 0;
        _speech.Calls.Clear();

        s.Panels.OpenPanel(PanelName.SelectDifficultyPopup, null);
        s.Game.Frames(2);
        var popup = s.Panel<SelectDifficultyPopup>(PanelName.SelectDifficultyPopup);
        // Expected texts go through ApplyPronunciation because speech receives the adjusted
        // wording, not the text shown on the label.
        Assert.Equal(Main.ApplyPronunciation(SelectDifficultyPopup.Greeting), _speech.Calls[0]);
        Assert.Equal(Main.ApplyPronunciation(popup._View1Label!.Value), _speech.Calls[1]);
        Assert.True(popup._View1!.ActiveSelf);
        Assert.False(popup._View2!.ActiveSelf);
        s.Game.Host.Screenshot("entry-difficulty-introduction");

        // No input is given here: the change from the introduction to the choice comes from time
        // alone.
        s.Game.Seconds(SelectDifficultyPopup.IntroductionSeconds);
        Assert.False(popup._View1.ActiveSelf);
        Assert.True(popup._View2.ActiveSelf);
        s.Game.Host.Screenshot("entry-difficulty-choice");

        s.Click(PanelName.SelectDifficultyPopup, "Window/View2/HardButton");
        Assert.False(s.Visible(PanelName.SelectDifficultyPopup));
        Assert.Equal(1, s.Player.ActivePlayerID);
        // P_0_1 was set to 1 above and now reads -1, which shows the old progress is gone, while
        // P_0_0 is back at 0.
        Assert.Equal((0, -1, -1), (s.Player.GetPlaceState("P_0_0"), s.Player.GetPlaceState("P_0_1"), s.Player.GetPlaceState("P_1_0")));
        Assert.Equal(1f, s.Player.FontSize);
        Assert.Equal(UIController.ViewMode.Library, s.View);
    }

    [Fact]
    public void The_difficulty_popup_closes_back_to_the_mode_selection_in_silence()
    {
        using var s = new EntryStage();
        s.Panels.CloseAllVisiblePanels();
        s.Settle();
        s.Panels.OpenPanel(PanelName.SelectDifficultyPopup, null);
        s.Settle();
        _speech.Calls.Clear();
        s.Click(PanelName.SelectDifficultyPopup, "Window/CloseButton");
        // The recorder was cleared just before the click, so the first entry must be the stop:
        // closing cuts off the speech before anything else is said.
        Assert.Equal("<stop>", _speech.Calls[0]);
        Assert.False(s.Visible(PanelName.SelectDifficultyPopup));
        Assert.True(s.Visible(PanelName.SelectModePopup));
        Assert.Equal(0, s.Player.ActivePlayerID);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_warning_is_spoken_and_the_first_key_or_click_leads_once_to_the_mode_selection(bool byKey)
    {
        using var s = new EntryStage();
        s.Panels.CloseAllVisiblePanels();
        s.Settle();
        _speech.Calls.Clear();
        s.Panels.OpenPanel(PanelName.EntryWarningPopup, null);
        s.Game.Frames(2);
        var warning = s.Panel<EntryWarningPopup>(PanelName.EntryWarningPopup);
        Assert.Equal(Main.ApplyPronunciation(warning._ContentLabel!.Value), _speech.Calls[0]);
        s.Game.Host.Screenshot("entry-warning");

        // The click aims at a bare point rather than a button, since a press anywhere should
        // dismiss the warning.
        if (byKey) s.Game.Frame(Key.K);
        else s.Game.Host.Click(new System.Numerics.Vector2(100, 100));
        s.Game.Frames(2);
        // A second key after the dismissal must not open another mode selection; Assert.Single
        // fails on none as well as on two.
        s.Game.Frame(Key.K);
        s.Settle();
        Assert.False(s.Visible(PanelName.EntryWarningPopup));
        Assert.Single(s.Panels.GameObject.GetComponentsInChildren<SelectModePopup>());
    }
}
