/*
 * Checks how player profiles are registered, signed in and reset, both through the Player calls
 * and through the preference keys they write. Each profile owns the keys that start with P and its
 * number, such as P1_Nick, while PlayersCount holds how many numbers are in use. Registering takes
 * the next number and makes it active, and signing in looks a profile up by name. The default
 * account, stored under the name Gracz, goes through its own call. Each test builds its own
 * PlayerFixture, so numbering starts at 1 again.
 */
using Melotrasa.Platform;
using Vantor.Core;

namespace Game.Tests;

public class AccountTests
{
    [Fact]
    public void Registering_on_an_empty_store_makes_profile_one_with_a_fresh_start()
    {
        var f = new PlayerFixture();

        Assert.Equal("", f.Player.TryRegister("Ala", 1));

        Assert.Equal(1, f.Prefs.GetInt("PlayersCount"));
        Assert.Equal(1, f.Player.ActivePlayerID);
        Assert.True(f.Player.NewAccount);
        Assert.Equal("Ala", f.Prefs.GetString("P1_Nick"));
        Assert.Equal(1, f.Prefs.GetInt("P1_Difficulty"));
        // The fallback -9 is a value the game does not store here, so a key that was never written
        // fails the check instead of passing as 0 or -1.
        Assert.Equal(0, f.Prefs.GetInt("P1_SP_P_0_0", -9));
        foreach (var place in f.Data.Places!.Where(p => p.ID != "P_0_0"))
        {
            Assert.Equal(-1, f.Prefs.GetInt("P1_SP_" + place.ID, -9));
            Assert.Equal(0, f.Prefs.GetInt("P1_PScore_" + place.ID, -9));
        }
        Assert.Equal(0, f.Prefs.GetInt("P1_DScore_D_0", -9));
        Assert.Equal(0, f.Prefs.GetInt("P1_FScore", -9));
        // Difficulty 1 gives the hard variant of the regular mode; difficulty 0 gives RegularEasy,
        // as the sign-in test shows.
        Assert.Equal(GameModeFull.RegularHard, f.Main.ModeFull);
        Assert.Equal(1f, f.Prefs.GetFloat("P1_Volume"));
        Assert.Equal(1, f.Prefs.GetInt("P1_Env"));
    }

    [Theory]
    [InlineData("", "Błędna nazwa użytkownika.")]
    [InlineData("Al", "Nazwa użytkownika powinna zawierać co najmniej 3 znaki.")]
    [InlineData("Gracz", "Gracz o takiej nazwie już istnieje.")]
    public void Refused_names_return_their_message_and_sign_nobody_in(string nick, string message)
    {
        var f = new PlayerFixture();
        Assert.Equal(message, f.Player.TryRegister(nick, 0));
        Assert.Equal(0, f.Player.ActivePlayerID);
        Assert.Empty(f.Player.GetPlayerNames());
    }

    [Fact]
    public void The_reserved_name_is_refused_on_an_empty_store_but_its_lower_case_form_registers()
    {
        var f = new PlayerFixture();
        // No profile exists yet, so the refusal comes from the name itself and not from a stored
        // match.
        Assert.Equal("Gracz o takiej nazwie już istnieje.", f.Player.TryRegister("Gracz", 0));
        Assert.True(f.Prefs.HasKey("PlayersCount"));
        // Even a refused attempt writes the count, as 0; the fallback -1 tells that apart from a
        // missing key.
        Assert.Equal(0, f.Prefs.GetInt("PlayersCount", -1));
        Assert.Equal("", f.Player.TryRegister("gracz", 0));
    }

    [Fact]
    public void A_taken_name_is_refused_and_changes_nothing()
    {
        var f = new PlayerFixture();
        f.Player.TryRegister("Ala", 0);
        f.Player.TryRegister("Bartek", 0);
        f.Player.SetScoreForPlace("P_0_0", 2);

        // Bartek is the active profile and has a score of 2, and the second attempt asks for
        // difficulty 1. If the refusal came after any set-up, the score would be reset or
        // P2_Difficulty would turn to 1.
        Assert.Equal("Gracz o takiej nazwie już istnieje.", f.Player.TryRegister("Bartek", 1));
        Assert.Equal(2, f.Player.ActivePlayerID);
        Assert.Equal(2, f.Prefs.GetInt("PlayersCount"));
        Assert.Equal(2, f.Player.GetScoreForPlace("P_0_0"));
        Assert.Equal(0, f.Prefs.GetInt("P2_Difficulty"));
    }

    [Fact]
    public void Sign_in_finds_a_profile_by_exact_name_and_a_miss_keeps_the_active_one()
    {
        var f = new PlayerFixture();
        f.Player.TryRegister("Ala", 0);
        f.Player.TryRegister("Bartek", 1);

        Assert.Equal("", f.Player.TrySignIn("Ala"));
        Assert.Equal(1, f.Player.ActivePlayerID);
        Assert.False(f.Player.NewAccount);
        Assert.Equal(GameModeFull.RegularEasy, f.Main.ModeFull);

        // The comparison neither folds case nor trims spaces, and both misses leave profile 1
        // signed in.
        Assert.Equal("Gracz o takiej nazwie nie istnieje.", f.Player.TrySignIn("ala"));
        Assert.Equal("Gracz o takiej nazwie nie istnieje.", f.Player.TrySignIn("Ala "));
        Assert.Equal(1, f.Player.ActivePlayerID);
    }

    [Theory]
    [InlineData("🎻🎹 Skrzypek")]
    [InlineData("שלום עולם")]
    [InlineData("O'Brien \"Mały\"; DROP TABLE x;--")]
    [InlineData("P2_Nick")]
    [InlineData("a;b;c")]
    [InlineData("  spacje  ")]
    [InlineData("ż\u0000ł\r\nć\t")]
    public void Names_of_any_characters_are_stored_and_read_back_exactly(string nick)
    {
        var f = new PlayerFixture();
        // The odd name is placed between two plain ones, so damage to a neighbouring profile or to
        // the count would show. The case "P2_Nick" is the very key under which that profile's name
        // is stored.
        f.Player.TryRegister("Ala", 0);
        Assert.Equal("", f.Player.TryRegister(nick, 1));
        f.Player.TryRegister("Cezary", 0);

        Assert.Equal(new[] { "Ala", nick, "Cezary" }, f.Player.GetPlayerNames());
        Assert.Equal("", f.Player.TrySignIn(nick));
        Assert.Equal(2, f.Player.ActivePlayerID);
        Assert.Equal(nick, f.Player.Nick);
        Assert.Equal(1, f.Player.Difficulty);
        Assert.Equal("Ala", f.Prefs.GetString("P1_Nick"));
        Assert.Equal(3, f.Prefs.GetInt("PlayersCount"));
    }

    [Fact]
    public void A_name_of_200_characters_is_kept_whole()
    {
        var f = new PlayerFixture();
        // Four letters repeated 50 times make 200 characters.
        var nick = string.Concat(Enumerable.Repeat("Żółć", 50));
        Assert.Equal("", f.Player.TryRegister(nick, 0));
        Assert.Equal(nick, f.Player.GetPlayerNames().Single());
    }

    [Fact]
    public void Player_names_leave_out_the_default_profile()
    {
        var f = new PlayerFixture();
        f.Player.TryRegister("Ala", 0);
        // The default account takes a number like any other profile, here 2, so Cezary becomes
        // profile 3 although only two names are listed.
        f.Player.UseDefaultAccount(0);
        f.Player.TryRegister("Cezary", 0);

        Assert.Equal("Gracz", f.Prefs.GetString("P2_Nick"));
        Assert.Equal(new[] { "Ala", "Cezary" }, f.Player.GetPlayerNames());
    }

    [Fact]
    public void The_default_account_starts_afresh_on_every_entry_and_keeps_the_count()
    {
        var f = new PlayerFixture();
        f.Player.UseDefaultAccount(0);
        Assert.Equal(1, f.Player.ActivePlayerID);
        // Unlike TryRegister, entering the default account leaves NewAccount false, even the first
        // time.
        Assert.False(f.Player.NewAccount);
        f.Player.SetScoreForPlace("P_0_0", 2);
        f.Player.SetPlaceState("P_0_1", 1);
        f.Player.TryRegister("Bartek", 0);
        f.Player.TryRegister("Cezary", 0);

        // The second entry finds profile 1 again instead of adding a fourth, so the count stays 3.
        // It takes the new difficulty and wipes the progress made above: the score returns to 0
        // and P_0_1 to -1, while the first place stays at 0.
        f.Player.UseDefaultAccount(1);

        Assert.Equal(1, f.Player.ActivePlayerID);
        Assert.Equal(3, f.Prefs.GetInt("PlayersCount"));
        Assert.Equal(1, f.Prefs.GetInt("P1_Difficulty"));
        Assert.Equal(0, f.Player.GetScoreForPlace("P_0_0"));
        Assert.Equal(-1, f.Player.GetPlaceState("P_0_1"));
        Assert.Equal(0, f.Player.GetPlaceState("P_0_0"));
    }

    [Fact]
    public void Signing_in_in_deaf_mode_silences_the_profile()
    {
        var f = new PlayerFixture();
        f.Player.TryRegister("Ala", 0);
        f.Main.Mode = GameMode.Deaf;
        var volumes = new List<float>();
        // Subscribed after registering, so the list holds only what the sign-in reports: a single
        // change to 0.
        f.Player.OnVolumeChangedArg += volumes.Add;

        f.Player.TrySignIn("Ala");

        Assert.Equal(0f, f.Prefs.GetFloat("P1_Volume", -1));
        Assert.Equal(0, f.Prefs.GetInt("P1_Env", -1));
        Assert.Equal(new[] { 0f }, volumes);
        Assert.Equal(GameModeFull.DeafEasy, f.Main.ModeFull);
    }

    [Fact]
    public void A_fresh_start_fires_its_events_in_order()
    {
        var f = new PlayerFixture();
        // The number is set by hand on an empty store, which lets the set-up run without
        // TryRegister; the count is then expected to follow the active number, 4.
        f.Player.ActivePlayerID = 4;
        var events = new List<string>();
        f.Player.AnyScoreChanged += () => events.Add("score");
        f.Player.PlaceStateChanged += () => events.Add("state");
        f.Player.OnVolumeChanged += () => events.Add("volume");
        f.Player.SetUpActivePlayerAsNew("Ala", 0);

        var places = f.Data.Places!.Length;
        // One state event comes for each place, then two score events, one volume event and a last
        // state event. Listeners that read the profile on an event depend on this order.
        var expected = Enumerable.Repeat("state", places)
            .Concat(new[] { "score", "score", "volume", "state" });
        Assert.Equal(expected, events);
        Assert.Equal(4, f.Prefs.GetInt("PlayersCount"));
        Assert.Equal(1, f.Prefs.GetInt("P4_Env"));
    }
}
