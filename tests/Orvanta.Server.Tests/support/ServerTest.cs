/*
 * Gives each test a server of its own, with a temporary folder for its database and a clock that
 * moves only when told to. The constructor starts the server before it signs in Ada and Bo,
 * because a device needs the address that the server has bound. Restart swaps the server but keeps
 * the clock, and on its usual Settings the database too, so that a test can check what outlives
 * the process state. Dispose tears everything down and then fails the test if the rules logged a
 * fault.
 */
using Microsoft.AspNetCore.Builder;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.DependencyInjection;
using Orvanta.Tools.Soak;

namespace Orvanta.Server.Tests;

/// <summary>A new server on loopback for each test, with a clock that the test sets and two players.</summary>
public abstract class ServerTest : IDisposable
{
    protected static readonly ChosenTeam Humans =
        new(Team.Human, [HumanEngineer, HumanEnforcer, HumanSniper, HumanMedic]);

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("orvanta-server-");
    private readonly SoakScope _rulesLog = new(seed: 1);
    private readonly Clock _clock = new();
    private readonly List<Device> _devices = [];
    private WebApplication _server;

    protected ServerTest()
    {
        // Port 0 lets the system pick a free port, so the real address is known only from the
        // started server's Urls.
        Settings = new() { Urls = "http://127.0.0.1:0", Database = Path.Combine(_folder.FullName, "test.db") };
        _server = Start(Settings);
        (Ada, Bo) = (SignedIn("Ada"), SignedIn("Bo"));
    }

    protected ServerSettings Settings { get; }
    protected Device Ada { get; }
    protected Device Bo { get; }
    protected DateTimeOffset Now => _clock.Now;

    public void Dispose()
    {
        // The server goes first, since an open database file can block the folder's deletion. The
        // assertion on the faults comes last, so that its failure skips no cleanup.
        Stop();
        _folder.Delete(recursive: true);
        _rulesLog.Dispose();
        Assert.Empty(_rulesLog.Faults);
    }

    protected static MultiplayerSettings Friendly(OnlineGameMode mode = default, TeamColor color = default) =>
        new() { NumFighters = 4, OnlineGameMode = mode, Color = color };

    /// <returns>The reason given.</returns>
    protected static string AssertRefused(Action request, HttpStatusCode status = HttpStatusCode.BadRequest)
    {
        // Assert.Throws takes this exact exception type only, so a failed assertion inside the
        // request is not mistaken for a refusal.
        var refusal = Assert.Throws<HttpRequestException>(request);
        Assert.Equal(status, refusal.StatusCode);
        return refusal.Message;
    }

    protected Device NewDevice()
    {
        _devices.Add(new Device(_server.Urls.Single()));
        return _devices[^1];
    }

    protected Device SignedIn(string playerId, string? name = null)
    {
        var device = NewDevice();
        device.SignIn(playerId, name);
        return device;
    }

    /// <summary>Ada hosts and Bo joins. Both stay in the match while so many empty turns are played.</summary>
    protected string BeginGame(int turns = 0)
    {
        var id = Ada.Host(Friendly());
        Bo.Open(Bo.Join(id));
        for (var turn = 0; turn < turns; turn++)
        {
            var mover = turn % 2 == 0 ? Ada : Bo;
            // On turn 0 Ada is already to move and has nothing to fetch. Afterwards each mover
            // must first replay the other's turn, so BeginGame(2) ends with Bo's turn still
            // unfetched by Ada.
            Assert.True(turn == 0 || mover.Wait());
            mover.Play(Humans, []);
        }
        return id;
    }

    protected void Pass(TimeSpan time) => _clock.Now += time;

    /// <summary>Has another request answered in the moment between a request's reading and its writing.</summary>
    protected void BeforeNextWrite(Action cut) => _server.Services.GetRequiredService<Database>().BeforeNextWrite(cut);

    protected void Restart(ServerSettings settings)
    {
        Stop();
        _server = Start(settings);
        // A restart may bind another port, so devices created earlier would otherwise keep calling
        // the old one.
        _devices.ForEach(device => device.Address = _server.Urls.Single());
    }

    /// <summary>The first column of a query on the server's file.</summary>
    protected List<object> Stored(string query)
    {
        // Without pooling, disposing the connection really closes the file, and Dispose can delete
        // the folder.
        using var connection = new SqliteConnection($"Data Source={Settings.Database};Pooling=false");
        connection.Open();
        using var rows = new SqliteCommand(query, connection).ExecuteReader();
        return [.. rows.Cast<System.Data.IDataRecord>().Select(row => row[0])];
    }

    /// <summary>
    /// Running on the thread pool keeps the blocking Wait from deadlocking on a synchronization
    /// context of the test runner.
    /// </summary>
    private void Stop() => Task.Run(async () =>
    {
        await _server.StopAsync();
        await _server.DisposeAsync();
    }).Wait();

    private WebApplication Start(ServerSettings settings)
    {
        var server = GameServer.Create(settings, _clock);
        Task.Run(() => server.StartAsync()).Wait();
        return server;
    }

    private sealed class Clock : TimeProvider
    {
        public DateTimeOffset Now { get; set; } = new(2030, 1, 31, 12, 0, 0, TimeSpan.Zero);

        public override DateTimeOffset GetUtcNow() => Now;
    }
}
