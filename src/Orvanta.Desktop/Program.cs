using Orvanta;
using Orvanta.Engine;
using Orvanta.Logic.Networking;
using Orvanta.Sdl;

try
{
    // The menu is built while the driver makes the window, which leaves the main thread waiting.
    using var host = new WindowHost("Orvanta", whileOpening: () =>
    {
        Log.Written += (level, message) =>
        {
            if (level != LogLevel.Info)
                Console.Error.WriteLine($"{level}: {message}");
        };
        DebugConsole.Install();
        if (Environment.GetEnvironmentVariable(StartingServer.Variable) is not null)
            HttpCall.Use(StartingServer.Handler(StartingServer.UsualPatience));
        GameContent.Register();
        MenuScene.Prepare();
    });
    host.SetIcon(Assets.Sprite("UI/Icon"));

    // For timing the start from outside: the first frame is shown, and the game ends at once, with nothing to save.
    if (args.Contains("--first-frame"))
        host.FrameShown += (_, _) => Environment.Exit(0);
    Scene.Load(MenuScene.Name);
    host.Run();
    return 0;
}
catch (NoDisplayException error)
{
    Console.Error.WriteLine(error.Message);
    return 1;
}
