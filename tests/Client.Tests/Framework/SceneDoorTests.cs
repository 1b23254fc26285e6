/*
 * Checks by text search that each scene in SceneNames can be reached, apart from two listed
 * exceptions. Files reads the client and content code and the server's data from the source tree.
 * The nested HasDoor then tries three kinds of evidence for a scene and stops at the first that
 * holds. Nothing is run or loaded, so the result depends on how the calls are written in the
 * source.
 */
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;

namespace Quenmoor.Client.Tests.Framework;

public sealed class SceneDoorTests
{
    /// <summary>
    /// Handled apart from the other files, because its wrappers name scenes themselves and would
    /// otherwise count as their own callers.
    /// </summary>
    private const string Calls = "SceneChange.Calls.cs";

    /// <summary>
    /// The test also demands that these have no door, so code that starts to load one must take it
    /// off this list.
    /// </summary>
    private static readonly SceneNames[] NeverLoaded = [SceneNames.cleanup_scene, SceneNames.Test_DebugBattle];

    private static readonly Regex LoadVerb = new(
        @"\b(LoadScene|LoadAsync|CallChangerSceneToNum|CallAddSceneToNum|ChangeTo|Restart)\("
    );

    /// <summary>
    /// A scene has a door when code or a layout calls the <see cref="SceneChange"/> operation that loads it, when a line hands
    /// it to a loading operation, or when the server's data names it (the tutorial's steps do).
    /// </summary>
    [Fact]
    public void EverySceneButTheTwoTestScenesIsLoadedSomewhere()
    {
        var code = Files("src/Client", "*.cs").Concat(Files("src/Content", "*.cs")).ToArray();
        // Single throws unless exactly one file has this ending, so renaming the file breaks the
        // test at once.
        var calls = code.Single(file => file.Path.EndsWith(Calls, StringComparison.Ordinal)).Text;
        var data = Files("src/Server", "*.yaml").Select(file => file.Text).ToArray();

        bool HasDoor(SceneNames scene)
        {
            // Finds a one-line wrapper, such as a method X declared with =>
            // ChangeTo(SceneNames.shop_scene), and captures X. Wrappers with a block body are not
            // matched.
            var caller = Regex.Match(calls, $@"public void (\w+)\([^)]*\) => \w+\(SceneNames\.{scene}\b");
            var others = code.Where(file => !file.Path.EndsWith(Calls, StringComparison.Ordinal)).ToArray();
            // A wrapper alone is not enough: its name must also occur in another file. Failing
            // that, a single line must hold both the scene and a loading verb, so a call split
            // over two lines is missed.
            return (caller.Success && others.Any(file => Regex.IsMatch(file.Text, $@"\b{caller.Groups[1].Value}\b")))
                || others
                    .SelectMany(file => file.Text.Split('\n'))
                    .Any(line => line.Contains($"SceneNames.{scene}", StringComparison.Ordinal) && LoadVerb.IsMatch(line))
                || data.Any(text => Regex.IsMatch(text, $@"\b{scene}\b"));
        }

        // Gathers the failing scenes first, so the message names them all at once.
        var doorless = Enum.GetValues<SceneNames>().Except(NeverLoaded).Where(scene => !HasDoor(scene)).ToList();
        Assert.True(doorless.Count == 0, $"nothing loads {string.Join(", ", doorless)}");
        Assert.DoesNotContain(NeverLoaded, HasDoor);
    }

    /// <summary>
    /// The compiler fills in here with this file's path, and three folders above its directory lies
    /// the root. The sources must therefore still be where they were compiled.
    /// </summary>
    private static IEnumerable<(string Path, string Text)> Files(string folder, string pattern, [CallerFilePath] string here = "")
    {
        var root = Path.GetFullPath(Path.Combine(Path.GetDirectoryName(here)!, "../../.."));
        return Directory
            .GetFiles(Path.Combine(root, folder), pattern, SearchOption.AllDirectories)
            .Select(path => (path, File.ReadAllText(path)));
    }
}
