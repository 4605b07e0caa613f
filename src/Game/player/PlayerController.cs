using Game.Data;
using Melotrasa.Platform;
using Vantor.Core;

namespace Game.Player;

/// <summary>
/// Owns the preference-store key scheme of profiles: which profile is active, sign-in, registration,
/// a fresh start, and (in the other partial files) scores, place states and settings. Every value is
/// read from the store on access and written through at once. Profile names are stored only as
/// values, never inside a key, so no name can change what a key means.
/// </summary>
public sealed partial class PlayerController : MonoSingleton<PlayerController>
{
    /// <summary>The name reserved for the shared profile of the blind-mode entry.</summary>
    public const string DefaultPlayerName = "Gracz";

    private const string PlayersCountKey = "PlayersCount";

    /// <summary>Number of the signed-in profile; 0 while nobody is signed in.</summary>
    public int ActivePlayerID { get; set; }

    /// <summary>True right after a registration, false after a sign-in.</summary>
    public bool NewAccount { get; set; }

    /// <summary>Whether the minigame view is shown; set by the view controller.</summary>
    public bool IsInMinigame { get; set; }

    /// <summary>The puzzle point carried from a puzzle to the quiz that follows it.</summary>
    public int TempMinigameScore;

    private bool _CanCreateDefaultPlayer;

    private static IPreferenceStore Prefs => Runtime.Current.Services.Prefs;

    /// <summary>"P" + number + "_" + key: the store key of a profile's value.</summary>
    public static string GetPlayerKey(int playerID, string key) => "P" + playerID.ToString(System.Globalization.CultureInfo.InvariantCulture) + "_" + key;

    /// <summary>The store key of the active profile's value.</summary>
    public string GetPlayerKey(string key) => GetPlayerKey(ActivePlayerID, key);

    /// <summary>The active profile's name; empty when absent.</summary>
    public string Nick
    {
        get => Prefs.GetString(GetPlayerKey("Nick"), "");
        set => Prefs.SetString(GetPlayerKey("Nick"), value);
    }

    /// <summary>Names of profiles 1 to "PlayersCount" in number order, without the default profile.</summary>
    public string[] GetPlayerNames()
    {
        var names = new List<string>();
        var count = Prefs.GetInt(PlayersCountKey, 0);
        for (var id = 1; id <= count; id++)
        {
            var nick = Prefs.GetString(GetPlayerKey(id, "Nick"), "");
            if (!string.Equals(nick, DefaultPlayerName, StringComparison.Ordinal)) names.Add(nick);
        }
        return names.ToArray();
    }

    /// <summary>Signs in the lowest-numbered profile named exactly <paramref name="nick"/>; empty on success, else the message to show.</summary>
    public string TrySignIn(string nick)
    {
        var count = Prefs.GetInt(PlayersCountKey, 0);
        for (var id = 1; id <= count; id++)
        {
            var key = GetPlayerKey(id, "Nick");
            if (!Prefs.HasKey(key) || !string.Equals(Prefs.GetString(key, ""), nick, StringComparison.Ordinal)) continue;
            ActivePlayerID = id;
            NewAccount = false;
            UpdateAfterStart();
            return "";
        }
        return "Gracz o takiej nazwie nie istnieje.";
    }

    /// <summary>Registers a new profile with a fresh start and signs it in; empty on success, else the message to show.</summary>
    public string TryRegister(string nick, int difficulty)
    {
        if (string.IsNullOrEmpty(nick)) return "Błędna nazwa użytkownika.";
        if (nick.Length < 3) return "Nazwa użytkownika powinna zawierać co najmniej 3 znaki.";
        if (!Prefs.HasKey(PlayersCountKey)) Prefs.SetInt(PlayersCountKey, 0);
        if (!_CanCreateDefaultPlayer && string.Equals(nick, DefaultPlayerName, StringComparison.Ordinal)) return "Gracz o takiej nazwie już istnieje.";
        var count = Prefs.GetInt(PlayersCountKey, 0);
        for (var id = 1; id <= count; id++)
        {
            if (string.Equals(Prefs.GetString(GetPlayerKey(id, "Nick"), ""), nick, StringComparison.Ordinal)) return "Gracz o takiej nazwie już istnieje.";
        }
        ActivePlayerID = count + 1;
        SetUpActivePlayerAsNew(nick, difficulty);
        NewAccount = true;
        UpdateAfterStart();
        return "";
    }

    /// <summary>Signs into the shared default profile and gives it a fresh start, creating it first when needed.</summary>
    public void UseDefaultAccount(int difficulty)
    {
        if (TrySignIn(DefaultPlayerName).Length == 0)
        {
            SetUpActivePlayerAsNew(DefaultPlayerName, difficulty);
            return;
        }
        _CanCreateDefaultPlayer = true;
        try
        {
            TryRegister(DefaultPlayerName, difficulty);
        }
        finally
        {
            _CanCreateDefaultPlayer = false;
        }
        TrySignIn(DefaultPlayerName);
    }

    /// <summary>Gives the active profile a fresh start: name, difficulty, every place reset and locked, sums recomputed, audio settings for the mode, the first place available.</summary>
    public void SetUpActivePlayerAsNew(string nick, int difficulty)
    {
        Nick = nick;
        if (ActivePlayerID > Prefs.GetInt(PlayersCountKey, 0)) Prefs.SetInt(PlayersCountKey, ActivePlayerID);
        Difficulty = difficulty;
        Main.Instance?.ApplyModeFull(difficulty);
        foreach (var place in DataController.Instance?.Places ?? Array.Empty<PlaceData>())
        {
            ResetScoreForPlace(place.ID);
            SetPlaceState(place.ID, -1);
        }
        RecalculateScore();
        AnyScoreChanged?.Invoke();
        if (CurrentMode == GameMode.Deaf)
        {
            Env = false;
            Volume = 0;
        }
        else
        {
            Env = true;
            Volume = 1;
        }
        SetPlaceState("P_0_0", 0);
    }

    /// <summary>Applies the active profile's settings after sign-in or registration, firing their events.</summary>
    public void UpdateAfterStart()
    {
        if (CurrentMode == GameMode.Deaf)
        {
            Volume = 0;
            Env = false;
        }
        else
        {
            Volume = Volume;
            Env = Env;
        }
        FontSize = FontSize;
        Main.Instance?.ApplyModeFull(Difficulty);
    }

    private static GameMode CurrentMode => Main.Instance?.Mode ?? GameMode.Regular;
}
