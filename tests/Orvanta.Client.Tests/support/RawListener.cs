using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Orvanta.Client.Tests;

/// <summary>A listener on loopback that says exactly what a test tells it to, be that HTTP or not.</summary>
internal sealed class RawListener : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);

    public RawListener() => _listener.Start();

    public string Address => $"http://{_listener.LocalEndpoint}";

    public static string Http(int status, string body) =>
        $"HTTP/1.1 {status} -\r\nConnection: close\r\nContent-Length: {Encoding.UTF8.GetByteCount(body)}\r\n\r\n{body}";

    /// <summary>Waits for one request, answers and hangs up.</summary>
    /// <returns>The lines of the request's head, and then its body.</returns>
    public List<string> Answer(string answer)
    {
        const string LengthHeader = "Content-Length: ";
        using var connection = _listener.AcceptTcpClientAsync().WaitAsync(TimeSpan.FromSeconds(30)).Result;
        using var reader = new StreamReader(connection.GetStream(), Encoding.Latin1);
        List<string> request = [];
        while (reader.ReadLine() is { Length: > 0 } line)
            request.Add(line);

        var length = request.Find(line => line.StartsWith(LengthHeader))?[LengthHeader.Length..];
        var body = new char[int.Parse(length ?? "0")];
        reader.ReadBlock(body);
        connection.GetStream().Write(Encoding.UTF8.GetBytes(answer));
        return [.. request, Encoding.UTF8.GetString(Encoding.Latin1.GetBytes(body))];
    }

    public void Dispose() => _listener.Dispose();
}
