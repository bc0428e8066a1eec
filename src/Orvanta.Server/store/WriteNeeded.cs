namespace Orvanta.Server;

/// <summary>Thrown by a read that would change the file, so that it can be run again as a write.</summary>
internal sealed class WriteNeeded() : Exception("A read cannot change the file.");
