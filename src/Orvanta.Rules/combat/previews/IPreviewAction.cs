namespace Orvanta.Preview.PreviewActions;

/// <summary>Marks what the rules may report to the context provider during a preview.</summary>
public interface IPreviewAction;
