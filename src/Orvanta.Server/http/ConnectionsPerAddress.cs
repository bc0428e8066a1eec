using System.Collections.Concurrent;
using System.Net;
using Microsoft.AspNetCore.Connections;

namespace Orvanta.Server;

/// <summary>
/// Closes at once a connection from an address that holds too many already, so that one machine's idle sockets
/// cannot take up the room that the server has for everybody's.
/// </summary>
internal sealed class ConnectionsPerAddress(int most)
{
    private readonly ConcurrentDictionary<IPAddress, int> _open = new();

    public ConnectionDelegate Admit(ConnectionDelegate next) => async connection =>
    {
        if (connection.RemoteEndPoint is not IPEndPoint { Address: var address })
        {
            await next(connection);
            return;
        }
        try
        {
            if (_open.AddOrUpdate(address, 1, (_, count) => count + 1) <= most)
                await next(connection);
        }
        finally
        {
            _open.AddOrUpdate(address, 0, (_, count) => count - 1);
            _open.TryRemove(KeyValuePair.Create(address, 0));
        }
    };
}
