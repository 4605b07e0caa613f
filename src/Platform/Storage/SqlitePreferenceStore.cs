using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Melotrasa.Platform;

/// <summary>
/// The preference store on disk: an SQLite database with one row per key (key, type, value).
/// Every write is its own committed transaction before the call returns. The journal is WAL with
/// synchronous=NORMAL: a commit is in the WAL file when the call returns, so killing the process at
/// any moment (even SIGKILL mid-write) loses nothing that was reported written and never leaves a
/// damaged database; only a power cut or an operating-system crash could roll back the last few
/// commits, which FULL would prevent at the cost of one disk flush per write (a new profile
/// writes over a hundred keys at once). Main thread only.
/// </summary>
public sealed class SqlitePreferenceStore : IPreferenceStore, IDisposable
{
    private const long TypeInt = 0;
    private const long TypeFloat = 1;
    private const long TypeString = 2;

    private readonly SqliteConnection _connection;
    private readonly SqliteCommand _select;
    private readonly SqliteCommand _upsert;
    private readonly SqliteCommand _delete;

    /// <summary>Opens (or creates) the database at <paramref name="path"/>, creating its folder.</summary>
    /// <exception cref="SqliteException">The file cannot be opened, is not a database, is damaged or cannot be written.</exception>
    /// <exception cref="IOException">The folder cannot be created.</exception>
    public SqlitePreferenceStore(string path)
    {
        Path = System.IO.Path.GetFullPath(path);
        var folder = System.IO.Path.GetDirectoryName(Path);
        if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
        var builder = new SqliteConnectionStringBuilder
        {
            DataSource = Path,
            Mode = SqliteOpenMode.ReadWriteCreate,
            Pooling = false,
        };
        _connection = new SqliteConnection(builder.ConnectionString);
        try
        {
            _connection.Open();
            Execute("PRAGMA journal_mode=WAL;");
            Execute("PRAGMA synchronous=NORMAL;");
            Execute("CREATE TABLE IF NOT EXISTS prefs (key TEXT PRIMARY KEY NOT NULL, type INTEGER NOT NULL, value) WITHOUT ROWID;");
            var check = Scalar("PRAGMA quick_check;") as string;
            if (check != "ok") throw new SqliteException($"The preference database '{Path}' is damaged: {check}", 11);
            // Proves that the file can be written now rather than at the first setting change.
            Execute("PRAGMA user_version=1;");
            _select = Prepare("SELECT type, value FROM prefs WHERE key = $key;");
            _upsert = Prepare("INSERT INTO prefs (key, type, value) VALUES ($key, $type, $value) ON CONFLICT(key) DO UPDATE SET type = excluded.type, value = excluded.value;", "$type", "$value");
            _delete = Prepare("DELETE FROM prefs WHERE key = $key;");
        }
        catch
        {
            _connection.Dispose();
            throw;
        }
    }

    /// <summary>The database file (absolute).</summary>
    public string Path { get; }

    /// <inheritdoc/>
    public bool HasKey(string key) => Read(key).Found;

    /// <inheritdoc/>
    public int GetInt(string key, int defaultValue = 0)
    {
        var (found, type, value) = Read(key);
        return found && type == TypeInt && value is long whole ? (int)whole : defaultValue;
    }

    /// <inheritdoc/>
    public float GetFloat(string key, float defaultValue = 0f)
    {
        var (found, type, value) = Read(key);
        return found && type == TypeFloat && value is double number ? (float)number : defaultValue;
    }

    /// <inheritdoc/>
    public string GetString(string key, string defaultValue = "")
    {
        var (found, type, value) = Read(key);
        return found && type == TypeString && value is string text ? text : defaultValue;
    }

    /// <inheritdoc/>
    public void SetInt(string key, int value) => Write(key, TypeInt, (long)value);

    /// <inheritdoc/>
    public void SetFloat(string key, float value) => Write(key, TypeFloat, (double)value);

    /// <inheritdoc/>
    public void SetString(string key, string value) => Write(key, TypeString, value ?? "");

    /// <inheritdoc/>
    public void DeleteKey(string key)
    {
        _delete.Parameters["$key"].Value = key;
        Run(_delete, $"delete key '{key}'");
    }

    /// <inheritdoc/>
    public void DeleteAll()
    {
        using var command = _connection.CreateCommand();
        command.CommandText = "DELETE FROM prefs;";
        Run(command, "delete every key");
    }

    /// <summary>Closes the database.</summary>
    public void Dispose()
    {
        _select.Dispose();
        _upsert.Dispose();
        _delete.Dispose();
        _connection.Dispose();
    }

    private (bool Found, long Type, object? Value) Read(string key)
    {
        _select.Parameters["$key"].Value = key;
        try
        {
            using var reader = _select.ExecuteReader();
            if (!reader.Read()) return (false, 0, null);
            return (true, reader.GetInt64(0), reader.IsDBNull(1) ? null : reader.GetValue(1));
        }
        catch (SqliteException ex)
        {
            Log.Error($"Preference store: could not read key '{key}' from '{Path}': {ex.Message}");
            return (false, 0, null);
        }
    }

    private void Write(string key, long type, object value)
    {
        _upsert.Parameters["$key"].Value = key;
        _upsert.Parameters["$type"].Value = type;
        _upsert.Parameters["$value"].Value = value;
        Run(_upsert, $"write key '{key}'");
    }

    private void Run(SqliteCommand command, string what)
    {
        try
        {
            command.ExecuteNonQuery();
        }
        catch (SqliteException ex)
        {
            Log.Error($"Preference store: could not {what} in '{Path}': {ex.Message}");
        }
    }

    private SqliteCommand Prepare(string sql, params string[] extraParameters)
    {
        var command = _connection.CreateCommand();
        command.CommandText = sql;
        command.Parameters.Add(new SqliteParameter("$key", SqliteType.Text));
        foreach (var name in extraParameters) command.Parameters.Add(new SqliteParameter { ParameterName = name });
        command.Prepare();
        return command;
    }

    private void Execute(string sql)
    {
        using var command = _connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    private object? Scalar(string sql)
    {
        using var command = _connection.CreateCommand();
        command.CommandText = sql;
        return Convert.ToString(command.ExecuteScalar(), CultureInfo.InvariantCulture);
    }
}
