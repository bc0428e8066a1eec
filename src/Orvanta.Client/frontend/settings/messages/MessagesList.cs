namespace Orvanta.Logic.Messages;

/// <summary>The content of one message file.</summary>
public sealed record MessagesList(List<Message>? messages);
