using System.Collections.Concurrent;
using System.Net;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Logging;
using SQLitePCL;
using ILogger = Microsoft.Extensions.Logging.ILogger;

namespace Orvanta.Server;

/// <summary>
/// The server's file. Reads run side by side, each on a connection of its own that sees the file as it was when the
/// read began. Writes take turns on one connection and one thread, and the writes that queue up meanwhile share one
/// commit, so that the file is written once for all of them. A write is in the file before its task completes.
/// </summary>
internal sealed class Database : IDisposable
{
    /// <summary>So many writes at most share a commit, so that none waits long for the others.</summary>
    private const int LargestBatch = 256;

    /// <summary>
    /// So many writes at most wait for the writer. Past that it cannot keep up, and a request that it would only keep
    /// waiting is refused at once, to be asked again in a moment.
    /// </summary>
    private const int LongestQueue = 4096;

    private const string SavePoint = "write";

    /// <summary>The pages that the log holds before the writer waits for it to start again, some 64 MB.</summary>
    private const int LongestLog = 16384;

    private static readonly TimeSpan CheckpointInterval = TimeSpan.FromMilliseconds(100);

    /// <summary>A storage failure is logged once in so long, so that a full disk does not fill the log too.</summary>
    private static readonly TimeSpan FaultLogInterval = TimeSpan.FromMinutes(1);

    /// <summary>How long a player is asked to wait when the disk fails, which is for the operator to mend.</summary>
    private static readonly TimeSpan StorageRetry = TimeSpan.FromSeconds(30);

    // The connection of the work that runs on this thread, if any. A thread runs one piece of work at a time.
    [ThreadStatic]
    private static Connection? _current;

    private readonly string _source;
    private readonly TimeProvider _clock;
    private readonly ILogger _log;
    private readonly string _logFile;
    // None while a new one is to be opened, which the writer tries again until it can.
    private Connection? _writer;
    private readonly ConcurrentBag<Connection> _readers = [];
    private readonly BlockingCollection<Write> _writes = new(LongestQueue);
    private readonly Thread _writing;
    private readonly Thread _checkpointing;
    private readonly CancellationTokenSource _closing = new();

    // As the last checkpoint found it.
    private volatile int _logPages;
    private Action? _beforeNextWrite;

    // The log that every connection opens, and whether the one on the disk is no longer the one they have open.
    private volatile int _logNumber;
    private volatile bool _logVanished;
    private long _pageLength;
    private long _lastFaultLogged = long.MinValue / 2;

    /// <exception cref="IOException">The file cannot be written: the server could only fail every change.</exception>
    public Database(string file, TimeProvider clock, ILogger log)
    {
        (_clock, _log) = (clock, log);
        new FileInfo(file).Directory?.Create();
        _source = new SqliteConnectionStringBuilder { DataSource = file, Pooling = false }.ConnectionString;
        _logFile = file + "-wal";
        var writer = _writer = new Connection(_source);
        if (raw.sqlite3_db_readonly(writer.Sqlite.Handle, "main") == 1)
        {
            writer.Dispose();
            throw new IOException($"{file} is read-only, and the server must write to it.");
        }

        using var schema = writer.Sqlite.CreateCommand();
        schema.CommandText = Resources.Text("Schema.sql");
        schema.ExecuteNonQuery();
        schema.CommandText = "PRAGMA page_size";
        _pageLength = (long)schema.ExecuteScalar()!;

        _writing = new Thread(WriteForEver) { IsBackground = true, Name = "Database writer" };
        _writing.Start();
        _checkpointing = new Thread(CheckpointForEver) { IsBackground = true, Name = "Database checkpoints" };
        _checkpointing.Start();
    }

    /// <summary>The time as it is stored: Unix milliseconds.</summary>
    public long Now => _clock.GetUtcNow().ToUnixTimeMilliseconds();

    /// <summary>Runs work that only reads, on this thread. It sees the file as one moment left it.</summary>
    /// <exception cref="WriteNeeded">The work would change something: run it with <see cref="Written"/>.</exception>
    public T Read<T>(Func<T> work)
    {
        if (_current is not null)
            return work();

        Connection? reader = null;
        try
        {
            if (!_readers.TryTake(out reader) || reader.Log != _logNumber)
            {
                reader?.Dispose();
                reader = new Connection(_source, _logNumber);
            }
            _current = reader;
            using var transaction = reader.Begin(deferred: true);
            return work();
        }
        catch (SqliteException error)
        {
            throw Unavailable(error);
        }
        finally
        {
            _current = null;
            if (reader?.Log == _logNumber)
                _readers.Add(reader);
            else
                reader?.Dispose();
        }
    }

    /// <summary>Keeps all that the work changes, or nothing if it throws. It ends once that is in the file.</summary>
    /// <exception cref="Refusal">The writer has too many waiting already, or the disk failed.</exception>
    public async Task<T> Written<T>(Func<T> work)
    {
        Interlocked.Exchange(ref _beforeNextWrite, null)?.Invoke();
        var write = new Write(() => work(), Departure.Token);
        if (!_writes.TryAdd(write))
            throw Refusal.Busy();
        try
        {
            return (T)(await write.Done)!;
        }
        catch (SqliteException error)
        {
            throw Unavailable(error);
        }
    }

    /// <summary>Runs once, just before the next write is queued, so that a test can put a request ahead.</summary>
    internal void BeforeNextWrite(Action cut) => _beforeNextWrite = cut;

    /// <summary>
    /// Reads, makes ready what is slow outside the writer, and has the writer keep it if the file has not moved
    /// meanwhile. If it has, it all starts again from the file as it is now.
    /// </summary>
    /// <param name="prepare">Reads and makes ready, and gives the write, which answers null if the file moved.</param>
    public async Task<T> Settled<T>(Func<Func<T?>> prepare) where T : class
    {
        while (true)
        {
            if (await Written(prepare()) is { } done)
                return done;
        }
    }

    /// <summary>Runs a statement. What is interpolated is bound as a parameter, and never becomes SQL.</summary>
    public void Execute(FormattableString sql)
    {
        if (_current != _writer)
            throw new WriteNeeded();
        Statement(sql).ExecuteNonQuery();
    }

    /// <inheritdoc cref="Execute"/>
    public List<T> Query<T>(FormattableString sql, Func<Row, T> read)
    {
        using var reader = Statement(sql).ExecuteReader();
        var rows = new List<T>();
        while (reader.Read())
            rows.Add(read(new Row(reader)));
        return rows;
    }

    public void Dispose()
    {
        _writes.CompleteAdding();
        _writing.Join();
        _closing.Cancel();
        _checkpointing.Join();
        _writer?.Dispose();
        foreach (var reader in _readers)
            reader.Dispose();
    }

    private static SqliteCommand Statement(FormattableString sql) =>
        (_current ?? throw new InvalidOperationException("The file is used outside a read or write.")).Statement(sql);

    /// <summary>
    /// Copies the commits from the log into the file beside the writer, which so never waits while the file is
    /// flushed to the disk. Whatever fails here only puts the copy off until the next time.
    /// </summary>
    private void CheckpointForEver()
    {
        Connection? connection = null;
        SqliteCommand? checkpoint = null;
        do
        {
            try
            {
                if (connection?.Log != _logNumber)
                {
                    checkpoint?.Dispose();
                    connection?.Dispose();
                    (connection, checkpoint) = (null, null);
                    connection = OpenConnection();
                    checkpoint = Checkpoint(connection, "PASSIVE");
                }
                if (Run(checkpoint!) is { } done)
                {
                    _logPages = done.Pages;
                    _logVanished |= done.Pages > 0 && LogLength() < 32 + done.Pages * (_pageLength + 24);
                }
            }
            catch (Exception error)
            {
                CheckpointFailed(error);
            }
        }
        while (!_closing.Token.WaitHandle.WaitOne(CheckpointInterval));
        checkpoint?.Dispose();
        connection?.Dispose();
    }

    /// <summary>A connection to the log that is in use now.</summary>
    internal Connection OpenConnection()
    {
        OnOpen?.Invoke();
        return new Connection(_source, _logNumber);
    }

    /// <summary>Runs before every connection that the server's own threads open, so that a test can fail it.</summary>
    internal Action? OnOpen { get; set; }

    /// <summary>Of the log on the disk, which only grows while it is the one that the connections write.</summary>
    private long LogLength()
    {
        var log = new FileInfo(_logFile);
        return log.Exists ? log.Length : 0;
    }

    /// <summary>
    /// Somebody has removed the log while the server had it open, and a connection opened since has found an empty
    /// one in its place. The commits are still in the log that the writer has open: they are copied into the file,
    /// and every connection then opens the new log, so that none is lost and the server goes on without a restart.
    /// </summary>
    /// <returns>Whether it was done, which it is not while readers hold the old log: then it is tried again.</returns>
    private bool StartNewLog()
    {
        using (var truncate = Checkpoint(_writer ??= OpenConnection(), "TRUNCATE"))
        {
            if (Run(truncate) is not { IsBusy: false })
                return false;
        }
        _logNumber++;
        // The writer opens the new log as it goes on, once the old one is closed.
        _writer.Dispose();
        _current = _writer = null;
        while (_readers.TryTake(out var reader))
            reader.Dispose();
        _logVanished = false;
        _log.LogError("The log beside the file was removed while the server ran. Its commits are in the file.");
        return true;
    }

    /// <summary>
    /// Keeps the writes in turn. Whatever fails here fails only the writes at hand, with the storage's reason, and the
    /// writer goes on with the next.
    /// </summary>
    private void WriteForEver()
    {
        SqliteCommand? restart = null;
        List<Write> batch = [];
        while (!_writes.IsCompleted)
        {
            try
            {
                if (_logVanished)
                {
                    restart?.Dispose();
                    restart = null;
                    StartNewLog();
                }
                if (!_writes.TryTake(out var first, CheckpointInterval))
                    continue;
                batch.Add(first);
                while (batch.Count < LargestBatch && _writes.TryTake(out var next))
                    batch.Add(next);
                _current = _writer ??= OpenConnection();
                restart ??= Checkpoint(_writer, "RESTART");
                Commit(batch);

                // Under a steady load the log never finds itself all copied, and so never starts again from its
                // beginning, unless the writer waits for that now and then. What is left to copy is little.
                if (_logPages > LongestLog && Run(restart) is { IsBusy: false })
                    _logPages = 0;
            }
            catch (Exception error)
            {
                var refusal = Unavailable(error);
                batch.ForEach(write => write.Fail(refusal));
            }
            finally
            {
                batch.Clear();
            }
        }
        restart?.Dispose();
    }

    private static SqliteCommand Checkpoint(Connection connection, string mode)
    {
        var checkpoint = connection.Sqlite.CreateCommand();
        checkpoint.CommandText = $"PRAGMA wal_checkpoint({mode})";
        return checkpoint;
    }

    /// <returns>
    /// Whether it could not finish, for the readers or another checkpoint, and the pages in the log; nothing if it
    /// failed. That only puts the copy off: the commits are safe in the log meanwhile, and the next checkpoint tries
    /// again, so neither the writer nor the server stops for it.
    /// </returns>
    internal (bool IsBusy, int Pages)? Run(SqliteCommand checkpoint)
    {
        try
        {
            using var result = checkpoint.ExecuteReader();
            return result.Read() ? (result.GetInt32(0) != 0, result.GetInt32(1)) : (true, 0);
        }
        catch (Exception error)
        {
            CheckpointFailed(error);
            return null;
        }
    }

    private void CheckpointFailed(Exception error)
    {
        // A log that has been removed fails every connection that opened the new one in its place.
        _logVanished |= error is SqliteException { SqliteErrorCode: raw.SQLITE_IOERR } && LogLength() == 0;
        Note(error, "A checkpoint failed, and is put off");
    }

    /// <summary>A failure of the disk, as the player is told of it.</summary>
    private Refusal Unavailable(Exception error)
    {
        Note(error, "The file failed");
        var reason = error is SqliteException { SqliteErrorCode: raw.SQLITE_FULL }
            ? "The server's disk is full, so it cannot save anything just now. Try again later."
            : "The server cannot reach its storage just now. Try again later.";
        return new Refusal(reason, HttpStatusCode.ServiceUnavailable, StorageRetry);
    }

    private void Note(Exception error, string what)
    {
        var now = Environment.TickCount64;
        var last = Interlocked.Read(ref _lastFaultLogged);
        if (now - last < FaultLogInterval.TotalMilliseconds ||
            Interlocked.CompareExchange(ref _lastFaultLogged, now, last) != last)
        {
            return;
        }
        _log.LogError(error, "{What}: {Reason}", what, error.Message);
    }

    // Each write has a savepoint of its own, so that one that throws undoes only itself.
    private void Commit(List<Write> batch)
    {
        try
        {
            using var transaction = _writer!.Begin(deferred: false);
            foreach (var write in batch)
            {
                transaction.Save(SavePoint);
                if (!write.Run())
                    transaction.Rollback(SavePoint);
                transaction.Release(SavePoint);
            }
            transaction.Commit();
        }
        catch (Exception error)
        {
            // Nothing of the batch was kept. A failure of the file's own is told as the request meets it.
            var failure = error is SqliteException ? error : Unavailable(error);
            batch.ForEach(write => write.Fail(failure));
            return;
        }
        batch.ForEach(write => write.Finish());
    }
}
