/*
 * Stages the whole screenplay once, when the master is built: each scene goes line by line through
 * a StoryDirector of its own, and the result is kept under the scene's id. The ids must then match
 * the stories of QuestMaster exactly, so StoryEndpoints can look up any listed story.
 */
namespace Quenmoor.Server.Quest;

/// <summary>The scripts of all stories, staged from the screenplay in Data/screenplay.yaml.</summary>
public sealed class StoryMaster : IMaster
{
    public StoryMaster(MasterSource source)
    {
        var screenplay = source.Read<Screenplay>("Quest/Data/screenplay.yaml");
        // Two scenes with the same id make ToDictionary throw, so a duplicate cannot silently
        // replace a script.
        Scripts = screenplay.Scenes.ToDictionary(scene => scene.Id, scene => Stage(source, screenplay, scene));
        var listed = source.Get<QuestMaster>().Stories.Keys;
        source.Require(
            screenplay,
            listed.ToHashSet().SetEquals(Scripts.Keys),
            "every listed story needs one script, and the other way round"
        );
    }

    public IReadOnlyDictionary<int, StoryDataManager.StoryData> Scripts { get; }

    private static StoryDataManager.StoryData Stage(MasterSource source, Screenplay screenplay, Scene scene)
    {
        // The director carries places, music and standing actors from line to line, so sharing one
        // would leak them into the next scene.
        var director = new StoryDirector(screenplay.Cast, screenplay.Voices, scene.Place, scene.Music);
        foreach (var line in scene.Lines)
            source.Require(scene, director.TryRead(line), $"'{line}' has an unknown speaker, face or mood, or is too long");
        source.Require(scene, director.Lines.Count > 0, "a story needs a line");
        return director.Lines.ToScript();
    }

    private sealed record Screenplay(Dictionary<string, int> Cast, Dictionary<int, int> Voices, Scene[] Scenes);

    private sealed record Scene(int Id, int Place, string Music, string[] Lines);
}
