/*
 * Looks up the first argument in a table of commands and hands the remaining ones to the method in
 * that row. The command's result becomes the exit code; an expected failure gives 1, and a missing
 * or unknown command prints the table as help and gives 2. A new row is thus enough to make a
 * command both runnable and listed.
 */
using Orvanta.Tools.Damages;
using Orvanta.Tools.Online;
using Orvanta.Tools.Pace;
using Orvanta.Tools.Saving;
using Orvanta.Tools.Soak;
using Orvanta.Tools.Watch;

namespace Orvanta.Tools;

/// <summary>The developers' command line: one row of the table for each command.</summary>
internal static class Program
{
    /// <summary>
    /// Names are compared exactly, case included, and the first match wins, so each must be unique.
    /// The rows' order is also the order of the help.
    /// </summary>
    private static readonly Command[] Commands =
    [
        new("assets", "[kind ...]", "Makes assets/ again from art/.", AssetsCommand.Run),
        new("sheet", "[--ink] <file.png> <path prefix ...>", "Lays pictures on a contact sheet.", SheetCommand.Run),
        new("map", "<map.json> <file.png>", "Writes a picture of a map file.", MapPicture.Run),
        new("monkey", "<match|menus> [inputs] [first seed]", "Works the game at random.", MonkeyCommand.Run),
        new("next-clicks", "[saved game]", "Tells the window test where to click.", NextClicksCommand.Run),
        new("soak", "[matches] [first seed]", "Plays computer matches and checks each move.", SoakCommand.Run),
        new("soak-screen", "[matches] [first seed]", "Checks that screen and rules agree.", SoakCommand.RunOnScreen),
        new("pace", "[matches] [first seed]", "Times the computer's turns on screen.", PaceCommand.Run),
        new("watch-frames", "[seconds] [first seed]", "Times the frames of a computer match in a window.",
            WatchFramesCommand.Run),
        new("damage", "[damages] [first seed]", "Opens damaged saves, maps and answers.", DamageCommand.Run),
        new("save-kill", "[kills]", "Kills the game as it saves, and loads what is left.", SaveKillCommand.Run),
        new(SaveKillCommand.Victim, "<folder>", "Saves until it is killed.", SaveKillCommand.SaveForEver),
        new("server-kill", "[kills]", "Kills the server in play, and looks for lost turns.", KillCommand.Run),
        new("server-load", "[games] [seconds]", "Times the server's answers to many games.", LoadCommand.Run),
    ];

    private static int Main(string[] args)
    {
        // With no arguments the name sought is null, which no row has, so control falls through to
        // the help. A match proves that args[0] exists, which makes args[1..] valid.
        if (Commands.FirstOrDefault(command => command.Name == args.FirstOrDefault()) is { } chosen)
        {
            try
            {
                // These kinds of exception stand for bad arguments, bad data or files that can't
                // be used, where the message alone will do. Others pass through and keep their
                // stack trace.
                return chosen.Run(args[1..]);
            }
            catch (Exception error) when (error is ArgumentException or InvalidDataException or IOException)
            {
                Console.Error.WriteLine(error.Message);
                return 1;
            }
        }

        Console.Error.WriteLine("Usage: Orvanta.Tools <command> [arguments]");
        // Pads name and arguments to 44 characters to line the summaries up; a longer text is not
        // cut, but pushes its summary to the right.
        foreach (var command in Commands)
            Console.Error.WriteLine($"  {command.Name + " " + command.Arguments,-44}{command.Summary}");
        return 2;
    }

    private sealed record Command(string Name, string Arguments, string Summary, Func<string[], int> Run);
}
