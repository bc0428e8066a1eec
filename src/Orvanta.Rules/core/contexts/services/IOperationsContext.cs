namespace Orvanta.Abstract.Contexts.Interfaces;

/// <summary>Keeps local matches on the device, by their ids.</summary>
public interface IOperationsContext
{
    void SaveGame(Game game);

    /// <summary>Deletes a saved match. One that was never saved may have no id.</summary>
    void DeleteGame(string? gameId);
}
