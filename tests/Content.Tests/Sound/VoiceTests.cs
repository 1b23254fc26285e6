using Quenmoor.Content.Sound;

namespace Quenmoor.Content.Tests.Sound;

/// <summary>Each hero must be known by ear: in the gacha, at a battle's start and in the story, two heroes never sound alike.</summary>
public sealed class VoiceTests
{
    private static readonly string[] Heroes = [.. Recordings.Speakers.Where(speaker => speaker != "navi")];

    /// <summary>The lines each hero has for themself alone, which two voices saying the same words would make alike.</summary>
    private static readonly string[] OwnLines = ["Start", "Skill", "unit_common"];

    [Fact]
    public void NoTwoHeroesSayTheirOwnLinesInTheSameWordsAndNoneSetsOutWithAStoryLine()
    {
        var lines = Recordings.LinesOf(Heroes[0]).ToHashSet();

        Assert.All(Heroes, hero => Assert.Equal(lines, Recordings.LinesOf(hero).ToHashSet()));
        Assert.Empty(
            from line in OwnLines
            from alike in Heroes.GroupBy(hero => Spoken(line, hero))
            where alike.Count() > 1
            select $"{line}: {string.Join(" and ", alike)} say \"{alike.Key}\""
        );
        Assert.DoesNotContain(Heroes, hero => Spoken("Start", hero) == Spoken("7", hero));
    }

    [Fact]
    public void EverySpeakerHasAPitchOfTheirOwn()
    {
        var shared = Recordings
            .Speakers.GroupBy(speaker => Recordings.VoiceOf(speaker).Key)
            .Where(group => group.Count() > 1)
            .Select(group => string.Join(" and ", group));

        Assert.Empty(shared);
    }

    /// <summary>A line's words, whatever mood they are said in.</summary>
    private static string Spoken(string line, string hero) => Recordings.Words(line, hero).Split(' ', 2)[1];
}
