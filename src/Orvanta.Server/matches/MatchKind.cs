namespace Orvanta.Server;

/// <summary>How the second player finds a match. The numbers are stored.</summary>
internal enum MatchKind
{
    Public = 0,
    Private = 1,
    Ranked = 2,
}
