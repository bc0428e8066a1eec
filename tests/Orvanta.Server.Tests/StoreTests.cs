using System.Diagnostics;
using System.Runtime.CompilerServices;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Logging.Abstractions;

namespace Orvanta.Server.Tests;

/// <summary>The file beneath the server, on its own and failing.</summary>
public sealed class StoreTests : IDisposable
{
    /// <summary>What every connection of the server keeps to: synchronous, checkpoints, busy time-out, keys.</summary>
    private static readonly (long, long, long, long) Settings = (1, 0, 5, 1);

    /// <summary>
    /// xUnit makes a new instance for every test, so no two tests share a folder or a file.
    /// </summary>
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("orvanta-store-");

    /// <summary>
    /// This hides System.IO.File inside the class, which is why that one is written in full.
    /// </summary>
    private string File => Path.Combine(_folder.FullName, "test.db");

    public void Dispose() => _folder.Delete(recursive: true);

    [Fact]
    public async Task A_write_that_fails_undoes_only_its_own_changes_and_the_rest_of_its_commit_is_kept()
    {
        using var database = new Database(File, TimeProvider.System, NullLogger.Instance);
        Task<int> refused, kept;
        using (var blocker = new SqliteConnection($"Data Source={File};Pooling=false"))
        {
            blocker.Open();
            using var hold = blocker.BeginTransaction();
            // The writer waits with the first while the other two queue up, and then commits them together.
            var first = database.Written(() => Opened(database, 1));
            await Task.Delay(50);
            // The left operand runs first, so row 2 is already inserted when the exception comes,
            // and there is something to undo. The cast is there for the types and is not reached.
            refused = database.Written(() => Opened(database, 2) + (int)Throw(new Refusal("No.")));
            kept = database.Written(() => Opened(database, 3));
            await Task.Delay(50);
            Assert.False(first.IsCompleted);
        }

        Assert.Equal("No.", (await Assert.ThrowsAsync<Refusal>(() => refused)).Message);
        Assert.Equal(3, await kept);
        Assert.Equal([1, 3], database.Read(() => Kinds(database)));
    }

    [Fact]
    public async Task A_writer_that_cannot_keep_up_turns_the_next_away_at_once_and_drops_what_nobody_waits_for()
    {
        using var database = new Database(File, TimeProvider.System, NullLogger.Instance);
        List<Task<int>> queued = [];
        Task<int> dropped;
        using var gone = new CancellationTokenSource();
        using (var blocker = new SqliteConnection($"Data Source={File};Pooling=false"))
        {
            blocker.Open();
            using var hold = blocker.BeginTransaction();
            // A write queued between these two calls belongs to the caller that the token stands
            // for; resetting the watch keeps the later writes free of it.
            Departure.Watch(gone.Token);
            dropped = database.Written(() => Opened(database, -1));
            Departure.Watch(default);
            gone.Cancel();
            // Runs until a write comes back already failed; the cap of 10,000 ends the loop if
            // none does.
            for (var kind = 0; kind < 10_000 && queued is not [.., { IsFaulted: true }]; kind++)
            {
                // A for loop has one variable for all its rounds, so a delegate that runs later
                // needs a copy.
                var own = kind;
                queued.Add(database.Written(() => Opened(database, own)));
            }

            Assert.True(queued[^1].IsFaulted);
            var busy = await Assert.ThrowsAsync<Refusal>(() => queued[^1]);
            Assert.Equal((HttpStatusCode.ServiceUnavailable, Refusal.BusyFor), (busy.Status, busy.RetryAfter));
            // The queue holds 4,096; the writer may have taken a batch of up to 256 from it before it met the lock.
            Assert.InRange(queued.Count, 4096, 4096 + 256 + 2);
        }

        await Task.WhenAll(queued[..^1]);
        await Assert.ThrowsAnyAsync<OperationCanceledException>(() => dropped);
        // Neither -1, which was dropped, nor the refused last number may be among the rows.
        Assert.Equal(Enumerable.Range(0, queued.Count - 1), database.Read(() => Kinds(database)).Order());
    }

    [Fact]
    public async Task A_full_disk_refuses_changes_with_its_reason_serves_reads_and_loses_nothing_once_there_is_room()
    {
        using var database = new Database(File, TimeProvider.System, NullLogger.Instance);
        await database.Written(() => Fill(0));
        var pages = await database.Written(() => Pragma("page_count"));
        await database.Written(() => Pragma($"max_page_count = {pages}"));

        var full = await Assert.ThrowsAsync<Refusal>(() => database.Written(() => Fill(1)));
        Assert.Equal(
            (HttpStatusCode.ServiceUnavailable, TimeSpan.FromSeconds(30)), (full.Status, full.RetryAfter));
        Assert.Contains("disk is full", full.Message);
        Assert.Equal(1, Logs());

        await database.Written(() => Pragma($"max_page_count = {pages * 100}"));
        await database.Written(() => Fill(2));
        Assert.Equal(2, Logs());

        int Logs() => database.Read(() => Count(database));

        long Pragma(string pragma) =>
            database.Query(
                    FormattableStringFactory.Create($"PRAGMA {pragma}"), row => row.Get<long>(pragma.Split(' ')[0]))
                .Single();

        int Fill(int i) => StoreTests.Fill(database, i);
    }

    [Fact]
    public async Task A_log_removed_while_the_server_runs_is_replaced_without_a_restart_and_nothing_is_lost()
    {
        var database = new Database(File, TimeProvider.System, NullLogger.Instance);
        await database.Written(() => Log(0));
        // Where the system lets an open file be deleted, the server's handle goes on working with
        // the nameless log, so nothing fails yet.
        System.IO.File.Delete(File + "-wal");
        await database.Written(() => Log(1));

        // Connections opened since find an empty log in the old one's place until the server has started a new one.
        var found = 0;
        for (var wait = 0; wait < 50 && found != 2; wait++)
        {
            await Task.Delay(100);
            // Four reads that must meet cannot take turns on one connection, so four are in use
            // together.
            using var together = new Barrier(4);
            var counts = await Task.WhenAll(Enumerable.Range(0, 4).Select(_ => Task.Factory.StartNew(() =>
            {
                var read = Record.Exception(() => database.Read(() =>
                {
                    together.SignalAndWait();
                    found = Count(database);
                    return 0;
                })) is null;
                // A read that failed before it met the others must not keep them waiting for it.
                if (!read)
                    together.RemoveParticipant();
                return read;
            }, TaskCreationOptions.LongRunning)));
            // One failed read makes the round count for nothing, and it is tried again for about
            // five seconds.
            found = counts.All(read => read) ? found : 0;
        }
        Assert.Equal(2, found);
        await database.Written(() => Log(2));
        // The connections opened on the new log keep as the first ones did.
        Assert.Equal(Settings, await database.Written(() => SettingsOf(database)));
        Assert.Equal(Settings, database.Read(() => SettingsOf(database)));
        database.Dispose();

        using var again = new Database(File, TimeProvider.System, NullLogger.Instance);
        Assert.Equal(3, again.Read(() => Count(again)));

        int Log(int i) => Fill(database, i);
    }

    [Fact]
    public async Task A_connection_that_cannot_be_opened_refuses_the_changes_at_hand_and_the_server_goes_on()
    {
        using var database = new Database(File, TimeProvider.System, NullLogger.Instance);
        await database.Written(() => Fill(database, 0));
        // As when a flood of connections has taken every file handle: the new log's connections cannot be opened.
        database.OnOpen = () => throw new IOException("Too many open files");
        // Losing the log is what makes the server open connections again, and so meet the failure
        // set above.
        System.IO.File.Delete(File + "-wal");
        await database.Written(() => Fill(database, 1));

        // Until the server finds the log gone, it goes on with the one that it has open.
        var kept = 2;
        Refusal? refused = null;
        for (var wait = 0; wait < 50 && refused is null; wait++)
        {
            await Task.Delay(100);
            // A log that is stored raises the number for the next; a refused one does not, so its
            // number is used again.
            refused = await Record.ExceptionAsync(() => database.Written(() => Fill(database, kept))) as Refusal;
            kept += refused is null ? 1 : 0;
        }
        Assert.Equal(HttpStatusCode.ServiceUnavailable, refused?.Status);
        Assert.Contains("cannot reach its storage", refused!.Message);

        // The failure is left in place a while longer, so that the server must outlast it and not
        // just one attempt.
        await Task.Delay(300);
        database.OnOpen = null;
        await database.Written(() => Fill(database, kept));
        // Numbers 0 to kept make kept + 1 logs, with none lost and none stored twice.
        Assert.Equal(kept + 1, database.Read(() => Count(database)));
    }

    [Fact]
    public void A_checkpoint_that_fails_in_any_way_is_only_put_off()
    {
        using var database = new Database(File, TimeProvider.System, NullLogger.Instance);
        // The connection is not opened, so running the command throws InvalidOperationException
        // and not an SQLite error; Run must give back null for that too.
        using var closed = new SqliteConnection($"Data Source={File};Pooling=false");
        using var checkpoint = closed.CreateCommand();
        checkpoint.CommandText = "PRAGMA wal_checkpoint(PASSIVE)";

        Assert.Null(database.Run(checkpoint));
    }

    [Fact]
    public async Task A_file_that_cannot_be_written_is_refused_at_the_start()
    {
        new Database(File, TimeProvider.System, NullLogger.Instance).Dispose();
        System.IO.File.SetAttributes(File, FileAttributes.ReadOnly);
        // The system's owner may write to any file but an immutable one.
        var immutable = CanWrite() && Run("chattr", "+i", File).ExitCode == 0;
        try
        {
            // If neither way took effect, the test stops here and not at a misleading later
            // assertion.
            Assert.False(CanWrite());
            var error = Assert.Throws<IOException>(() => new Database(File, TimeProvider.System, NullLogger.Instance));
            Assert.Contains("read-only", error.Message);

            using var server = Run(
                "dotnet", Path.Combine(AppContext.BaseDirectory, "Orvanta.Server.dll"), "--database", File,
                "--urls", "http://127.0.0.1:0");
            Assert.Equal(1, server.ExitCode);
            Assert.Contains("The server cannot start.", await server.StandardError.ReadToEndAsync());
            Assert.DoesNotContain("Listening", await server.StandardOutput.ReadToEndAsync());
        }
        finally
        {
            // The flag must come off even after a failure, or Dispose could not delete the folder.
            if (immutable)
                Run("chattr", "-i", File).Dispose();
        }
    }

    /// <summary>The program, run to its end.</summary>
    private static Process Run(string program, params string[] arguments)
    {
        var process = Process.Start(new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        if (!process.WaitForExit(TimeSpan.FromSeconds(30)))
            process.Kill();
        // Kill returns before the process has gone, and ExitCode can be read only after it has.
        process.WaitForExit();
        return process;
    }

    private bool CanWrite()
    {
        try
        {
            // Opening does not truncate or change an existing file, so the check leaves it as it
            // was.
            using var _ = System.IO.File.OpenWrite(File);
            return true;
        }
        catch (UnauthorizedAccessException)
        {
            return false;
        }
    }

    private static (long, long, long, long) SettingsOf(Database database)
    {
        // SQLite names the result column of busy_timeout timeout, hence the pairs. Their order
        // must match that of Settings.
        var values = new[]
            {
                ("synchronous", "synchronous"), ("wal_autocheckpoint", "wal_autocheckpoint"),
                ("busy_timeout", "timeout"), ("foreign_keys", "foreign_keys"),
            }
            .Select(pragma => database.Query(
                FormattableStringFactory.Create($"PRAGMA {pragma.Item1}"), row => row.Get<long>(pragma.Item2)).Single())
            .ToArray();
        return (values[0], values[1], values[2], values[3]);
    }

    private static object Throw(Exception error) => throw error;

    /// <summary>Keeps an exported log of some length, which takes a few pages.</summary>
    private static int Fill(Database database, int i)
    {
        // The log's user must exist while foreign keys are enforced; OR IGNORE lets later calls
        // find the user already there.
        database.Execute(
            $"INSERT OR IGNORE INTO users (id, asked_name, name, rating, updated_at) VALUES ('u', 'u', 'u', 0, 0)");
        var text = new string('x', 20_000);
        database.Execute($"INSERT INTO logs (user_id, received_at, text) VALUES ('u', {i}, {text})");
        return i;
    }

    private static int Opened(Database database, int kind)
    {
        database.Execute($"INSERT INTO open_counts VALUES ({kind}, 1)");
        return kind;
    }

    private static List<int> Kinds(Database database) =>
        database.Query($"SELECT kind FROM open_counts", row => row.Get<int>("kind"));

    private static int Count(Database database) =>
        database.Query($"SELECT count(*) AS n FROM logs", row => row.Get<int>("n")).Single();
}
