namespace Orvanta.Preview.PreviewActions;

/// <summary>One step of a fighter. The recorder joins a fighter's steps into one outcome.</summary>
public class MovementPreviewAction(Fighter self, SingleMove move) : IPreviewAction
{
    public readonly Fighter self = self;
    public readonly SingleMove move = move;
}
