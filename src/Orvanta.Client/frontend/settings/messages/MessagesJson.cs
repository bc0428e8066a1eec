using System.Text.Json.Serialization;

namespace Orvanta.Logic.Messages;

/// <summary>Reads the message files with code made as the game is built, which costs no start-up.</summary>
[JsonSerializable(typeof(MessagesList))]
internal sealed partial class MessagesJson : JsonSerializerContext;
