/*
 * Reads the command line and runs the game with what it needs. Main prints the first error, or
 * lets the parsed command run play or the library's own help and version. There the folder lock,
 * signals, window and host are taken in that order and released in reverse. The exit code is 0
 * after an orderly end, 1 after a crash or a HostException, and 2 for a bad option.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using com.nelo.brimble2;

namespace Brimble.Desktop;

/// <summary>Starts Brimble 2 in a window.</summary>
static class Program
{
    const int EXIT_FAILURE = 1;
    const int EXIT_BAD_OPTION = 2;
    const int LONGEST_SIDE = 16384;

    static int Main(string[] args)
    {
        Option<(int width, int height)> size = new("--size")
        {
            Description = "The size of the window; 1280x720 unless given.",
            HelpName = "WxH",
            Arity = ArgumentArity.ExactlyOne,
            CustomParser = parseSize,
        };
        Option<bool> fullscreen = new("--fullscreen") { Description = "Fill the screen. F11 and Alt+Enter switch." };
        Option<string> dataDir = new("--data-dir")
        {
            Description = "Where progress is kept.",
            HelpName = "DIR",
            DefaultValueFactory = _ => DataFolder.USERS_OWN,
        };

        RootCommand command = new("Brimble 2, a puzzle adventure for children.") { size, fullscreen, dataDir };
        // Without --size there is no result, and its value would be (0, 0), so the default is
        // chosen here.
        command.SetAction(line => play(
            line.GetResult(size) is null ? (1280, 720) : line.GetValue(size),
            line.GetValue(fullscreen), line.GetRequiredValue(dataDir)));

        var parsed = command.Parse(args);
        if (parsed.Errors is not [var error, ..])
            return parsed.Invoke();
        Console.Error.WriteLine(error.Message);
        return EXIT_BAD_OPTION;
    }

    static (int, int) parseSize(ArgumentResult argument)
    {
        string text = argument.Tokens[0].Value;
        // '800X600' passes; '800x600x2' splits into three parts and '0x600' is out of range, so
        // both fall through to the error.
        if (text.Split('x', 'X') is [var across, var down]
            && int.TryParse(across, out int width) && width is > 0 and <= LONGEST_SIDE
            && int.TryParse(down, out int height) && height is > 0 and <= LONGEST_SIDE)
            return (width, height);

        // The error ends up in parsed.Errors, so Main returns before play could see the default
        // size.
        argument.AddError($"--size takes a width and a height, such as 1280x720, and '{text}' is not that.");
        return default;
    }

    static int play((int width, int height) size, bool fullscreen, string dataDir)
    {
        try
        {
            // Before the window, so that a second copy of the game, or a folder that cannot keep progress, shows none.
            using var folder = FolderLock.take(dataDir);
            using var signals = new QuitSignals();
            using var window = new GameWindow(size.width, size.height, fullscreen);
            // The window's number exists only once the window does, so it is announced after the
            // lock is taken.
            folder.announce(window.x11Number);
            using var host = new DesktopHost(window, dataDir, log);
            // False means that the loop or the shutdown threw; the host has logged it by then.
            return host.run(new GameManager(host), signals.token) ? 0 : EXIT_FAILURE;
        }
        catch (HostException fault)
        {
            Console.Error.WriteLine(fault.Message);
            return EXIT_FAILURE;
        }
    }

    static void log(string line)
    {
        try
        {
            Console.Error.WriteLine(line);
        }
        catch (IOException)
        {
            // The log may lie on the very disk that it says is full, and the game goes on without it.
        }
    }
}
