namespace Orvanta.Tools.Damages;

/// <summary>How a player fared with a damaged text.</summary>
internal enum Outcome
{
    /// <summary>The match was played on, or the menu showed what it was asked for.</summary>
    Played,

    /// <summary>The screen said that something was wrong, and the menu worked.</summary>
    ErrorShown,

    /// <summary>Only the log said so: of a request in the background, or of one row or move among others.</summary>
    ErrorLogged,

    Fault,
}
