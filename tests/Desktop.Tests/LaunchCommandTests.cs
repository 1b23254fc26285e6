/*
 * Parses each command line with a handler that only records the options it is given, then checks
 * either the one error message or the recorded options. The handler runs only for lines that parse
 * without error.
 */
namespace Quenmoor.Desktop.Tests;

public sealed class LaunchCommandTests
{
    /// <summary>
    /// 70000 is a number beyond the range, while 99999999999 does not even fit an int; both must
    /// give the same message. A folder whose name starts with a dash is refused bare but accepted
    /// as "./-second".
    /// </summary>
    [Theory]
    [InlineData("--serve 8080", 8080, null, null)]
    [InlineData("--serve 65535", 65535, null, null)]
    [InlineData("--serve 70000", null, null, "--serve needs a port number up to 65535, not '70000'.")]
    [InlineData("--serve 99999999999", null, null, "--serve needs a port number up to 65535, not '99999999999'.")]
    [InlineData("--serve abc", null, null, "--serve needs a port number up to 65535, not 'abc'.")]
    [InlineData("--serve -1", null, null, "--serve needs a port number up to 65535, not '-1'.")]
    [InlineData("--serve 80x", null, null, "--serve needs a port number up to 65535, not '80x'.")]
    [InlineData("--data-dir second --no-error-window", null, "second", null)]
    [InlineData("--data-dir ./-second --serve 8080", 8080, "./-second", null)]
    [InlineData("--data-dir --no-error-window", null, null, "--data-dir needs a folder, not '--no-error-window'.")]
    [InlineData("--data-dir -second", null, null, "--data-dir needs a folder, not '-second'.")]
    public void A_port_is_read_as_a_number_up_to_65535_a_folder_as_no_option_and_any_other_word_is_refused_saying_what_it_needs(
        string line,
        int? port,
        string? folder,
        string? error
    )
    {
        LaunchOptions? launched = null;
        var parsed = LaunchCommand
            .Create(options =>
            {
                launched = options;
                return 0;
            })
            .Parse(line);

        Assert.Equal(error is null ? [] : [error], parsed.Errors.Select(each => each.Message));
        if (error is null)
        {
            parsed.Invoke();
            // Had the handler not run, a null port would still match here, but the folder below
            // would not.
            Assert.Equal(port, launched?.ServePort);
            Assert.Equal(folder ?? LaunchOptions.DefaultDataFolder, launched?.DataFolder);
        }
    }
}
