namespace Orvanta.Server;

/// <summary>How a match ended. The numbers are stored.</summary>
internal enum Ending
{
    Nexus = 0,
    Surrender = 1,
    Timeout = 2,
}
