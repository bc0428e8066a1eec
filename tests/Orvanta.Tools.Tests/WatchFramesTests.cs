/*
 * Runs the built tools as a child process with "watch-frames 3" and judges them by exit code and
 * printed text. The child keeps its data in a temporary folder, which is deleted even when an
 * assertion fails.
 */
using System.Diagnostics;

namespace Orvanta.Tools.Tests;

public class WatchFramesTests
{
    [Fact]
    public async Task A_short_watch_of_a_computer_match_in_a_window_ends_with_its_figures()
    {
        // Like the other checks in a real window, this one needs a display and says nothing where there is none.
        if (Environment.GetEnvironmentVariable("DISPLAY") is not { Length: > 0 })
            return;
        var data = Directory.CreateTempSubdirectory("orvanta-watch-");
        try
        {
            var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
            {
                ArgumentList = { Path.Combine(AppContext.BaseDirectory, "Orvanta.Tools.dll"), "watch-frames", "3" },
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                Environment = { ["ORVANTA_DATA"] = data.FullName, ["SDL_AUDIO_DRIVER"] = "dummy" },
            };
            using var watch = Process.Start(start)!;
            // Standard error is read while standard output drains, since a child that fills an
            // unread pipe blocks and would never end.
            var errors = watch.StandardError.ReadToEndAsync();
            var output = await watch.StandardOutput.ReadToEndAsync();
            var lines = output.Split('\n', StringSplitOptions.RemoveEmptyEntries);
            await watch.WaitForExitAsync();

            // The child's error text becomes the failure message; the next check catches errors
            // that were printed despite exit code 0.
            Assert.True(watch.ExitCode == 0, await errors);
            Assert.DoesNotContain("Error", await errors, StringComparison.Ordinal);
            // Empty lines were dropped, so the last entry is the last line with text.
            Assert.Matches(@"^own work per frame: median \d+\.\d\d ms, p99 \d+\.\d\d ms, longest \d+\.\d ms; "
                + @"memory \d+ MiB$", lines[^1]);
            Assert.Contains(lines, line => line.Contains(" ms  ", StringComparison.Ordinal));
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }
}
