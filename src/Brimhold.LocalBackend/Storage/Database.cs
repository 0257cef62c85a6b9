using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using Microsoft.Data.Sqlite;

namespace Brimhold.LocalBackend;

/// <summary>The SQLite file. Statements are interpolated strings whose holes always become parameters.</summary>
public sealed class Database : IDisposable
{
    private const int SqliteCorrupt = 11;
    private const int SqliteNotADatabase = 26;

    /// <summary>
    /// How many reading connections are kept open between reads: opening one reads the whole schema again, which, for
    /// each token looked up by a crowd of new connections, took the worker threads that the other requests wait for.
    /// </summary>
    private static readonly int MostIdleReaders = Environment.ProcessorCount;

    private readonly SqliteConnection _connection;
    private readonly string _path;
    private readonly Database? _owner;
    private readonly ConcurrentBag<Database> _idleReaders = [];
    private volatile bool _isClosed;

    private Database(string path, SqliteOpenMode mode = SqliteOpenMode.ReadWriteCreate, Database? owner = null)
    {
        _path = path;
        _owner = owner;
        _connection = new(
            new SqliteConnectionStringBuilder
            {
                DataSource = path,
                Pooling = false,
                Mode = mode,
            }.ToString()
        );
    }

    public static Database Open(string path)
    {
        var database = new Database(path);
        try
        {
            database._connection.Open();
            // Nothing is written before the whole file is known to be sound.
            if (database.Text($"PRAGMA quick_check(1)") is not "ok")
                throw new SqliteException("it is damaged", SqliteCorrupt);
            database.Execute($"PRAGMA journal_mode = WAL; PRAGMA synchronous = FULL; PRAGMA foreign_keys = ON");
            using var transaction = database.Begin();
            foreach (var (table, column) in Schema.AddedColumns)
                database.AddColumn(table, column);
            foreach (var tables in Schema.Tables)
                database.Execute(tables);
            transaction.Commit();
            return database;
        }
        catch (SqliteException e)
        {
            database.Dispose();
            var reason = e.Message.TrimEnd('.');
            // A full disk or a folder that may not be written is no reason to give up a sound file.
            throw new BackendStartException(
                e.SqliteErrorCode is SqliteCorrupt or SqliteNotADatabase
                    ? $"The database {path} cannot be read ({reason}). Restore it, or move it away to start afresh."
                    : $"The database {path} cannot be opened ({reason}). Make room on its disk, or let it be written, and start again."
            );
        }
    }

    public SqliteTransaction Begin() => _connection.BeginTransaction();

    /// <summary>
    /// A connection of its own that only reads, beside this one: it sees what was last committed when its transaction
    /// begins, and neither waits for a transaction nor holds one up. Disposing of it keeps it open for the next read.
    /// </summary>
    public Database Reading()
    {
        if (_idleReaders.TryTake(out var idle))
            return idle;
        var reading = new Database(_path, SqliteOpenMode.ReadOnly, this);
        reading._connection.Open();
        return reading;
    }

    /// <summary>Runs a statement and answers how many rows it changed.</summary>
    public int Execute(FormattableString sql)
    {
        using var command = Prepare(sql);
        return command.ExecuteNonQuery();
    }

    public List<T> Query<T>(FormattableString sql, Func<SqliteDataReader, T> read)
    {
        using var command = Prepare(sql);
        using var reader = command.ExecuteReader();
        var rows = new List<T>();
        while (reader.Read())
            rows.Add(read(reader));
        return rows;
    }

    /// <summary>The first column of the first row, or null without one.</summary>
    public string? Text(FormattableString sql) => (string?)Scalar(sql);

    /// <inheritdoc cref="Text"/>
    public int? Number(FormattableString sql) => (int?)(long?)Scalar(sql);

    public void Dispose()
    {
        if (_owner is { } owner && !owner._isClosed && owner._idleReaders.Count < MostIdleReaders)
        {
            owner._idleReaders.Add(this);
            // The file may have been closed meanwhile; nothing may keep it open after that.
            if (owner._isClosed)
                owner.CloseIdleReaders();
            return;
        }
        _isClosed = true;
        // The writing connection closes last, so that it folds the write-ahead log into the file.
        CloseIdleReaders();
        _connection.Dispose();
    }

    private void CloseIdleReaders()
    {
        while (_idleReaders.TryTake(out var idle))
            idle._connection.Dispose();
    }

    /// <summary>Gives a table that exists the column, such as "sender TEXT", if it lacks it.</summary>
    private void AddColumn(string table, string column)
    {
        var names = Query($"SELECT name FROM pragma_table_info({table})", row => row.GetString(0));
        if (names.Count > 0 && !names.Contains(column.Split(' ')[0]))
            Execute(FormattableStringFactory.Create($"ALTER TABLE {table} ADD COLUMN {column}"));
    }

    private object? Scalar(FormattableString sql)
    {
        using var command = Prepare(sql);
        return command.ExecuteScalar() is not DBNull and var value ? value : null;
    }

    private SqliteCommand Prepare(FormattableString sql)
    {
        var command = _connection.CreateCommand();
        var names = new object[sql.ArgumentCount];
        for (var i = 0; i < names.Length; i++)
            names[i] = command.Parameters.AddWithValue($"$p{i}", sql.GetArgument(i) ?? DBNull.Value).ParameterName;
        command.CommandText = string.Format(sql.Format, names);
        return command;
    }
}
