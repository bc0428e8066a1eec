using System.Reflection;
using Orvanta.Abstract.Contexts.Interfaces;
using Orvanta.Abstract.Providers.InMemory;
using Orvanta.Abstract.Providers.Interfaces;

namespace Orvanta.Rules.Tests;

/// <summary>Stands between a match and its headless contexts, and notes each call as "Name(arguments)".</summary>
public class Witness : DispatchProxy
{
    private object? _target;
    private List<string> _calls = [];
    private IRunContext? _runner;

    /// <summary>
    /// Starts to watch a match, whose routines go to <paramref name="runner"/> if one is given, and whose services are
    /// those of <paramref name="provider"/>, or the headless ones.
    /// </summary>
    public static Witness Of(Game game, IRunContext? runner = null, IContextProvider? provider = null)
    {
        var witness = Wrap(typeof(IContextProvider), provider ?? new InMemoryContextProvider(), []);
        witness._runner = runner;
        game.Hydrate((IContextProvider)witness);
        witness._calls.Clear();
        return witness;
    }

    /// <summary>The calls of these names since the last question, in order.</summary>
    public string Saw(params string[] names)
    {
        var seen = string.Join(' ', _calls.Where(call => names.Contains(call[..call.IndexOf('(')])));
        _calls.Clear();
        return seen;
    }

    protected override object? Invoke(MethodInfo? method, object?[]? args)
    {
        if (method!.ReturnType == typeof(IRunContext) && _runner is not null)
            return _runner;

        var plain = args!.Where(arg => arg is bool or int or Enum or string or Coords);
        _calls.Add($"{method.Name}({string.Join(',', plain)})");
        var result = method.Invoke(_target, args);
        return method.ReturnType.Namespace == typeof(IRunContext).Namespace && result is not IRunContext
            ? Wrap(method.ReturnType, result, _calls)
            : result;
    }

    private static Witness Wrap(Type contract, object? target, List<string> calls)
    {
        var witness = (Witness)Create(contract, typeof(Witness));
        (witness._target, witness._calls) = (target, calls);
        return witness;
    }
}
