using Microsoft.Data.Sqlite;

namespace Orvanta.Server;

/// <summary>
/// An open connection to the file, which keeps the statements that it has prepared for the next time.
/// </summary>
internal sealed class Connection : IDisposable
{
    /// <summary>
    /// What every connection is told when it opens, since a connection forgets it when it closes. A commit is in the
    /// log file before it returns, and so before its request is answered: a server that is killed keeps it. The log is
    /// flushed to the disk at each checkpoint rather than at every commit, and the checkpoints are the database's own
    /// thread's, not the writer's. The writer waits a moment for the readers to let go of the log when it is to start
    /// again.
    /// </summary>
    private const string Settings = """
        PRAGMA synchronous = NORMAL;
        PRAGMA wal_autocheckpoint = 0;
        PRAGMA busy_timeout = 5;
        PRAGMA foreign_keys = ON;
        """;

    private readonly Dictionary<string, SqliteCommand> _statements = [];
    private SqliteTransaction? _transaction;

    /// <param name="log">The log that it is opened with, which it keeps open.</param>
    public Connection(string source, int log = 0)
    {
        (Sqlite, Log) = (new SqliteConnection(source), log);
        try
        {
            Sqlite.Open();
            using var settings = Sqlite.CreateCommand();
            settings.CommandText = Settings;
            settings.ExecuteNonQuery();
        }
        catch
        {
            Sqlite.Dispose();
            throw;
        }
    }

    public SqliteConnection Sqlite { get; }

    /// <summary>
    /// Which of the logs beside the file it has open: a new one is started if somebody removes the log from the disk.
    /// </summary>
    public int Log { get; }

    /// <param name="deferred">Takes no lock until the first statement: a read's.</param>
    public SqliteTransaction Begin(bool deferred) => _transaction = Sqlite.BeginTransaction(deferred);

    /// <summary>The statement, with what is interpolated bound as parameters. It stays the connection's.</summary>
    public SqliteCommand Statement(FormattableString sql)
    {
        var values = sql.GetArguments();
        if (!_statements.TryGetValue(sql.Format, out var command))
        {
            command = Sqlite.CreateCommand();
            command.CommandText = string.Format(sql.Format, [.. values.Select((_, i) => (object)$"$p{i}")]);
            _statements[sql.Format] = command;
        }
        command.Transaction = _transaction;
        command.Parameters.Clear();
        foreach (var (i, value) in values.Index())
            command.Parameters.AddWithValue($"$p{i}", value ?? DBNull.Value);
        return command;
    }

    public void Dispose()
    {
        foreach (var command in _statements.Values)
            command.Dispose();
        Sqlite.Dispose();
    }
}
