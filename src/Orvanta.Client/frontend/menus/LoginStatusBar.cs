namespace Orvanta.Logic.UI.Mobile;

/// <summary>The menu's line about signing in and fetching games. After a failure, a click tries again.</summary>
public sealed class LoginStatusBar : SceneSingleton<LoginStatusBar>
{
    private Action? _onTap;
    private bool _isAboutGamesList;

    public required Button LoginStatusBarBtn { get; init; }
    public required Label LoginStatusTxt { get; init; }

    public void ShowStatusLoggingInWith(string platform) => Show($"Logging in with {platform} ...");

    public void ShowStatusLoggingIn() => Show("Logging in ...");

    public void ShowStatusLoadingGames() => ShowAboutGamesList("Refreshing games list ...");

    public void ShowStatusLoadGameListFailed() =>
        ShowAboutGamesList("Failed to fetch games! Tap here to retry.", Adding(RetryGames));

    public void ShowStatusJoiningGame() => Show("Joining game ...");

    public void ShowStatusJoinFailed() => Show("Failed to join game!");

    public void ShowStatusLoginFailed() =>
        Show("Login failed! Tap here to retry.", Adding(MobileLifecycle.Instance.RetryLogin));

    public void ShowRetryLogin() => Show("Retrying login ...");

    public void HideStatusBar() => Show("");

    /// <summary>Takes away what the line says of fetching the games list, and leaves any other news.</summary>
    public void HideGamesListStatus()
    {
        if (_isAboutGamesList)
            HideStatusBar();
    }

    protected override void OnStart()
    {
        LoginStatusBarBtn.Clicked += () => _onTap?.Invoke();

        // The bar that offered the retry went with the last menu.
        if (MobileLifecycle.Current is { HasFailed: true } && _onTap is null)
            ShowStatusLoginFailed();
    }

    private void RetryGames()
    {
        // Where no request goes out, nothing would take the line away again.
        if (VersionChecker.AllowsOnlinePlay)
            ShowStatusLoadingGames();
        else
            HideStatusBar();
        MobileGameEntryLoader.Current?.RefreshEntries();
    }

    // A retry already offered is not added again: the games list fails every few seconds while the server is down,
    // and one tap would then send a request for each failure.
    private Action Adding(Action retry) =>
        _onTap?.GetInvocationList().Contains(retry) is true ? _onTap : _onTap + retry;

    private void ShowAboutGamesList(string text, Action? onTap = null)
    {
        Show(text, onTap);
        _isAboutGamesList = true;
    }

    private void Show(string text, Action? onTap = null) =>
        (LoginStatusTxt.Text, LoginStatusBarBtn.Active, _onTap, _isAboutGamesList) =
        (text, text.Length > 0, onTap, false);
}
