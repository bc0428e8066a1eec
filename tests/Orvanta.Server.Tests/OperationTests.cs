using System.IO.Compression;
using System.Net.Sockets;
using System.Text;

namespace Orvanta.Server.Tests;

public class OperationTests : ServerTest
{
    /// <summary>
    /// Asks the server anew on every read, through a fresh device, so it shows what a client hears
    /// before it signs in.
    /// </summary>
    private GetVersionAndMaintenanceInfoResponse Status =>
        NewDevice().Get<GetVersionAndMaintenanceInfoResponse>(Endpoints.Version);

    [Fact]
    public void A_client_that_is_out_of_date_learns_so_and_can_do_nothing_else()
    {
        Assert.True(Status is { minimumVersion: 15, maintenanceInfo: null });

        Restart(Settings with { MinimumVersion = 16 });

        // The minimum is still told to a client below it, which could not learn otherwise what it
        // needs.
        Assert.Equal(16, Status.minimumVersion);
        Assert.Contains("too old", AssertRefused(() => Ada.SignIn()));
        Assert.Contains("too old", AssertRefused(() => Ada.Host(Friendly())));
        // Raising the version that the device sends is enough; it need not sign in again.
        Ada.Version = "16";
        Assert.Empty(Ada.Games);
    }

    [Fact]
    public void A_maintenance_is_announced_then_closes_the_server_and_is_then_forgotten()
    {
        var hour = TimeSpan.FromHours(1);
        // The start is written with an offset of five hours but is the same instant, so from 12:00
        // UTC it must be shown as 13:00 UTC.
        Restart(Settings with { MaintenanceStart = (Now + hour).ToOffset(hour * 5), MaintenanceEnd = Now + hour * 2 });
        Assert.Equal("2030-01-31 13:00:00 UTC", Status.maintenanceInfo?.PlannedMaintenanceTimeStr);
        Assert.Empty(Ada.Games);

        // Closed from the very start time, and open again from the very end time: the hour
        // includes its first instant and not its last.
        Pass(hour);
        Assert.Equal("2030-01-31 14:00:00 UTC", Status.maintenanceInfo?.PlannedMaintenanceEndTimeStr);
        AssertRefused(() => Ada.Host(Friendly()), HttpStatusCode.ServiceUnavailable);

        Pass(hour);
        Assert.Null(Status.maintenanceInfo);
        Assert.Empty(Ada.Games);
    }

    [Fact]
    public void Exported_logs_are_kept_within_limits()
    {
        Export("boom");
        Assert.Equal(["Warning: boom\nat Main"], Stored("SELECT text FROM logs"));

        // Half the largest body is accepted but cut down to fewer than 300,000 characters, and the
        // end of the message must survive the cut.
        Export(new string('x', GameServer.LargestBody / 2) + "the end");
        Assert.Equal([1L], Stored("SELECT length(text) < 300000 FROM logs WHERE text LIKE '%the end%'"));
        // The message alone fills the limit, so the JSON around it takes the body over.
        AssertRefused(() => Export(new string('x', GameServer.LargestBody)), HttpStatusCode.RequestEntityTooLarge);

        // Enough newer logs must push out the older ones, so that a single distinct text is left.
        for (var i = 0; i < 100; i++)
            Export("again");
        Assert.Equal(["Warning: again\nat Main"], Stored("SELECT DISTINCT text FROM logs"));

        void Export(string message) => Ada.Post<object>(Endpoints.Logs, new ExportLogsRequest
        {
            logEntries = [new LogEntry { LogType = LogType.Warning, Message = message, StackTrace = "at Main" }],
        });
    }

    [Theory]
    [InlineData(Endpoints.RegisterAndroidNotifications, """{"deviceRegistrationToken": "t"}""")]
    [InlineData(Endpoints.RegisterIOSNotifications, """{"allowNotifications": false, "deviceToken": ""}""")]
    public void A_registration_for_notifications_is_accepted(string path, string body) =>
        Assert.StartsWith("{", Ada.Send(path, body));

    [Theory]
    [InlineData(null, null)]
    [InlineData("gzip", "gzip")]
    [InlineData("gzip, deflate, br", "gzip")]
    [InlineData("br", "br")]
    public async Task Large_answers_are_compressed_only_for_a_client_that_asks(string? accepted, string? used)
    {
        var id = BeginGame(turns: 2);
        Bo.Surrender(id);
        // HttpClient neither asks for compression nor undoes it by default, so the test sees the
        // coding as sent.
        using var http = new HttpClient();
        using var request = new HttpRequestMessage(HttpMethod.Post, Ada.Address + Endpoints.TVEntryWatch)
        {
            Content = new StringContent($$"""{"gameId": "{{id}}"}"""),
        };
        request.Headers.Authorization = new("Bearer", Ada.Token);
        request.Headers.Add(GameVersion.Header, GameVersion.VersionStr);
        if (accepted is not null)
            request.Headers.Add("Accept-Encoding", accepted);

        using var answer = await http.SendAsync(request);
        var body = await answer.Content.ReadAsStreamAsync();
        var text = await new StreamReader(used switch
        {
            "gzip" => new GZipStream(body, CompressionMode.Decompress),
            "br" => new BrotliStream(body, CompressionMode.Decompress),
            _ => body,
        }).ReadToEndAsync();

        Assert.Equal(used, answer.Content.Headers.ContentEncoding.SingleOrDefault());
        Assert.Equal(Ada.Send(Endpoints.TVEntryWatch, $$"""{"gameId": "{{id}}"}"""), text);

        // A count's few bytes go as they are.
        using var count = new HttpRequestMessage(HttpMethod.Get, Ada.Address + Endpoints.JoinStats);
        // The same headers go along, Accept-Encoding included, so a plain answer here is due to
        // its size.
        foreach (var (name, values) in request.Headers)
            count.Headers.Add(name, values);
        using var small = await http.SendAsync(count);
        Assert.Equal(
            (HttpStatusCode.OK, null), (small.StatusCode, small.Content.Headers.ContentEncoding.SingleOrDefault()));
    }

    [Fact]
    public async Task A_machine_that_holds_many_idle_connections_gets_only_its_share_and_others_are_served_meanwhile()
    {
        const int beyond = 200;
        // A process of its own, since this one's file handles go to the idle connections' own ends.
        using var process = new ServerProcess();
        var other = IPAddress.Parse("127.0.0.2");
        var server = new IPEndPoint(IPAddress.Loopback, new Uri(process.Address).Port);
        var player = new Caller(process.Address);
        var idle = new List<Socket>();
        try
        {
            for (var i = 0; i < GameServer.MostConnectionsPerAddress + beyond; i++)
            {
                idle.Add(new Socket(SocketType.Stream, ProtocolType.Tcp));
                // Port 0 lets the system choose a free port while the address stays fixed.
                idle[^1].Bind(new IPEndPoint(other, 0));
                await idle[^1].ConnectAsync(server);
            }

            await Task.Run(() =>
            {
                player.SignIn("Ada");
                Assert.Empty(player.Get<GameEntryResponse>(Endpoints.Entries).myGames!);
            }).WaitAsync(TimeSpan.FromSeconds(5));
            var closed = 0;
            for (var wait = 0; wait < 50 && closed < beyond; wait++)
            {
                await Task.Delay(100);
                // A socket that is ready to read but has no bytes waiting has been closed by the
                // server; one merely idle is not ready.
                closed = idle.Count(socket => socket.Poll(0, SelectMode.SelectRead) && socket.Available == 0);
            }
            // With 200 connections above the share, just those 200 must be closed and the rest
            // left open.
            Assert.Equal(beyond, closed);
        }
        finally
        {
            idle.ForEach(socket => socket.Dispose());
        }
    }

    [Fact]
    public async Task An_address_that_floods_the_server_with_requests_is_turned_away_while_another_is_served()
    {
        var address = new Uri(Ada.Address);
        var server = new IPEndPoint(IPAddress.Loopback, address.Port);
        var flooder = IPAddress.Parse("127.0.0.2");
        // Each sign-in sends its head and then its body a little at a time, and so holds its place for as long as
        // the test needs it.
        var head = Encoding.ASCII.GetBytes(
            $"POST {Endpoints.Login} HTTP/1.1\r\nHost: {address.Authority}\r\n" +
            $"{GameVersion.Header}: {GameVersion.VersionStr}\r\nContent-Length: 1000000\r\n\r\n");
        var held = new List<Socket>();
        using var done = new CancellationTokenSource();
        // One byte about every 50 ms towards a body of 1,000,000 would take some 14 hours, so no
        // sign-in completes during the test.
        var trickle = Task.Run(async () =>
        {
            while (!done.IsCancellationRequested)
            {
                Socket[] now;
                // The list is copied under the lock because Send adds to it meanwhile, and C#
                // allows no await inside a lock.
                lock (held)
                    now = [.. held];
                // One that has been answered may have been closed.
                foreach (var socket in now)
                    await Record.ExceptionAsync(async () => await socket.SendAsync(" "u8.ToArray()));
                await Task.Delay(50);
            }
        });
        try
        {
            for (var i = 0; i < GameServer.MostAtOnceFromOneAddress + GameServer.MostWaitingFromOneAddress; i++)
                await Send();

            // Once its share is taken, the next from that address is refused at once with a time to ask again.
            const string refused = "HTTP/1.1 503";
            var answer = "";
            // A connection that is let in to wait gets no answer within its second and leaves the
            // text empty, so another is tried, up to twenty.
            for (var attempt = 0; attempt < 20 && !answer.StartsWith(refused, StringComparison.Ordinal); attempt++)
            {
                var socket = await Send();
                var buffer = new byte[4096];
                using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(1));
                await Record.ExceptionAsync(async () =>
                    answer = Encoding.ASCII.GetString(buffer, 0, await socket.ReceiveAsync(buffer, patience.Token)));
            }
            Assert.StartsWith(refused, answer);
            Assert.Contains("Retry-After: 2\r\n", answer);

            await Task.Run(() => Assert.Empty(Ada.Games)).WaitAsync(TimeSpan.FromSeconds(5));
        }
        finally
        {
            // The trickle must have ended before the sockets that it writes to are disposed.
            await done.CancelAsync();
            await trickle;
            held.ForEach(socket => socket.Dispose());
        }

        async Task<Socket> Send()
        {
            var socket = new Socket(SocketType.Stream, ProtocolType.Tcp);
            socket.Bind(new IPEndPoint(flooder, 0));
            await socket.ConnectAsync(server);
            await socket.SendAsync(head);
            lock (held)
                held.Add(socket);
            return socket;
        }
    }

    [Fact]
    public void Options_are_read_by_name_and_a_misspelt_one_is_an_error()
    {
        Assert.True(new Uri(ServerSettings.Parse([]).Urls).IsLoopback);
        var settings = ServerSettings.Parse(["--turnTimeLimit", "1.2:0:0", "--maintenanceStart", "2030-01-31T12:00Z"]);
        // The text 1.2:0:0 is one day and two hours, which is 26 hours.
        Assert.Equal((TimeSpan.FromHours(26), Now), (settings.TurnTimeLimit, settings.MaintenanceStart));

        // An unknown name must raise an error rather than be passed over and leave a default in
        // force.
        Assert.Throws<InvalidOperationException>(() => ServerSettings.Parse(["--turnLimit", "1"]));
    }
}
