using System.Diagnostics;
using System.Linq.Expressions;
using System.Reflection;
using Orvanta.Logic.UI.Mobile;
using Json = System.Text.Json.JsonSerializer;

namespace Orvanta.Client.Tests;

/// <summary>An <see cref="OnlinePlayer"/> in a process and a data folder of its own, led a line at a time.</summary>
public sealed class ClientProcess : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("orvanta-client-");
    private readonly ProcessStartInfo _start;
    private Process _process;

    public ClientProcess(string name, string server)
    {
        _start = new("dotnet", [typeof(ClientProcess).Assembly.Location, server, _folder.FullName])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { [LocalGameService.NameVariable] = name },
        };
        _process = Process.Start(_start)!;
    }

    /// <summary>The other end. It dies of any step that fails or logs an error.</summary>
    public static void Main(string[] args)
    {
        using var player = new OnlinePlayer(server: args[0], dataFolder: args[1]);
        while (Console.ReadLine() is { } line)
        {
            var words = Json.Deserialize<string[]>(line)!;
            var step = typeof(OnlinePlayer).GetMethod(words[0])!;
            var takesAnyNumber = step.GetParameters() is [{ ParameterType.IsArray: true }];
            object[] arguments = takesAnyNumber ? [words[1..]] : [.. words[1..]];
            var result = step.Invoke(player, BindingFlags.DoNotWrapExceptions, null, arguments, null);
            if (player.Play.Host.TakeErrors() is [var error, ..])
                Assert.Fail(error);
            Console.WriteLine(Json.Serialize($"{result}"));
        }
    }

    /// <summary>Makes one call on the player over there, and gives its result.</summary>
    public string Do(Expression<Action<OnlinePlayer>> step)
    {
        var call = (MethodCallExpression)step.Body;
        var arguments = call.Arguments.Select(argument => Expression.Lambda(argument).Compile().DynamicInvoke())
            .SelectMany(value => value as string[] ?? [$"{value}"]);
        _process.StandardInput.WriteLine(Json.Serialize<string[]>([call.Method.Name, .. arguments]));
        return _process.StandardOutput.ReadLine() is { } answer
            ? Json.Deserialize<string>(answer)!
            : throw new InvalidOperationException($"{call} failed: {_process.StandardError.ReadToEnd()}");
    }

    /// <summary>Kills it without warning, and starts it again on the same folder.</summary>
    public void Restart()
    {
        Kill();
        _process = Process.Start(_start)!;
    }

    public void Dispose()
    {
        Kill();
        _folder.Delete(recursive: true);
    }

    private void Kill()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
    }
}
