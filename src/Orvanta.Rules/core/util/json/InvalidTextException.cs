namespace Orvanta.Utilities;

/// <summary>A text from a file or the network is not what it should be. The message says what is wrong.</summary>
public sealed class InvalidTextException(string message, Exception? cause = null) : Exception(message, cause);
