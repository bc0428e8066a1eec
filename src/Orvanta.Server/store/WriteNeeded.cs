namespace Orvanta.Server;

/// <summary>
/// Thrown by a read at its first change of the file, so that it can be run again as a write. A handler that may be run
/// so must therefore change nothing but the file, where the read's changes are never kept.
/// </summary>
internal sealed class WriteNeeded() : Exception("A read cannot change the file.");
