namespace Orvanta.Logic.UI.InGame;

// Word of trouble that does not stop play.
public sealed partial class UIController
{
    public const string SaveFailedText = "This game could not be saved,\nso it may be lost when you leave it.";

    private const float NoticeSeconds = 6;

    private bool _hasToldOfFailedSave;

    public required Widget saveFailedNotice { get; init; }

    /// <summary>Once a match: a player who has been told need not hear it after every turn.</summary>
    public void ShowSaveFailed()
    {
        if (_hasToldOfFailedSave)
            return;
        _hasToldOfFailedSave = true;
        StartRoutine(ShowForAWhile(saveFailedNotice));
    }

    private static IEnumerator ShowForAWhile(Widget notice)
    {
        notice.Active = true;
        yield return Wait.Seconds(NoticeSeconds);
        notice.Active = false;
    }
}
