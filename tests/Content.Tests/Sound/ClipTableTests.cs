using Quenmoor.Content.Sound;

namespace Quenmoor.Content.Tests.Sound;

public sealed class ClipTableTests
{
    // A missing piece, or an effect that the table does not name, stops the game while it starts.
    [Fact]
    public void TheRecordingsAreExactlyThoseOfTheClientsTables()
    {
        Assert.Equal(Names<AudioClipList.BgmList>(), Recordings.Pieces.ToHashSet());
        Assert.Equal(Names<AudioClipList.SeList>(), Recordings.EffectNames.ToHashSet());
        Assert.Equal(Names<AudioClipList.NaviVoiceList>(), Recordings.LinesOf("navi").ToHashSet());
    }

    private static HashSet<string> Names<T>()
        where T : struct, Enum => [.. Enum.GetNames<T>().Except(["none"])];
}
