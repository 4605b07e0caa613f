/*
 * Writes profiles through one SQLite store, closes it and reads them back through a second store
 * on the same file. Only what reached the disk can pass, since the second PlayerFixture shares
 * nothing else with the first.
 */
using Game.Player;
using Melotrasa.Platform;

namespace Game.Tests;

/// <summary>Profiles on the real SQLite store: what is written survives reopening, names and all.</summary>
public sealed class SqliteProfileTests : IDisposable
{
    /// <summary>
    /// The random part gives each test instance its own folder, so no earlier database is read by
    /// mistake.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "melotrasa-prefs-" + Guid.NewGuid().ToString("N"));

    private string DatabasePath => Path.Combine(_folder, "prefs.db");

    public void Dispose()
    {
        if (Directory.Exists(_folder)) Directory.Delete(_folder, recursive: true);
    }

    [Fact]
    public void Profiles_and_progress_read_back_exactly_after_the_store_is_reopened()
    {
        // Quotes, a semicolon, an emoji, right-to-left letters and 200 repeated characters must
        // come back unchanged and in this order.
        string[] names = { "Ala", "🎻 O'Brien; \"DROP\"", "שלום", string.Concat(Enumerable.Repeat("ż", 200)) };
        Directory.CreateDirectory(_folder);
        using (var store = new SqlitePreferenceStore(DatabasePath))
        {
            var f = new PlayerFixture(store);
            foreach (var name in names) Assert.Equal("", f.Player.TryRegister(name, 1));
            f.Player.SetScoreForPlace("P_0_1", 2);
            f.Player.SetPlaceCollected("P_0_1");
        }

        using (var reopened = new SqlitePreferenceStore(DatabasePath))
        {
            var f = new PlayerFixture(reopened);
            Assert.Equal(names, f.Player.GetPlayerNames());
            Assert.Equal("", f.Player.TrySignIn(names[3]));
            // IDs follow the order of registration from 1, so the fourth name is player 4, the one
            // active when the progress was written.
            Assert.Equal(4, f.Player.ActivePlayerID);
            Assert.Equal(2, f.Player.GetScoreForPlace("P_0_1"));
            Assert.Equal(2, f.Player.GetScoreFull());
            Assert.True(f.Player.IsPlaceCollected("P_0_1"));
            Assert.Equal(0, f.Player.GetPlaceState("P_0_0"));
            // A score and a collected mark do not open a place: its state is still -1.
            Assert.Equal(-1, f.Player.GetPlaceState("P_0_1"));
            Assert.Equal(1, f.Player.Difficulty);
        }
    }
}
