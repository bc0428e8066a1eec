namespace Orvanta.Logic.UI.Mobile;

/// <summary>What the rows of both lists have: a versus line, the pictures of each map, and the portraits.</summary>
/// <param name="MySprites">Holds two rows of images, as does <paramref name="TheirSprites"/>.</param>
public sealed record EntryFace(
    Label Versus,
    SingleChildSelector AnchorageStation,
    SingleChildSelector TheIcarus,
    SingleChildSelector TheKestrel,
    Widget MySprites,
    Widget TheirSprites);
