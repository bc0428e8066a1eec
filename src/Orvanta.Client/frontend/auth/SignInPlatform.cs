namespace Orvanta.Logic.UI.Mobile;

/// <summary>A way to sign in, under the name by which the status bar calls it.</summary>
public sealed record SignInPlatform(string ServiceName, Func<ILoaderHelper> MakeLoaderHelper)
{
    /// <summary>The desktop's: a profile in the data folder, and no push messages.</summary>
    public static SignInPlatform LocalProfile { get; } =
        new("local profile", () => new AndroidLoaderHelper(new LocalGameService(), new LocalMessagingService()));
}
