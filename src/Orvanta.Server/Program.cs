/*
 * Turns the command line into settings, starts a server from them and waits for its shutdown,
 * answering exit code 0, or 1 with a message on the error stream for the listed kinds of
 * exception; others go unhandled.
 */
using System.Diagnostics;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Hosting;

namespace Orvanta.Server;

/// <summary>Runs the game server until it is told to stop. Its options are the <see cref="ServerSettings"/>.</summary>
internal static class Program
{
    private static async Task<int> Main(string[] args)
    {
        try
        {
            var settings = ServerSettings.Parse(args);
            await using var server = GameServer.Create(settings, TimeProvider.System);
            await server.StartAsync();
            Console.WriteLine($"Listening on {string.Join(' ', server.Urls)}");

            // The wait runs beside the server. ContinueWith also runs after a failure, so an id
            // that belongs to no running process stops the server too.
            if (settings.StopWith is { } processId)
                _ = Exit(processId).ContinueWith(_ => server.Lifetime.StopApplication());
            await server.WaitForShutdownAsync();
            return 0;
        }
        catch (Exception error) when (error is IOException or InvalidOperationException or FormatException
            or UnauthorizedAccessException or SqliteException)
        {
            Console.Error.WriteLine($"The server cannot start. {error.Message}");
            return 1;
        }
    }

    private static async Task Exit(int processId)
    {
        using var process = Process.GetProcessById(processId);
        await process.WaitForExitAsync();
    }
}
