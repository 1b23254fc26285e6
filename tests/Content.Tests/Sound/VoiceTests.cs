using Quenmoor.Content.Sound;

namespace Quenmoor.Content.Tests.Sound;

/// <summary>Each hero must be known by ear: in the gacha, at a battle's start and in the story, two heroes never sound alike.</summary>
public sealed class VoiceTests
{
    private static readonly string[] Heroes = [.. Recordings.Speakers.Where(speaker => speaker != "navi")];

    [Fact]
    public void NoTwoHeroesSayALineAlikeAndNoneSetsOutWithAStoryLine()
    {
        var lines = Recordings.LinesOf(Heroes[0]).ToHashSet();
        var clips = Heroes.ToDictionary(
            hero => hero,
            hero => lines.ToDictionary(line => line, line => Convert.ToBase64String(Recordings.Line(line, hero).Data))
        );

        Assert.All(Heroes, hero => Assert.Equal(lines, Recordings.LinesOf(hero).ToHashSet()));
        Assert.Empty(
            from line in lines
            from alike in Heroes.GroupBy(hero => clips[hero][line])
            where alike.Count() > 1
            select $"{line}: {string.Join(" and ", alike)}"
        );
        Assert.DoesNotContain(Heroes, hero => clips[hero]["Start"] == clips[hero]["7"]);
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
}
