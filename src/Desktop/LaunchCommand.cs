using System.CommandLine;
using System.CommandLine.Help;
using System.CommandLine.Parsing;
using System.Globalization;
using System.Net;

namespace Quenmoor.Desktop;

/// <summary>The command line, which reads into <see cref="LaunchOptions"/>.</summary>
public static class LaunchCommand
{
    public static Command Create(Func<LaunchOptions, int> launch)
    {
        var dataDir = new Option<string>("--data-dir")
        {
            Description = "The profile's folder.",
            HelpName = "DIR",
            DefaultValueFactory = _ => LaunchOptions.DefaultDataFolder,
        };
        dataDir.Validators.Add(Folder);
        var serve = new Option<int?>("--serve")
        {
            Description = "Run only the local server, on 127.0.0.1.",
            HelpName = "PORT",
            CustomParser = Port,
        };
        var server = new Option<string?>("--server")
        {
            Description = "Run only the game, against this server.",
            HelpName = "URL",
        };
        var verbose = new Option<bool>("--verbose") { Description = "Log debug lines too." };
        var noErrorWindow = new Option<bool>("--no-error-window")
        {
            Description = "Report a failure to start on the terminal alone, without a window to close.",
        };

        // Named for the script that players run, not for this assembly.
        var command = new Command("./play", Launcher.Title)
        {
            dataDir,
            serve,
            server,
            verbose,
            noErrorWindow,
            new HelpOption(),
            new VersionOption(),
        };
        command.SetAction(given =>
            launch(
                new LaunchOptions(
                    given.GetValue(dataDir)!,
                    given.GetValue(serve),
                    given.GetValue(server),
                    given.GetValue(verbose),
                    ErrorWindow: !given.GetValue(noErrorWindow)
                )
            )
        );
        return command;
    }

    // Left to the parser, a word that is no number is reported with the name of the type it was read into; a number out of range
    // is refused here too, so that every wrong port is told in the same words.
    private static int? Port(ArgumentResult given)
    {
        if (given.Tokens is not [{ Value: var word }])
            return null;
        if (int.TryParse(word, NumberStyles.None, CultureInfo.InvariantCulture, out var port) && port <= IPEndPoint.MaxPort)
            return port;
        given.AddError($"--serve needs a port number up to {IPEndPoint.MaxPort}, not '{word}'.");
        return null;
    }

    // The parser takes any word after --data-dir for its folder, an option too; a folder whose name starts so is written "./-name".
    private static void Folder(OptionResult given)
    {
        if (given.Tokens is [{ Value: ['-', ..] word }])
            given.AddError($"--data-dir needs a folder, not '{word}'.");
    }
}
