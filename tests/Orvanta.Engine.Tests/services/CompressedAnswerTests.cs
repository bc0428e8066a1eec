/*
 * Runs one HttpCall against a loopback socket that is answered by hand in gzip. The test thread
 * plays both sides in turn: StartRoutine sends the request, AnswerGzipped takes it and writes the
 * answer, and Host.Step then carries the routine to its end.
 */
using System.IO.Compression;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Orvanta.Engine.Tests;

/// <summary>The calls as the game makes them, over a socket, to a server that compresses what it is asked to.</summary>
public class CompressedAnswerTests : HostedTest
{
    [Fact]
    public void A_call_asks_for_its_answer_compressed_and_reads_it_unpacked()
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        var text = string.Concat(Enumerable.Repeat("{\"gameTurns\":[]}", 4096));
        var call = new HttpCall(HttpMethod.Get, $"http://{listener.LocalEndpoint}/watch");
        // The request must leave here without a step of the Host, since AnswerGzipped blocks this
        // thread until a connection comes.
        Scene.Add("Caller", new Caller()).StartRoutine(call.Send());

        var head = AnswerGzipped(listener, text);
        Assert.True(SpinWait.SpinUntil(
            () =>
            {
                Host.Step();
                return call.IsDone;
            },
            TimeSpan.FromSeconds(30)));

        Assert.Contains(head, line => line.StartsWith("Accept-Encoding:") && line.Contains("gzip"));
        Assert.Equal((200, text, null), (call.Status, call.Text, call.ConnectionError));
    }

    private static List<string> AnswerGzipped(TcpListener listener, string text)
    {
        using var connection = listener.AcceptTcpClientAsync().WaitAsync(TimeSpan.FromSeconds(30)).Result;
        var stream = connection.GetStream();
        var reader = new StreamReader(stream, Encoding.Latin1);
        List<string> head = [];
        // A GET has no body here, so the empty line ends the request.
        while (reader.ReadLine() is { Length: > 0 } line)
            head.Add(line);

        var packed = new MemoryStream();
        // Closing the gzip stream writes its last bytes, so that must happen before Length is
        // read; leaveOpen keeps packed usable afterwards.
        using (var gzip = new GZipStream(packed, CompressionLevel.Fastest, leaveOpen: true))
            gzip.Write(Encoding.UTF8.GetBytes(text));
        stream.Write(Encoding.ASCII.GetBytes("HTTP/1.1 200 OK\r\nConnection: close\r\nContent-Encoding: gzip\r\n"
            + $"Content-Length: {packed.Length}\r\n\r\n"));
        stream.Write(packed.ToArray());
        return head;
    }

    private sealed class Caller : Component;
}
