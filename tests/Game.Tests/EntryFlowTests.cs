/*
 * Drives the entry panels the way a player would, from mode choice through text size to the player
 * list, registration and the first view. Each test builds its own EntryStage, clicks objects by
 * panel and path, and disposes the stage at the end. Later panels are reached only by clicking
 * through the earlier ones, so the order of clicks matters. Results are read from three places:
 * the visible panels, the stored preferences and the active player with its view.
 */
using Game.UI;
using Melotrasa.Platform;
using Melotrasa.Platform.UI;
using Vantor.Core;
using Vantor.UI;

namespace Game.Tests;

public sealed class EntryFlowTests
{
    /// <summary>
    /// Common path prefix of the mode cards and buttons, so a change in the panel's layout is
    /// followed here.
    /// </summary>
    private const string ModeWindow = "Window/V2/";

    [Fact]
    public void The_touch_mode_panel_offers_regular_and_deaf_only_and_keeps_the_mode_until_a_choice()
    {
        using var s = new EntryStage();
        Assert.True(s.Find(PanelName.SelectModePopup, "Window/HeaderMobile").ActiveSelf);
        Assert.False(s.Find(PanelName.SelectModePopup, "Window/Header").ActiveSelf);
        Assert.False(s.Find(PanelName.SelectModePopup, ModeWindow + "BlindModeButton").ActiveSelf);
        Assert.False(s.Find(PanelName.SelectModePopup, ModeWindow + "ExitButton").ActiveSelf);
        Assert.True(s.Find(PanelName.SelectModePopup, ModeWindow + "Regular").ActiveInHierarchy);
        // Regular is the mode before any choice, which is why the Deaf case below is the one that
        // proves a click changes it.
        Assert.Equal(GameMode.Regular, Main.Instance!.Mode);
        // Profile 0 holds the entry volume although the store appeared a frame after the panel opened.
        Assert.Equal(1f, s.Prefs.GetFloat("P0_Volume", -1f));
        s.Game.Host.Screenshot("entry-mode");
    }

    [Theory]
    [InlineData("Deaf", GameMode.Deaf, 0f)]
    [InlineData("Regular", GameMode.Regular, 1f)]
    public void Choosing_a_sighted_mode_stores_its_volume_and_moves_on_to_the_text_size(string card, GameMode mode, float volume)
    {
        using var s = new EntryStage();
        // The card name from the test data completes the path. The stored volume is expected to
        // follow the mode: 0 for Deaf and 1 for Regular.
        s.Click(PanelName.SelectModePopup, ModeWindow + card + "/Button");
        Assert.Equal(mode, Main.Instance!.Mode);
        Assert.Equal(volume, s.Prefs.GetFloat("P0_Volume", -1f));
        Assert.True(s.Visible(PanelName.SelectFontSizePopup));
        Assert.False(s.Visible(PanelName.SelectModePopup));
    }

    [Fact]
    public void Return_from_the_text_size_goes_back_and_leaves_the_chosen_mode()
    {
        using var s = new EntryStage();
        s.Click(PanelName.SelectModePopup, ModeWindow + "Deaf/Button");
        s.Click(PanelName.SelectFontSizePopup, "Window/ReturnButton");
        Assert.True(s.Visible(PanelName.SelectModePopup));
        Assert.False(s.Visible(PanelName.SelectFontSizePopup));
        // Going back undoes only the panel change; the mode set by the earlier click stays until
        // another card is chosen.
        Assert.Equal(GameMode.Deaf, Main.Instance!.Mode);
    }

    [Fact]
    public void The_text_size_slider_resizes_labels_live_and_labels_built_later_take_the_size()
    {
        using var s = new EntryStage();
        s.Click(PanelName.SelectModePopup, ModeWindow + "Regular/Button");
        var popup = s.Panel<SelectFontSizePopup>(PanelName.SelectFontSizePopup);
        // The label is fetched before the slider moves, so the later assertions show that an
        // existing label is resized in place.
        var sample = s.Find(PanelName.SelectFontSizePopup, "Window/Sample/Text").GetComponent<Text>()!;
        Assert.Equal(EntryLook.Body.Min, sample.FontSize);

        popup._Slider!.Value = 0.5f;
        // The key has no profile prefix, unlike P0_Volume: at this point the size is stored apart
        // from any player.
        Assert.Equal(0.5f, s.Prefs.GetFloat("FontSize", -1f));
        // Size follows the slider linearly, so 0.5 must give the midpoint of Min and Max, compared
        // to 3 decimals.
        Assert.Equal((EntryLook.Body.Min + EntryLook.Body.Max) / 2, sample.FontSize, 3);
        s.Game.Frame();
        s.Game.Host.Screenshot("entry-text-size");

        // The slider goes to its end before accepting, so the heading of the next panel must
        // appear at its largest size.
        popup._Slider.Value = 1f;
        s.Click(PanelName.SelectFontSizePopup, "Window/AcceptButton");
        var header = s.Find(PanelName.EntryPopup2, "Window/Header").GetComponent<Text>()!;
        Assert.Equal(EntryLook.Heading.Max, header.FontSize);
    }

    [Fact]
    public void The_player_list_shows_the_newest_first_in_alternating_rows_and_a_row_signs_in_to_the_map()
    {
        using var s = new EntryStage();
        // TryRegister returns a refusal text, so a blank result means that the player was added.
        Assert.Equal("", s.Player.TryRegister("Ania", 0));
        Assert.Equal("", s.Player.TryRegister("Bartek", 1));
        // Profile 0 is made active again, so the id 1 asserted at the end must come from clicking
        // Ania's row.
        s.Player.ActivePlayerID = 0;
        s.Click(PanelName.SelectModePopup, ModeWindow + "Regular/Button");
        s.Click(PanelName.SelectFontSizePopup, "Window/AcceptButton");

        var content = s.Panel<EntryPopup2>(PanelName.EntryPopup2)._ScrollRect!.Content!;
        // Inactive children of the list are left out, so only rows that are shown are counted and
        // compared.
        var rows = Enumerable.Range(0, content.ChildCount).Select(content.GetChild).Where(r => r.GameObject.ActiveSelf).ToList();
        Assert.Equal(new[] { "Bartek", "Ania" }, rows.Select(r => r.GameObject.GetComponentInChildren<Text>()!.Value));
        Assert.True(rows[0].Find("Button/B")!.GameObject.ActiveSelf);
        Assert.False(rows[0].Find("Button/A")!.GameObject.ActiveSelf);
        // The inset changes sides with the row: the first shows B and pulls in OffsetMax by
        // RowInset, the second shows A and moves OffsetMin by the same amount.
        Assert.Equal(new System.Numerics.Vector2(-EntryPopup2.RowInset, 0), ((RectTransform)rows[0].Find("Button/Bg")!).OffsetMax);
        Assert.True(rows[1].Find("Button/A")!.GameObject.ActiveSelf);
        Assert.Equal(new System.Numerics.Vector2(EntryPopup2.RowInset, 0), ((RectTransform)rows[1].Find("Button/Bg")!).OffsetMin);
        s.Game.Host.Screenshot("entry-player-list");

        s.Click(rows[1].Find("Button")!.GameObject);
        s.Settle();
        Assert.Equal(1, s.Player.ActivePlayerID);
        Assert.Equal(UIController.ViewMode.Map, s.View);
        Assert.False(s.Visible(PanelName.EntryPopup2));
    }

    [Fact]
    public void Registration_shows_each_refusal_keeps_the_name_and_a_polish_name_starts_in_the_library()
    {
        using var s = new EntryStage();
        // Takes the name in advance so that typing it again below triggers the refusal for
        // duplicates.
        Assert.Equal("", s.Player.TryRegister("Zośka", 0));
        s.Player.ActivePlayerID = 0;
        s.Click(PanelName.SelectModePopup, ModeWindow + "Regular/Button");
        s.Click(PanelName.SelectFontSizePopup, "Window/AcceptButton");
        s.Click(PanelName.EntryPopup2, "Window/NewUserButton");
        s.Game.Seconds(0.2);
        s.Game.Host.Screenshot("entry-policy");
        var terms = s.Panel<PolicyPopup>(PanelName.PolicyPopup)._Label!.Value;
        // The no-break space after "w" keeps the one-letter word from being left alone at the end
        // of a line.
        Assert.Contains("w\u00A0bazie", terms);
        s.Click(PanelName.PolicyPopup, "Window/AcceptButton");

        var output = s.Find(PanelName.NewUserPopup, "Window/OutputField").GetComponent<Text>()!;
        // Nothing has been typed yet, so this click meets the refusal for an invalid name; "Zo"
        // then fails for having 2 characters instead of 3.
        s.Click(PanelName.NewUserPopup, "Window/Easy/Button");
        Assert.Equal("Błędna nazwa użytkownika.", output.Value);
        s.TypeName("Zo");
        s.Click(PanelName.NewUserPopup, "Window/Hard/Button");
        Assert.Equal("Nazwa użytkownika powinna zawierać co najmniej 3 znaki.", output.Value);
        s.TypeName("Zośka");
        s.Click(PanelName.NewUserPopup, "Window/Easy/Button");
        Assert.Equal("Gracz o takiej nazwie już istnieje.", output.Value);
        Assert.Equal("Zośka", s.Panel<NewUserPopup>(PanelName.NewUserPopup)._NameField!.Text);
        // After three refusals profile 0 must still be active, so a refused name signs nobody in.
        Assert.Equal(0, s.Player.ActivePlayerID);
        s.Game.Host.Screenshot("entry-new-user-refused");

        s.TypeName("Łucja Żółć");
        s.Click(PanelName.NewUserPopup, "Window/Hard/Button");
        // Zośka holds id 1, so the new player gets 2, and the Hard button stores difficulty 1.
        Assert.Equal(2, s.Player.ActivePlayerID);
        Assert.Equal("Łucja Żółć", s.Prefs.GetString("P2_Nick"));
        Assert.Equal(1, s.Prefs.GetInt("P2_Difficulty"));
        // A new player starts in the library, whereas signing in from the player list leads to the
        // map.
        Assert.Equal(UIController.ViewMode.Library, s.View);
        Assert.False(s.Visible(PanelName.NewUserPopup));
    }

    [Fact]
    public void The_blind_path_asks_the_difficulty_over_the_mode_panel_and_starts_the_default_profile_afresh()
    {
        using var s = new EntryStage();
        s.Player.UseDefaultAccount(0);
        // Leaves progress in the default account, so that the reset has something to clear.
        s.Player.SetPlaceState("P_0_1", 1);
        s.Player.ActivePlayerID = 0;
        // Calls the panel directly because the touch version hides the blind mode button, leaving
        // nothing to click.
        s.Panel<SelectModePopup>(PanelName.SelectModePopup).SelectMode((int)GameMode.Blind);
        s.Settle();
        Assert.True(s.Visible(PanelName.SelectModePopup));
        Assert.Equal(SelectModePopup.BlindDifficultyQuestion, DecisionPopup.Text);
        Assert.Equal(("ŁATWY", "NORMALNY"), DecisionPopup.ButtonLabels);

        // "NORMALNY" of the question.
        s.Panel<SelectModePopup>(PanelName.SelectModePopup).SelectDifficultyModeForBlind(true);
        s.Settle();
        Assert.False(s.Visible(PanelName.SelectModePopup));
        Assert.Equal(1, s.Player.ActivePlayerID);
        Assert.Equal(GameModeFull.BlindHard, Main.Instance!.ModeFull);
        // The state 1 stored for P_0_1 must be gone: P_0_0 is at 0 and the other two places are
        // back at -1.
        Assert.Equal((0, -1, -1), (s.Player.GetPlaceState("P_0_0"), s.Player.GetPlaceState("P_0_1"), s.Player.GetPlaceState("P_1_0")));
        Assert.Equal(1f, s.Player.FontSize);
        Assert.Equal(UIController.ViewMode.Library, s.View);
    }
}
