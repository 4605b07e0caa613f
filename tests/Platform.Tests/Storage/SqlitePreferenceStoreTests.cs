/*
 * Checks the SQLite preference store against a real database file in a temporary folder, and the
 * fallback to a memory store when that file cannot be used. xUnit builds a new instance of the
 * class for each test case, so a case starts with its own empty folder, and Dispose removes it
 * afterwards. The last test kills a separate writer process and then reads back what that process
 * had reported.
 */
using System.Diagnostics;
using Microsoft.Data.Sqlite;

namespace Melotrasa.Platform.Tests.Storage;

public sealed class SqlitePreferenceStoreTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("melotrasa-prefs-").FullName;
    private readonly Runtime _runtime = new();

    private string DbPath => Path.Combine(_folder, "prefs.db");

    public void Dispose()
    {
        // Pooled connections can keep prefs.db open after a store is disposed, and on Windows an
        // open file makes the folder delete fail, so the pools are emptied first.
        SqliteConnection.ClearAllPools();
        Directory.Delete(_folder, recursive: true);
    }

    [Fact]
    public void Values_keep_their_type_survive_reopening_and_read_as_defaults_under_another_type()
    {
        using (var store = new SqlitePreferenceStore(DbPath))
        {
            store.SetInt("PlayersCount", 3);
            store.SetFloat("P1_Volume", 0.4f);
            store.SetString("P1_Nick", "Ala");
            store.SetInt("P1_Nick2", 1);
            // Replaces the int 1 with a string under the same key. The int read below then gets
            // its default 7 rather than 1, so a write replaces the type along with the value.
            store.SetString("P1_Nick2", "replaced");
        }

        // The first store is already disposed here, so these reads come from the file and not from
        // state kept in an object.
        using var reopened = new SqlitePreferenceStore(DbPath);
        Assert.Equal(3, reopened.GetInt("PlayersCount"));
        Assert.Equal(0.4f, reopened.GetFloat("P1_Volume"));
        Assert.Equal("Ala", reopened.GetString("P1_Nick"));
        Assert.Equal("replaced", reopened.GetString("P1_Nick2"));
        Assert.Equal(7, reopened.GetInt("P1_Nick2", 7));
        Assert.Equal(-1, reopened.GetInt("P1_SP_P_9_9", -1));
        // The stored int 3 is not converted to 3f: a read under another type counts as a missing
        // value.
        Assert.Equal(-1f, reopened.GetFloat("PlayersCount", -1f));
        Assert.Equal("none", reopened.GetString("Missing", "none"));
        Assert.True(reopened.HasKey("P1_Volume"));
        Assert.False(reopened.HasKey("p1_volume"));
    }

    [Theory]
    [InlineData("P1_🎵_nuta")]
    [InlineData("P2_שלום_مرحبا")]
    [InlineData("x'); DROP TABLE prefs; --")]
    [InlineData("quote\"semi;colon")]
    [InlineData("")]
    public void Any_key_stores_and_deletes_exactly_itself(string key)
    {
        using var store = new SqlitePreferenceStore(DbPath);
        // This row would vanish if the DROP TABLE key ran as SQL, or if a delete matched more than
        // the exact key.
        store.SetString("neighbour", "stays");

        store.SetString(key, key + "=value");
        Assert.Equal(key + "=value", store.GetString(key));
        store.DeleteKey(key);

        Assert.False(store.HasKey(key));
        Assert.Equal("stays", store.GetString("neighbour"));
    }

    [Fact]
    public void Long_keys_and_delete_all_work()
    {
        using var store = new SqlitePreferenceStore(DbPath);
        var longKey = new string('ą', 200);
        store.SetInt(longKey, 200);
        Assert.Equal(200, store.GetInt(longKey));

        store.DeleteAll();

        Assert.False(store.HasKey(longKey));
        store.SetInt("after", 1);
        Assert.Equal(1, store.GetInt("after"));
    }

    [Fact]
    public void A_damaged_database_falls_back_to_memory_with_a_clear_error()
    {
        File.WriteAllBytes(DbPath, Enumerable.Repeat((byte)0x5A, 8192).ToArray());

        var store = PreferenceStores.OpenOrFallback(DbPath, _runtime.Services.Log);

        Assert.IsType<MemoryPreferenceStore>(store);
        Assert.Contains(_runtime.Services.Log.Entries, e => e.Level == LogLevel.Error && e.Message.Contains(DbPath) && e.Message.Contains("in memory only"));
        // The fallback must leave the unreadable file in place; its unchanged length shows it was
        // not replaced by a fresh database.
        Assert.Equal(8192, new FileInfo(DbPath).Length);
    }

    [Fact]
    public void A_folder_that_cannot_be_made_falls_back_to_memory()
    {
        var blocker = Path.Combine(_folder, "file");
        // A plain file stands where the store needs a folder, so creating the folder for prefs.db
        // fails.
        File.WriteAllText(blocker, "");

        var store = PreferenceStores.OpenOrFallback(Path.Combine(blocker, "prefs.db"), _runtime.Services.Log);

        Assert.IsType<MemoryPreferenceStore>(store);
        Assert.Contains(_runtime.Services.Log.Entries, e => e.Level == LogLevel.Error);
    }

    [Fact]
    public void Every_write_reported_before_a_kill_is_there_and_the_database_is_intact()
    {
        var writer = Path.Combine(AppContext.BaseDirectory, "PrefsWriter.dll");
        var start = new ProcessStartInfo("dotnet") { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        start.ArgumentList.Add(writer);
        start.ArgumentList.Add(DbPath);
        start.ArgumentList.Add("1000000");
        using var child = Process.Start(start)!;
        var reported = new List<int>();
        string? line;
        // Reading goes on after the kill until the pipe closes, so lines the child had already
        // written still count as reported and the list can pass 300. The test on exactly 300 makes
        // Kill run once.
        while ((line = child.StandardOutput.ReadLine()) is not null)
        {
            reported.Add(int.Parse(line, System.Globalization.CultureInfo.InvariantCulture));
            if (reported.Count == 300) child.Kill();
        }
        child.WaitForExit();

        Assert.True(reported.Count >= 300, child.StandardError.ReadToEnd());
        // A non-zero code shows that the child was cut off and did not finish normally.
        Assert.NotEqual(0, child.ExitCode);
        using (var store = new SqlitePreferenceStore(DbPath))
        {
            foreach (var i in reported)
            {
                Assert.Equal("v" + i, store.GetString("k" + i));
                Assert.Equal(i, store.GetInt("n" + i));
            }
        }
        // A plain connection bypasses the store for the check. Without pooling, disposing it
        // really closes the file.
        using var connection = new SqliteConnection($"Data Source={DbPath};Pooling=False");
        connection.Open();
        using var check = connection.CreateCommand();
        check.CommandText = "PRAGMA integrity_check;";
        Assert.Equal("ok", check.ExecuteScalar());
    }
}
