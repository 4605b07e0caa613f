/*
 * Drives the Library's dialogue through LibraryFixture, which runs the game scene with a signed-in
 * player and records sounds and speech. Most tests add a small dialogue, show it and then advance
 * it with key taps or simulated time. ShowNow makes the Library visible directly, while Open goes
 * through the view switch, so tests of leaving and fading wait out the fade times. An advance
 * during typing completes the line, and the next one moves to the following line or leaves.
 */
using Game.UI;
using Melotrasa.Platform;
using Vantor.Core;

namespace Game.Tests.Library;

public class LibraryDialogueTests
{
    [Fact]
    public void A_line_types_one_character_every_few_hundredths_with_chatter_on_even_non_blank_characters()
    {
        using var f = new LibraryFixture();
        f.AddDialogue("DI_T", new[] { "abcdefghij", "ab cd" }, new[] { "Talk", "Greet" });
        // Start-up and sign-in may have played sounds already, so the record is emptied before
        // counting.
        f.Audio.Played.Clear();

        f.ShowNow("DI_T");

        Assert.True(f.Library.IsTyping);
        Assert.Equal("a", f.Line);
        Assert.Equal(Character.Anim.Talk, f.Library._Character!.CurrentAnim);
        // Timing is checked as a range: after 0.15 s four to seven of the ten characters are out,
        // and 0.2 s later all of them.
        f.Screens.Seconds(0.15);
        Assert.InRange(f.Line.Length, 4, 7);
        f.Screens.Seconds(0.2);
        Assert.False(f.Library.IsTyping);
        Assert.Equal("abcdefghij", f.Line);
        Assert.Equal(Character.Anim.Idle, f.Library._Character.CurrentAnim);
        var chatter = f.Audio.Played.Where(s => s is "Chat1" or "Chat2").Count();
        // The ten characters have indexes 0 to 9, so chatter falls on 0, 2, 4, 6 and 8, which
        // makes five. Chat3 then marks the end of the line.
        Assert.Equal(5, chatter);
        Assert.Equal("Chat3", f.Audio.Played[^1]);

        f.Audio.Played.Clear();
        f.Tap(Key.Space);
        f.Screens.Seconds(0.3);
        // "ab cd": a (0) and the blank at 2 would chatter, but blanks are silent; d sits at 4.
        Assert.Equal(2, f.Audio.Played.Count(s => s is "Chat1" or "Chat2"));
        Assert.Equal("ab cd", f.Line);
    }

    [Fact]
    public void Space_while_typing_shows_the_whole_line_and_the_next_space_starts_the_next_line()
    {
        using var f = new LibraryFixture();
        f.AddDialogue("DI_T", new[] { "Pierwsza linia dialogu w bibliotece", "Druga" }, new[] { "Explain", "Cheer" });
        f.ShowNow("DI_T");
        // Three frames are too short to finish this line, so the tap below arrives while it is
        // still typing.
        f.Screens.Host.Step(3);
        f.Audio.Played.Clear();

        f.Tap(Key.Space);

        Assert.False(f.Library.IsTyping);
        // A one-letter word keeps to the next word: the space after it does not break.
        Assert.Equal("Pierwsza linia dialogu w\u00a0bibliotece", f.Line);
        Assert.Equal(new[] { "Chat3" }, f.Audio.Played);
        Assert.Equal(Character.Anim.Explain, f.Library._Character!.CurrentAnim);

        f.Tap(Key.Space);
        Assert.Equal(1, f.Library.ActiveDialogueIndex);
        Assert.True(f.Library.IsTyping);
        Assert.Equal(Character.Anim.Cheer, f.Library._Character.CurrentAnim);
    }

    [Fact]
    public void Several_advance_keys_in_one_frame_advance_once()
    {
        using var f = new LibraryFixture();
        f.AddDialogue("DI_T", new[] { "Jeden", "Dwa", "Trzy" }, new[] { "Idle", "Idle", "Idle" });
        f.ShowNow("DI_T");
        f.Screens.Seconds(0.5);

        // The line is complete after half a second, so a single advance leads to index 1. If each
        // of the four keys counted, the dialogue would run past its three lines.
        f.Tap(Key.Space, Key.Enter, Key.RightArrow, Key.W);

        Assert.Equal(1, f.Library.ActiveDialogueIndex);
    }

    [Theory]
    [InlineData("DI_0", UIController.ViewMode.Map, false)]
    [InlineData("DI_1", UIController.ViewMode.Credits, true)]
    public void After_the_last_line_the_library_leads_on(string dialogue, UIController.ViewMode next, bool summaryAfterCredits)
    {
        using var f = new LibraryFixture();
        f.Open(dialogue);
        var lines = f.Library.Data!.Texts.Count;
        Assert.True(lines > 1);

        // Two taps a line are enough: at most one completes the typing, and the other moves on.
        for (var i = 0; i < lines; i++)
        {
            f.Tap(Key.Space);
            f.Tap(Key.Enter);
        }
        // The view changes only after the fade-in has run, so right after the last tap it is still
        // the Library.
        Assert.Equal(UIController.ViewMode.Library, f.Screens.Views.MyViewMode);
        f.Screens.Seconds(UIController.FadeInSeconds + 0.1);

        Assert.Equal(next, f.Screens.Views.MyViewMode);
        Assert.Equal(summaryAfterCredits, Credits.OpenSummaryAfterCredits);
        Assert.False(f.Library.Visible);
        Assert.False(f.Library._ViewRenderer!.ActiveSelf);
    }

    [Fact]
    public void A_new_profile_meets_the_guide_with_the_opening_dialogue_and_walks_on_to_the_map()
    {
        using var f = new LibraryFixture();

        EntryFlow.EnterLibrary();
        f.Screens.Seconds(UIController.FadeInSeconds + UIController.FadeOutSeconds + 0.1);

        Assert.Equal(UIController.ViewMode.Library, f.Screens.Views.MyViewMode);
        Assert.Equal("DI_0", f.Library.Data!.ID);
        Assert.Equal(0, f.Library.ActiveDialogueIndex);
        Assert.Equal("LibraryBg", f.Audio.Music);
        f.Screens.Host.Screenshot("library_entry");

        // Clicking the bubble advances like a key: the first click completes the line, the next starts another.
        var bubble = ScreensFixture.CentreOf(f.Library._DialogueLabel!.Transform.Parent!);
        f.Screens.Host.Click(bubble);
        f.Screens.Host.Step(2);
        Assert.False(f.Library.IsTyping);
        f.Screens.Host.Click(bubble);
        f.Screens.Host.Step(2);
        Assert.Equal(1, f.Library.ActiveDialogueIndex);

        // The index reaches Texts.Count once the last line has been left, which ends the loop. It
        // is checked again before the second tap, so no key is pressed after the dialogue is over.
        while (f.Library.ActiveDialogueIndex < f.Library.Data.Texts.Count)
        {
            f.Tap(Key.Enter);
            if (f.Library.ActiveDialogueIndex < f.Library.Data.Texts.Count) f.Tap(Key.Enter);
        }
        f.Screens.Seconds(UIController.FadeInSeconds + UIController.FadeOutSeconds + 0.1);

        Assert.Equal(UIController.ViewMode.Map, f.Screens.Views.MyViewMode);
        Assert.Equal("", f.Audio.Music);
    }

    [Fact]
    public void A_dialogue_without_lines_leaves_at_once()
    {
        using var f = new LibraryFixture();
        // With zero lines there is nothing to advance, so showing the dialogue must itself start
        // the way to the map.
        f.AddDialogue("DI_E", Array.Empty<string>(), Array.Empty<string>());

        f.ShowNow("DI_E");
        f.Screens.Seconds(UIController.FadeInSeconds + 0.1);

        Assert.Equal(UIController.ViewMode.Map, f.Screens.Views.MyViewMode);
    }

    [Fact]
    public void Showing_again_drops_a_typing_line_and_starts_from_the_first()
    {
        using var f = new LibraryFixture();
        f.AddDialogue("DI_T", new[] { "Pierwsza", "Druga linia, która pisze się długo" }, new[] { "Talk", "Talk" });
        f.ShowNow("DI_T");
        // The first tap completes "Pierwsza" and the second starts the next line, which is long
        // enough to be still typing when the Library is hidden.
        f.Tap(Key.Space);
        f.Tap(Key.Space);
        Assert.Equal(1, f.Library.ActiveDialogueIndex);
        Assert.True(f.Library.IsTyping);

        f.Library.Visible = false;
        f.Library.Visible = true;

        Assert.Equal(0, f.Library.ActiveDialogueIndex);
        Assert.True(f.Library.IsTyping);
        // "P" is the first letter of the first line; a leftover from the dropped second line would
        // show "D" instead.
        Assert.Equal("P", f.Line);
    }

    [Theory]
    [InlineData(GameMode.Regular, "LibraryBg")]
    [InlineData(GameMode.Blind, "LibraryBg")]
    [InlineData(GameMode.Deaf, null)]
    public void The_library_music_plays_outside_the_deaf_mode_and_leaving_stops_it(GameMode mode, string? music)
    {
        using var f = new LibraryFixture(mode);
        // A null in the data means the music is left as it was, so the value before showing is
        // kept for the deaf mode.
        var before = f.Audio.Music;

        f.ShowNow("DI_0");
        Assert.Equal(music ?? before, f.Audio.Music);

        f.Library.Visible = false;
        // Hiding clears the music and silences speech in all three modes, also where the Library
        // started no music itself.
        Assert.Equal("", f.Audio.Music);
        Assert.Equal("<stop>", f.Speech.Calls[^1]);
    }

    [Fact]
    public void Blind_players_hear_the_line_and_the_read_aloud_button_speaks_or_silences()
    {
        using var f = new LibraryFixture(GameMode.Blind);
        f.AddDialogue("DI_T", new[] { "Witaj w bibliotece" }, new[] { "Greet" });

        f.ShowNow("DI_T");
        // The line read out on showing is the displayed text, with the no-break space after "w".
        // DialogueClick below speaks the text with the plain space, so the two expected strings
        // differ in that one character.
        Assert.Equal("Witaj w\u00a0bibliotece", f.Speech.Calls[^1]);

        f.Library.DialogueClick();
        Assert.Equal("Witaj w bibliotece", f.Speech.Calls[^1]);
        // The recorder does not change IsSpeaking by itself, so the test sets it to reach the
        // silencing branch.
        f.Speech.IsSpeaking = true;
        f.Library.DialogueClick();
        Assert.Equal("<stop>", f.Speech.Calls[^1]);
    }

    [Fact]
    public void An_unknown_animation_name_keeps_the_guide_idle_and_says_so()
    {
        using var f = new LibraryFixture();
        // "Dance" is not a name in Character.Anim, so the guide falls back to Idle and the warning
        // quotes the name.
        f.AddDialogue("DI_T", new[] { "Linia" }, new[] { "Dance" });

        f.ShowNow("DI_T");

        Assert.Equal(Character.Anim.Idle, f.Library._Character!.CurrentAnim);
        Assert.Contains(f.Screens.Host.LogMessages(LogLevel.Warning), m => m.Contains("'Dance'", StringComparison.Ordinal));
    }

    [Fact]
    public void Every_showing_draws_into_a_new_texture_of_the_screen_size_and_releases_the_old_one()
    {
        using var f = new LibraryFixture();
        f.ShowNow("DI_0");
        var first = f.Library._RI!.RenderTexture!;
        Assert.Same(first, f.Library._Cam!.TargetTexture);
        Assert.Equal((Screen.Width, Screen.Height), (first.Width, first.Height));

        f.Library.Visible = false;
        f.Library.Visible = true;

        // Showing again must release the earlier texture and point both the image and the camera
        // at the same new one. If they differed, the view would not show what the camera draws.
        Assert.True(first.IsReleased);
        Assert.NotSame(first, f.Library._RI.RenderTexture);
        Assert.Same(f.Library._RI.RenderTexture, f.Library._Cam.TargetTexture);
    }
}
