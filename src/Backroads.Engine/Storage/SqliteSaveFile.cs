/*
 * Keeps saved values as rows of key, kind and value in a single SQLite table. The constructor
 * reads the whole file once and closes it again, so Values is what was there at opening and later
 * writes do not change it. A missing file gives no values, a damaged one is renamed out of the
 * way, and other failures surface as an IOException. Write opens its own connection on first use
 * and keeps it until a write fails or the object is disposed.
 */
using Microsoft.Data.Sqlite;

namespace Backroads.Engine.Storage;

/// <summary>The save as one SQLite table. Each write is one synced transaction, so a crash leaves whole writes only.</summary>
public sealed class SqliteSaveFile : ISaveFile, IDisposable
{
    const int GenericError = 1;
    const int Corrupt = 11;
    const int NotADatabase = 26;

    static readonly string[] SideFileEndings = ["-journal", "-wal", "-shm"];

    readonly string path;
    SqliteConnection? connection;

    /// <summary>Reads the file, if there is one. A damaged one is set aside and the save starts empty.</summary>
    /// <exception cref="IOException">It is there but cannot be read: a new game must not be written over it.</exception>
    public SqliteSaveFile(string path)
    {
        this.path = path;
        try
        {
            // Values keeps its empty dictionary here, and the file is first created by a write.
            if (!File.Exists(path))
                return;
            if (TryRead() is { } values)
                Values = values;
            else
                SetAsideAs = SetAside();
        }
        catch (Exception fault) when (fault is SqliteException or UnauthorizedAccessException)
        {
            // An IOException from opening or moving the file is not caught, as it already has the
            // promised type.
            throw new IOException(fault.Message, fault);
        }
    }

    public IReadOnlyDictionary<string, object> Values { get; } = new Dictionary<string, object>();

    public string? SetAsideAs { get; }

    public void Write(IReadOnlyDictionary<string, object> changes)
    {
        try
        {
            // The full path is taken first because a bare file name has no directory part to
            // create.
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            connection ??= Connect();
            // Leaving the block before the commit disposes the transaction, which rolls back every
            // row replaced so far.
            using var transaction = connection.BeginTransaction();
            using (var create = Command(connection,
                "CREATE TABLE IF NOT EXISTS saved(key TEXT PRIMARY KEY, kind TEXT, value)"))
                create.ExecuteNonQuery();
            foreach (var (key, value) in changes)
            {
                // The kind is stored beside the value because several types share a column type: a
                // string, a time and a vector are all text.
                var (kind, column) = StoredValue.Encode(value);
                using var replace = Command(connection, "INSERT OR REPLACE INTO saved VALUES ($key, $kind, $value)");
                replace.Parameters.AddWithValue("$key", key);
                replace.Parameters.AddWithValue("$kind", kind);
                replace.Parameters.AddWithValue("$value", column);
                replace.ExecuteNonQuery();
            }
            transaction.Commit();
        }
        catch (Exception fault) when (fault is SqliteException or UnauthorizedAccessException)
        {
            // A connection opened on a read-only file stays read-only, so the next try starts afresh.
            Dispose();
            throw new IOException(fault.Message, fault);
        }
    }

    public void Dispose()
    {
        connection?.Dispose();
        connection = null;
    }

    static SqliteCommand Command(SqliteConnection on, string sql)
    {
        var command = on.CreateCommand();
        command.CommandText = sql;
        return command;
    }

    static object? Scalar(SqliteConnection on, string sql)
    {
        using var command = Command(on, sql);
        return command.ExecuteScalar();
    }

    SqliteConnection Connect()
    {
        // Without pooling, disposing a connection really closes the file, which must happen before
        // SetAside can move it on systems that lock open files. The timeout is in seconds.
        var settings = new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, DefaultTimeout = 1 };
        var opened = new SqliteConnection(settings.ToString());
        opened.Open();
        return opened;
    }

    /// <returns>Nothing if the file is damaged.</returns>
    Dictionary<string, object>? TryRead()
    {
        // Checked by hand: SQLite would tidy away the side files of something that is no database.
        if (!HasSqliteHeader())
            return null;
        try
        {
            using var reading = Connect();
            if (Scalar(reading, "PRAGMA quick_check") is not "ok")
                return null;
            Dictionary<string, object> values = [];
            // A database without any tables is valid and merely empty. Without this check the
            // select below would fail for want of its table, and the file would count as damaged.
            if (Scalar(reading, "SELECT count(*) FROM sqlite_schema") is 0L)
                return values;
            // SQLite allows NULL in a text primary key, and GetString would throw on it, so such
            // rows are left out.
            using var select = Command(reading, "SELECT key, kind, value FROM saved WHERE typeof(key) = 'text'");
            using var rows = select.ExecuteReader();
            while (rows.Read())
                values[rows.GetString(0)] = StoredValue.Decode(rows.GetValue(1), rows.GetValue(2));
            return values;
        }
        catch (SqliteException fault) when (fault.SqliteErrorCode is GenericError or Corrupt or NotADatabase)
        {
            // A missing table or column raises the generic error and so counts as damage too.
            // Other codes, such as a locked file, go on to the constructor and leave the file in
            // place.
            return null;
        }
    }

    bool HasSqliteHeader()
    {
        var expected = "SQLite format 3\0"u8;
        Span<byte> header = stackalloc byte[expected.Length];
        using var stream = File.OpenRead(path);
        int length = stream.ReadAtLeast(header, header.Length, throwOnEndOfStream: false);
        // An empty file passes, since SQLite treats it as a database with nothing in it.
        return length == 0 || header.SequenceEqual(expected);
    }

    string SetAside()
    {
        // Takes the first number whose name is free, side files included: if damaged-1 is gone but
        // damaged-1-wal remains, the result is damaged-2.
        string target = Enumerable.Range(1, int.MaxValue - 1)
            .Select(number => $"{path}.damaged-{number}")
            .First(name => !File.Exists(name) && !SideFileEndings.Any(ending => File.Exists(name + ending)));
        // The main file moves last. If a move fails midway, it is still at its path and the next
        // start finds it damaged again.
        foreach (string ending in SideFileEndings.Where(ending => File.Exists(path + ending)))
            File.Move(path + ending, target + ending);
        File.Move(path, target);
        return Path.GetFileName(target);
    }
}
