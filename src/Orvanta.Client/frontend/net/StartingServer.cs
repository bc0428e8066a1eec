using System.Diagnostics;
using System.Net.Sockets;

namespace Orvanta.Logic.Networking;

/// <summary>Reaches a server that was started together with the game, and may not be listening yet.</summary>
public static class StartingServer
{
    /// <summary>Set by whoever starts such a server.</summary>
    public const string Variable = "ORVANTA_SERVER_STARTING";

    /// <summary>Many times what the server needs on a slow machine.</summary>
    public static readonly TimeSpan UsualPatience = TimeSpan.FromSeconds(15);

    private static readonly TimeSpan Pause = TimeSpan.FromMilliseconds(50);

    /// <summary>A handler that knocks until the server first lets it in, or until its patience has run out.</summary>
    public static SocketsHttpHandler Handler(TimeSpan patience)
    {
        var (clock, hasAnswered) = (Stopwatch.StartNew(), false);
        return new SocketsHttpHandler { UseProxy = false, ConnectCallback = Connect };

        async ValueTask<Stream> Connect(SocketsHttpConnectionContext context, CancellationToken cancellation)
        {
            while (true)
            {
                // A knock that went out before the server first answered is still knocking, even if another
                // connection got in meanwhile: on a busy machine its refusal can be reported after that answer.
                var answeredBefore = Volatile.Read(ref hasAnswered);
                var socket = new Socket(SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
                try
                {
                    await socket.ConnectAsync(context.DnsEndPoint, cancellation);
                    Volatile.Write(ref hasAnswered, true);
                    return new NetworkStream(socket, ownsSocket: true);
                }
                catch (Exception error)
                {
                    socket.Dispose();
                    if (error is not SocketException || answeredBefore || clock.Elapsed > patience)
                        throw;
                }

                await Task.Delay(Pause, cancellation);
            }
        }
    }
}
