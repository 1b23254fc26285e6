using System.Diagnostics;
using System.Reflection;
using System.Runtime.Versioning;
using Quenmoor.Driver;

namespace Quenmoor.Bench.Tests;

/// <summary>The system packages that ./play, ./test and ./bench install when any is missing, here on a stand-in package manager.</summary>
[UnsupportedOSPlatform("windows")]
[Collection(ProcessVariables.Collection)]
public sealed class SystemPackagesTests : IDisposable
{
    private static readonly string Root = typeof(SystemPackagesTests)
        .Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
        .Single(each => each.Key == "RepositoryRoot")
        .Value!;

    private readonly DirectoryInfo _tools = Directory.CreateTempSubdirectory("quenmoor-packages-");

    public void Dispose() => _tools.Delete(recursive: true);

    // A package whose triggers wait on another install has its files in place; one that is unpacked alone is not set up.
    [Theory]
    [InlineData("installed", false)]
    [InlineData("triggers-pending", false)]
    [InlineData("triggers-awaited", false)]
    [InlineData("unpacked", true)]
    [InlineData("half-installed", true)]
    [InlineData("config-files", true)]
    [InlineData("", true)]
    public void A_package_whose_files_are_there_is_not_installed_again_and_an_install_waits_for_another_to_end(
        string status,
        bool installs
    )
    {
        var ended = NeedFontconfig(status);

        Assert.Equal(0, ended?.ExitCode);
        var asked = Path.Combine(_tools.FullName, "asked");
        if (!installs)
            Assert.False(File.Exists(asked));
        else
            Assert.Contains(
                File.ReadAllLines(asked),
                line =>
                    line.Contains("DPkg::Lock::Timeout=", StringComparison.Ordinal)
                    && line.EndsWith(" install -y -qq fontconfig", StringComparison.Ordinal)
            );
    }

    // The lock is one of the test's own, as another install would hold the package manager's, beside one that does not exist.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_install_that_has_to_wait_for_another_says_so(bool held)
    {
        if (!OperatingSystem.IsLinux())
            return;
        var lockFile = Path.Combine(_tools.FullName, "lock");
        File.WriteAllText(lockFile, "");
        using var other = held ? new FileStream(lockFile, FileMode.Open, FileAccess.Write, FileShare.ReadWrite) : null;
        // The lock belongs to this process and lasts until the stream is disposed at the end of
        // the method, after the child has ended. The script therefore has to give its notice and
        // go on to apt-get while the lock is still held.
        other?.Lock(0, 1);

        var ended = NeedFontconfig("", $"package_locks=('{_tools.FullName}/none' '{lockFile}') && ");

        Assert.Equal(0, ended?.ExitCode);
        Assert.Equal(held, ended!.Error.Contains("for another install to finish", StringComparison.Ordinal));
        Assert.Contains(
            "install -y -qq fontconfig",
            File.ReadAllText(Path.Combine(_tools.FullName, "asked")),
            StringComparison.Ordinal
        );
    }

    /// <summary>
    /// The text in before is spliced into the bash command, so it must be empty or end in
    /// "&amp;&amp; "; a failure at any point of the chain becomes the exit code.
    /// </summary>
    private Ended? NeedFontconfig(string status, string before = "")
    {
        Tool("dpkg-query", $"printf %s '{status}'");
        Tool("apt-get", $"echo \"$*\" >>'{_tools.FullName}/asked'");
        Tool("sudo", "exec \"$@\"");
        var start = new ProcessStartInfo("bash", ["-c", $"source '{Root}/scripts/common.sh' && {before}need_packages fontconfig"])
        {
            RedirectStandardError = true,
        };
        start.Environment["PATH"] = $"{_tools.FullName}:{Environment.GetEnvironmentVariable("PATH")}";
        return ChildProcess.Run(start, TimeSpan.FromMinutes(1));
    }

    private void Tool(string name, string body)
    {
        var path = Path.Combine(_tools.FullName, name);
        File.WriteAllText(path, $"#!/bin/sh\n{body}\n");
        // Without the execute bit the search along PATH would pass over this file and could run
        // the machine's real tool.
        File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
    }
}
