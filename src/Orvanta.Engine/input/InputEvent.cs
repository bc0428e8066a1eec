namespace Orvanta.Engine;

/// <summary>Something that the player did. Events queue up, so that none is lost between two frames.</summary>
public abstract record InputEvent;
