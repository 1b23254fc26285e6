using System.CommandLine;
using System.CommandLine.Help;
using System.Diagnostics;
using System.Reflection;
using System.Runtime.Versioning;
using System.Text.RegularExpressions;
using Quenmoor.Desktop;
using Quenmoor.Driver;

namespace Quenmoor.Bench.Tests;

/// <summary>The ./play script, which tells what it takes before building or installing anything.</summary>
[UnsupportedOSPlatform("windows")]
[Collection(ProcessVariables.Collection)]
public sealed partial class PlayCommandTests : IDisposable
{
    /// <summary>
    /// The root comes from metadata built into the test assembly, so the working directory does not
    /// matter; Single throws unless exactly one RepositoryRoot entry exists.
    /// </summary>
    private static readonly string Root = typeof(PlayCommandTests)
        .Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
        .Single(each => each.Key == "RepositoryRoot")
        .Value!;

    /// <summary>The scripts alone, as on a fresh clone, beside stand-ins for the tools that building and installing call.</summary>
    private readonly DirectoryInfo _clone = Directory.CreateTempSubdirectory("quenmoor-clone-");

    public void Dispose() => _clone.Delete(recursive: true);

    [Fact]
    public void Its_help_comes_at_once_on_a_fresh_clone_and_names_each_of_the_games_options_as_the_game_does()
    {
        Directory.CreateDirectory(Path.Combine(_clone.FullName, "scripts"));
        File.Copy(Path.Combine(Root, "play"), Path.Combine(_clone.FullName, "play"));
        File.Copy(Path.Combine(Root, "scripts/common.sh"), Path.Combine(_clone.FullName, "scripts/common.sh"));
        var tools = _clone.CreateSubdirectory("tools").FullName;
        var called = Path.Combine(_clone.FullName, "called");
        foreach (var tool in (string[])["dotnet", "dpkg-query", "apt-get", "sudo"])
        {
            var path = Path.Combine(tools, tool);
            File.WriteAllText(path, $"#!/bin/sh\necho \"$0 $*\" >>'{called}'\n");
            File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        }
        var command = LaunchCommand.Create(_ => 0);
        var help = command.Options.OfType<HelpOption>().Single();
        var options = command
            .Options.Where(option => option is not (HelpOption or VersionOption))
            .Select(option => (option.Name, option.HelpName, option.Description));

        // Aliases does not hold the option's own name, so that is put in front; forms that begin
        // with a slash are left out.
        foreach (var asked in help.Aliases.Prepend(help.Name).Where(alias => alias.StartsWith('-')))
        {
            var start = new ProcessStartInfo("bash", [Path.Combine(_clone.FullName, "play"), "--data-dir", "second", asked]);
            start.Environment["PATH"] = $"{tools}:{Environment.GetEnvironmentVariable("PATH")}";
            var ended = ChildProcess.Run(start, TimeSpan.FromMinutes(1));

            Assert.False(File.Exists(called), $"{asked}: {(File.Exists(called) ? File.ReadAllText(called) : "")}");
            Assert.Equal(0, ended?.ExitCode);
            Assert.Equal(
                options,
                OptionLine()
                    .Matches(ended!.Output)
                    .Select(line =>
                        (
                            line.Groups[1].Value,
                            line.Groups[2].Success ? line.Groups[2].Value : null,
                            (string?)line.Groups[3].Value
                        )
                    )
            );
        }
    }

    /// <summary>
    /// Multiline lets ^ and $ match at each line. The value name in group 2 is optional: where it
    /// is missing the group fails, and the test compares null with the option's HelpName.
    /// </summary>
    [GeneratedRegex(@"^\./play (--\S+)(?: ([A-Z]+))? +(\S.*)$", RegexOptions.Multiline)]
    private static partial Regex OptionLine();
}
