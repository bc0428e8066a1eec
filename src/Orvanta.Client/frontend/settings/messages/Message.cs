namespace Orvanta.Logic.Messages;

/// <summary>The name and description of a weapon, an ability, a way of aiming or a term of the game.</summary>
/// <param name="related">The keys of the tooltips that are shown with it.</param>
public sealed record Message(string key, string name, string description, List<string>? related);
