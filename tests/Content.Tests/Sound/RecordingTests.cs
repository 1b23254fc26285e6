using Quenmoor.Content.Sound;
using Xunit.Abstractions;

namespace Quenmoor.Content.Tests.Sound;

/// <summary>Measures the clips as the game decodes them.</summary>
public sealed class RecordingTests(ITestOutputHelper output)
{
    private const float FullScale = 0.99f;
    private const int Side = 2400;

    private static readonly Lazy<Dictionary<string, Vector2[]>> Music = new(() =>
        Recordings
            .Pieces.AsParallel()
            .Select(name => (name, Samples: Recordings.Music(name).Decode(loopedFrames: Side)))
            .ToDictionary()
    );

    [Fact]
    public void PiecesAreEquallyLoudAndDoNotClip()
    {
        var decibels = Music.Value.Values.Select(piece => 10 * Math.Log10(Power(piece))).ToList();
        foreach (var (piece, loudness) in Music.Value.Zip(decibels).OrderBy(figures => figures.First.Key, StringComparer.Ordinal))
            output.WriteLine(
                $"{piece.Key, -18} peak {20 * Math.Log10(Peak(piece.Value)), 6:F2} dBFS, loudness {loudness, 6:F2} dB"
            );

        Assert.InRange(decibels.Max() - decibels.Min(), 0, 3);
        Assert.All(Music.Value, piece => Assert.InRange(Peak(piece.Value), 0.2f, FullScale));
    }

    [Fact]
    public void LoopsAreLongAndJoinWithoutAClickOrAGap() =>
        Assert.All(
            Recordings.Pieces.Where(name => !name.StartsWith("jingle", StringComparison.Ordinal)),
            name =>
            {
                var seam = Music.Value[name][^(2 * Side)..];
                var bends = Enumerable
                    .Range(1, seam.Length - 2)
                    .Select(i => (seam[i - 1] - 2 * seam[i] + seam[i + 1]).Length())
                    .ToArray();
                var steps = Enumerable.Range(1, seam.Length - 1).Select(i => (seam[i] - seam[i - 1]).Length()).ToArray();
                var (step, before) = (steps[(Side - 3)..(Side + 2)].Max(), steps[..(Side - 3)].Max());
                output.WriteLine($"{name, -18} step at the seam {step:F4}, largest in the 50 ms before it {before:F4}");

                Assert.True(Recordings.ReadScore(name).Bars >= 16);
                Assert.True(step <= before, "the seam jumps further than the music before it");
                Assert.True(
                    bends[(Side - 2)..Side].Max() <= bends[..(Side - 2)].Max() * 1.5f,
                    "the seam is sharper than the music before it"
                );
                Assert.InRange(Peak(seam[Side..(Side + 96)]), Peak(seam[(Side - 96)..Side]) / 5, 1);
            }
        );

    [Fact]
    public void EffectsAndLinesAreAudibleUnclippedAndEndInSilence()
    {
        var lines = Recordings.Speakers.SelectMany(speaker =>
            Recordings.LinesOf(speaker).Select(name => Recordings.Line(name, speaker))
        );

        Assert.All(
            Recordings.EffectNames.Select(Recordings.Effect).Concat(lines),
            clip =>
            {
                var samples = clip.Decode();
                Assert.True(Peak(samples) is > 0.1f and < FullScale, $"{clip.Name} peaks at {Peak(samples)}");
                Assert.True(Peak(samples[^1..]) < 0.03f, $"{clip.Name} is cut off");
            }
        );
    }

    [Fact]
    public void AScoreIsSpelledFromItsKeyAndChords()
    {
        var score = new Score(
            "test",
            "tempo 60\nbar 4\nkey A4 minor\nsection\nchords i V\ntune 1- 3/ ./ 5, | #7---\nflute 50 0 tune\nbass 50 0 r- f-"
        );

        Assert.Equal(
            [(69, 0), (72, 1), (64, 1.5), (80, 2), (45, 0), (52, 1), (40, 2), (47, 3)],
            score.Notes.Select(note => (note.Key, note.Start))
        );
    }

    [Theory]
    [InlineData("tune 1- 2-", "the bar \"1- 2-\" is not 8 eighths long")]
    [InlineData("tune 1------- | 2-------", "as many bars")]
    [InlineData("kazoo 50 0 tune", "no instrument")]
    [InlineData("chords IIII", "not a chord")]
    public void AFaultyScoreNamesItsLine(string line, string complaint)
    {
        var fault = Assert.Throws<InvalidDataException>(() => new Score("test", $"section\nchords I\n{line}"));

        Assert.StartsWith("test:3:", fault.Message);
        Assert.Contains(complaint, fault.Message);
    }

    private static float Peak(Vector2[] samples) => samples.Max(frame => MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y)));

    /// <summary>Leaves out a jingle's dying tail.</summary>
    private static double Power(Vector2[] samples) =>
        samples
            .Chunk(12_000)
            .Select(stretch => stretch.Average(frame => frame.LengthSquared()))
            .Where(power => power > 0.001)
            .Average();
}
