using Orvanta.Engine;
using Orvanta.Sdl;
using Orvanta.Tools.Online;

namespace Orvanta.Tools;

/// <summary>
/// Clicks through a first start of the game without a window, and prints the pixel of each click. A script can then
/// repeat them in a real window, however the screens are laid out.
/// </summary>
public static class WhereCommand
{
    private const float SecondsToSettle = 1;

    public static int Run(string[] texts)
    {
        using var host = new HeadlessHost();
        FakeServer.Install();
        GameContent.Register();
        host.Load(MenuScene.Name);
        foreach (var text in texts)
        {
            host.RunUntil(() => Widgets.Find(text) is { IsReachable: true });
            host.Run(SecondsToSettle);
            var middle = Widgets.Find(text)!.ScreenArea.Center;
            Console.WriteLine($"{(int)middle.X} {(int)middle.Y}");
            host.Click(middle);
        }

        // Finding faults is left to the run in the window.
        host.TakeErrors();
        return 0;
    }
}
