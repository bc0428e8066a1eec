using System.Globalization;

namespace Orvanta;

/// <summary>The version of the protocol that this build speaks.</summary>
public static class GameVersion
{
    public const int VersionNumber = 15;

    /// <summary>The header in which every request names its version.</summary>
    public const string Header = "X-Client-Version";

    public static readonly string VersionStr = VersionNumber.ToString(CultureInfo.InvariantCulture);
}
