namespace Orvanta.Logic.Previews;

/// <summary>What a previewed path stands for.</summary>
public enum MovementPreviewType
{
    RegularMove,
    Teleport,
    CoverShove,
}
