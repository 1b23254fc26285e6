using Quenmoor.Content.Sound;

namespace Quenmoor.Content.Tests.Sound;

/// <summary>Reads what the scores write, before any of it is played.</summary>
public sealed class ScoreTests
{
    /// <summary>Bars of a tune that, played again note for note, make a section that comes back sound merely repeated.</summary>
    private const int Run = 4;

    [Fact]
    public void NoReturningSectionRestatesFourBarsOfItsTune()
    {
        var restated = (
            from name in Recordings.Pieces.Where(name => !name.StartsWith("jingle", StringComparison.Ordinal))
            from repeat in Repeats(Recordings.ReadScore(name))
            select $"{name}: {repeat}"
        ).ToList();

        Assert.True(restated.Count == 0, string.Join('\n', restated));
    }

    [Fact]
    public void ARepeatIsFoundInAnyOctaveButNotInTheOpeningNorOnceItsRhythmMoves()
    {
        const string Head = "1 2 3 4 5 6 7 1' | 2'- 1'- 7- 6- | 5--- 3--- | 1------- ";
        var moved = Head.Replace("1 2", "1/ 2/ 2", StringComparison.Ordinal);
        var score = new Score(
            "test",
            $"""
            section
            chords I I I I I I I I
            tune {Head}| {Head}
            loop
            section
            chords I I I I I I I I
            tune {Head}| 3 4 5 6 7 1' 2' 3' | 4'- 3'- 2'- 1'- | 7--- 5--- | 3-------
            section
            tune 3' 4' 5' 6' 7' 1'' 2'' 3'' | 4''- 3''- 2''- 1''- | 7'--- 5'--- | 3'------- | {moved}
            """
        );

        Assert.Equal(["section 3, bars 1 to 4, plays section 2's bars 5 to 8 again"], Repeats(score));
    }

    /// <summary>
    /// Each run of bars in the loop that plays again a run heard earlier in it: the same degrees and lengths, whatever the octave
    /// or the instrument. The opening is heard once, so what it plays may come back.
    /// </summary>
    private static List<string> Repeats(Score score)
    {
        var bars = score
            .Tunes.Index()
            .Skip(score.LoopSection)
            .SelectMany(section => section.Item.Select((bar, index) => new Bar(section.Index + 1, index + 1, Key(bar))))
            .ToArray();
        List<string> repeats = [];
        for (var later = 0; later + Run <= bars.Length; later++)
        {
            var earlier = Enumerable.Range(0, later).FirstOrDefault(start => Alike(bars, start, later) >= Run, -1);
            if (earlier < 0)
                continue;
            var length = Alike(bars, earlier, later);
            repeats.Add(
                $"section {bars[later].Section}, bars {bars[later].Number} to {bars[later].Number + length - 1}, plays section "
                    + $"{bars[earlier].Section}'s bars {bars[earlier].Number} to {bars[earlier].Number + length - 1} again"
            );
            later += length - Run;
        }
        return repeats;
    }

    /// <summary>How many bars from two starts play alike, each within its own section.</summary>
    private static int Alike(Bar[] bars, int earlier, int later) =>
        Enumerable
            .Range(0, bars.Length - later)
            .TakeWhile(offset =>
                bars[earlier + offset].Section == bars[earlier].Section
                && bars[later + offset].Section == bars[later].Section
                && bars[earlier + offset].Notes == bars[later + offset].Notes
            )
            .Count();

    /// <summary>A bar's degrees, sharpened or flattened but in no octave, and their times.</summary>
    private static string Key(Figure[] bar) =>
        string.Join(' ', bar.Select(note => $"{note.Sign}{(note.Shift % 12 + 12) % 12}@{note.Start}+{note.Length}"));
}
