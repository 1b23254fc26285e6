using System.CommandLine;
using System.CommandLine.Help;
using Quenmoor.Desktop;

var dataDir = new Option<string>("--data-dir")
{
    Description = "The profile's folder.",
    HelpName = "DIR",
    DefaultValueFactory = _ => LaunchOptions.DefaultDataFolder,
};
var serve = new Option<int?>("--serve") { Description = "Run only the local server, on 127.0.0.1.", HelpName = "PORT" };
var server = new Option<string?>("--server") { Description = "Run only the game, against this server.", HelpName = "URL" };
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
    Launcher.Run(
        new LaunchOptions(
            given.GetValue(dataDir)!,
            given.GetValue(serve),
            given.GetValue(server),
            given.GetValue(verbose),
            ErrorWindow: !given.GetValue(noErrorWindow)
        )
    )
);
return command.Parse(args).Invoke();
