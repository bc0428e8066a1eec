using Microsoft.Data.Sqlite;

namespace Orvanta.Server;

/// <summary>
/// The server's file. Requests take turns at it, each in one transaction, so no handler need think of races. That
/// also keeps the rules, which are written for one thread, on one thread at a time.
/// </summary>
internal sealed class Database : IDisposable
{
    private readonly Lock _gate = new();
    private readonly SqliteConnection _connection;
    private readonly TimeProvider _clock;

    public Database(string file, TimeProvider clock)
    {
        _clock = clock;
        new FileInfo(file).Directory?.Create();
        var source = new SqliteConnectionStringBuilder { DataSource = file, Pooling = false };
        _connection = new SqliteConnection(source.ConnectionString);
        _connection.Open();

        using var schema = _connection.CreateCommand();
        schema.CommandText = Resources.Text("Schema.sql");
        schema.ExecuteNonQuery();
    }

    /// <summary>The time as it is stored: Unix milliseconds.</summary>
    public long Now => _clock.GetUtcNow().ToUnixTimeMilliseconds();

    /// <summary>Keeps all that the work changes, or nothing if it throws.</summary>
    public T InTransaction<T>(Func<T> work)
    {
        lock (_gate)
        {
            using var transaction = _connection.BeginTransaction();
            var result = work();
            transaction.Commit();
            return result;
        }
    }

    /// <summary>Runs a statement. What is interpolated is bound as a parameter, and never becomes SQL.</summary>
    public void Execute(FormattableString sql)
    {
        using var command = Command(sql);
        command.ExecuteNonQuery();
    }

    /// <inheritdoc cref="Execute"/>
    public List<T> Query<T>(FormattableString sql, Func<Row, T> read)
    {
        using var command = Command(sql);
        using var reader = command.ExecuteReader();
        var rows = new List<T>();
        while (reader.Read())
            rows.Add(read(new Row(reader)));
        return rows;
    }

    public void Dispose() => _connection.Dispose();

    private SqliteCommand Command(FormattableString sql)
    {
        var command = _connection.CreateCommand();
        object[] names =
        [
            .. sql.GetArguments().Select((value, i) =>
                command.Parameters.AddWithValue($"$p{i}", value ?? DBNull.Value).ParameterName),
        ];
        command.CommandText = string.Format(sql.Format, names);
        return command;
    }
}
