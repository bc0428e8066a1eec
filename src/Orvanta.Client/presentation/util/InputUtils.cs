namespace Orvanta.Logic.Utilities;

/// <summary>Reads an input axis like a button.</summary>
public static class InputUtils
{
    private static readonly PerRun<Dictionary<string, int>> axesLastValues = new(() => []);

    /// <summary>The axis's sign when it has changed since the last call, and otherwise 0.</summary>
    public static int GetAxis(string name)
    {
        var sign = Math.Sign(Input.Axis(name));
        if (sign == axesLastValues.Value.GetValueOrDefault(name))
            return 0;
        return axesLastValues.Value[name] = sign;
    }
}
