using Microsoft.Data.Sqlite;

namespace Melotrasa.Platform;

/// <summary>Opens the preference store a host uses.</summary>
public static class PreferenceStores
{
    /// <summary>The database file in the user's data folder: <c>UserDataFolder/prefs.db</c>.</summary>
    public static string DefaultPath(IAppServices app) => Path.Combine(app.UserDataFolder, "prefs.db");

    /// <summary>
    /// The SQLite store at <paramref name="path"/>; when it cannot be opened (damaged, not a
    /// database, not writable) an error says so and a memory store is returned, so the game runs
    /// on but forgets its settings and progress at exit. The damaged file is left as it is.
    /// </summary>
    public static IPreferenceStore OpenOrFallback(string path, PlatformLog log)
    {
        try
        {
            return new SqlitePreferenceStore(path);
        }
        catch (Exception ex) when (ex is SqliteException or IOException or UnauthorizedAccessException)
        {
            log.Error($"The preference store '{path}' could not be opened ({ex.Message}). Settings and progress are kept in memory only and will be lost when the game ends.");
            return new MemoryPreferenceStore();
        }
    }
}
