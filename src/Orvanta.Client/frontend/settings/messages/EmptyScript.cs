namespace Orvanta.Logic.Messages;

/// <summary>A component that is only there to host routines.</summary>
public sealed class EmptyScript : Component;
