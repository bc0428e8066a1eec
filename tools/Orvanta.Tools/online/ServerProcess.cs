using System.Diagnostics;

namespace Orvanta.Tools.Online;

/// <summary>The real server in a process of its own, on a free port and a temporary file.</summary>
public sealed class ServerProcess : IDisposable
{
    private const string Greeting = "Listening on ";

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("orvanta-server-");
    private readonly List<string> _complaints = [];
    private Process _process;

    /// <param name="options">Further settings, such as <c>"--turnTimeLimit", "0:0:2"</c>.</param>
    public ServerProcess(params string[] options) => _process = Launch(options);

    /// <summary>What ORVANTA_SERVER must say to reach it.</summary>
    public string Address { get; private set; } = "http://127.0.0.1:0";

    public string DatabaseFile => Path.Combine(_folder.FullName, "server.db");

    /// <summary>The bytes of memory that it holds just now.</summary>
    public long Memory
    {
        get
        {
            _process.Refresh();
            return _process.WorkingSet64;
        }
    }

    /// <summary>The time that it has been busy on the processor, on all cores together.</summary>
    public TimeSpan Busy => _process.TotalProcessorTime;

    /// <summary>Kills it without warning, and starts it again on the same address and file.</summary>
    public void Restart(params string[] options)
    {
        Kill();
        _process.Dispose();
        _process = Launch(options);
    }

    public void Kill()
    {
        _process.Kill();
        _process.WaitForExit();
    }

    /// <summary>Throws if the server has logged anything, since it logs only what goes wrong.</summary>
    public void Dispose()
    {
        Kill();
        _process.Dispose();
        _folder.Delete(recursive: true);
        if (_complaints.Count > 0)
            throw new InvalidOperationException($"The server logged:\n{string.Join('\n', _complaints)}");
    }

    private Process Launch(string[] options)
    {
        var configuration = new DirectoryInfo(AppContext.BaseDirectory).Name;
        string[] arguments =
        [
            Path.Combine(Repository.Root, "artifacts", "bin", "Orvanta.Server", configuration, "Orvanta.Server.dll"),
            "--urls", Address, "--database", DatabaseFile,
            "--stopWith", $"{Environment.ProcessId}", .. options,
        ];
        var process = new Process
        {
            StartInfo = new("dotnet", arguments) { RedirectStandardOutput = true, RedirectStandardError = true },
        };
        var address = new TaskCompletionSource<string?>();
        process.OutputDataReceived += (_, line) =>
        {
            if (line.Data is null || line.Data.StartsWith(Greeting, StringComparison.Ordinal))
                address.TrySetResult(line.Data?[Greeting.Length..]);
            else
                Note(line.Data);
        };
        process.ErrorDataReceived += (_, line) => Note(line.Data);
        process.Start();
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();

        if (address.Task.Result is { } listening)
        {
            Address = listening;
            return process;
        }
        process.WaitForExit();
        throw new IOException(string.Join('\n', _complaints));
    }

    private void Note(string? line)
    {
        if (line is null)
            return;
        lock (_complaints)
            _complaints.Add(line);
    }
}
