namespace Orvanta.Engine;

/// <summary>Takes up the spare room of a row or a column, and so pushes its neighbours apart.</summary>
public sealed class Spacer : Widget
{
    public Spacer() => Growth = 1;
}
