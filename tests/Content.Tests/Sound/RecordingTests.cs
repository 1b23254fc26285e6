/*
 * Decodes the game's music, effects and spoken lines and measures them for loudness, clipping,
 * seams, repetition and clean endings. The music is decoded once, with a second of looped sound
 * after its end, and shared by the tests that examine pieces; clips heard once are compared with a
 * fresh synthesis instead. Measure and Ending gather the figures into records, which are printed
 * before they are asserted, so a failing run still shows the numbers. Two further tests feed small
 * scores to the parser.
 */
using Quenmoor.Content.Sound;
using Xunit.Abstractions;

namespace Quenmoor.Content.Tests.Sound;

/// <summary>Measures the clips as the game decodes them.</summary>
public sealed class RecordingTests(ITestOutputHelper output)
{
    private const float FullScale = 0.99f;
    /// <summary>
    /// Frames examined on each side of a seam, 50 ms.
    /// </summary>
    private const int Side = 2400;

    /// <summary>The last 10 ms of a clip heard once.</summary>
    private const int EndFrames = AudioMixer.SampleRate / 100;

    /// <summary>How far, in decibels, the peak of a clip's last 10 ms may lie from that of the synthesised ones.</summary>
    private const double EndTolerance = 3;

    /// <summary>-60 dBFS, where the codec's noise lies and a player hears nothing.</summary>
    private const float QuietestHeard = 0.001f;

    /// <summary>The loudness of every piece before the loops were rewritten, which they keep: from -15.81 to -15.73 dB.</summary>
    private const double LoudnessBefore = -15.77;

    /// <summary>
    /// These pieces must have an opening that is played before the loop.
    /// </summary>
    private static readonly string[] LongestHeard = ["bgm_battle", "bgm_boss_battle1", "bgm_home"];

    /// <summary>
    /// The extra second is the music after its first return to the loop's start, so the seam lies
    /// exactly SampleRate frames before the end of each array. Tests that want the clip alone must
    /// cut that second off.
    /// </summary>
    private static readonly Lazy<Dictionary<string, Vector2[]>> Music = new(() =>
        Recordings
            .Pieces.AsParallel()
            .Select(name => (name, Samples: Recordings.Music(name).Decode(loopedFrames: AudioMixer.SampleRate)))
            .ToDictionary()
    );

    [Fact]
    public void PiecesAreEquallyLoudAndDoNotClip()
    {
        // Power leaves out stretches of 12,000 frames whose mean power is 0.001 or less, so a
        // quiet tail does not lower a piece's figure. A piece with no louder stretch would make
        // its Average throw.
        var decibels = Music.Value.Values.Select(piece => 10 * Math.Log10(Power(piece))).ToList();
        // Zip pairs by position, which holds because the unchanged dictionary enumerates its
        // values and its pairs in the same order.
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
                // Cuts Side frames before and Side after the seam, so seam[Side] is the first
                // frame after the jump back.
                var seam = Music.Value[name][^(AudioMixer.SampleRate + Side)..^(AudioMixer.SampleRate - Side)];
                // The second difference shows a kink that a plain step can hide. bends[k] is
                // centred on seam[k + 1], so the two that reach across the seam are at Side - 2
                // and Side - 1.
                var bends = Enumerable
                    .Range(1, seam.Length - 2)
                    .Select(i => (seam[i - 1] - 2 * seam[i] + seam[i + 1]).Length())
                    .ToArray();
                // steps[k] leads from seam[k] to seam[k + 1], which puts the seam's own step at
                // Side - 1. The slice below takes it with two neighbours on either side and
                // compares it with the largest of the earlier ones.
                var steps = Enumerable.Range(1, seam.Length - 1).Select(i => (seam[i] - seam[i - 1]).Length()).ToArray();
                var (step, before) = (steps[(Side - 3)..(Side + 2)].Max(), steps[..(Side - 3)].Max());
                output.WriteLine($"{name, -18} step at the seam {step:F4}, largest in the 50 ms before it {before:F4}");

                Assert.True(Recordings.ReadScore(name).Bars >= 16);
                Assert.True(step <= before, "the seam jumps further than the music before it");
                Assert.True(
                    bends[(Side - 2)..Side].Max() <= bends[..(Side - 2)].Max() * 1.5f,
                    "the seam is sharper than the music before it"
                );
                // Guards against a gap: the 2 ms after the seam must peak at a fifth or more of
                // the 2 ms before it.
                Assert.InRange(Peak(seam[Side..(Side + 96)]), Peak(seam[(Side - 96)..Side]) / 5, 1);
            }
        );

    /// <summary>
    /// Each looping piece's opening, loop, the seconds of it heard only once, the share that restates an earlier part of it, and
    /// its seam. Prints as a table with <c>dotnet test artifacts/bin/Content.Tests/release/Quenmoor.Content.Tests.dll
    /// --filter FullyQualifiedName~LoopsAreLong --logger "console;verbosity=detailed"</c>.
    /// </summary>
    [Fact]
    public void LoopsAreLongMostlyHeardOnceAndTurnRoundIntoTheirStart()
    {
        // AsOrdered keeps the names' sorted order through the parallel measuring, so the table
        // prints alike on each run.
        var loops = Recordings
            .Pieces.Where(name => !name.StartsWith("jingle", StringComparison.Ordinal))
            .Order(StringComparer.Ordinal)
            .AsParallel()
            .AsOrdered()
            .Select(Measure)
            .ToList();
        output.WriteLine("piece              opening    loop  heard once  restated  seam jump  end turns  loudness");
        foreach (var loop in loops)
            output.WriteLine(
                $"{loop.Name, -18} {loop.Opening, 5:F1} s {loop.Loop, 5:F1} s {loop.HeardOnce, 8:F1} s {loop.Restated, 8:P0} "
                    + $"{loop.Jump, 6:F1} dB {(loop.Turns ? "yes" : "no"), 9} {loop.Loudness, 6:F2} dB"
            );

        Assert.All(loops.Where(loop => LongestHeard.Contains(loop.Name)), loop => Assert.True(loop.Opening > 0, loop.Name));
        Assert.All(
            loops,
            loop =>
            {
                Assert.True(loop.Loop >= 90, $"{loop.Name} loops after {loop.Loop:F1} s");
                Assert.True(loop.HeardOnce >= 60, $"{loop.Name} has {loop.HeardOnce:F1} s heard only once");
                Assert.True(Math.Abs(loop.Jump) <= 3, $"{loop.Name} jumps {loop.Jump:F1} dB at its seam");
                Assert.True(loop.Turns, $"{loop.Name} ends on its tonic, as if it were over");
                Assert.InRange(loop.Loudness, LoudnessBefore - 0.5, LoudnessBefore + 0.5);
            }
        );
    }

    private static LoopFigures Measure(string name)
    {
        const double SeamSeconds = 0.5;
        var (score, clip, samples) = (Recordings.ReadScore(name), Recordings.Music(name), Music.Value[name]);
        // The loop's start is taken from the score and its length from the clip, so start + length
        // is the seam only while the two agree on the opening's length.
        var (start, length) = (Signal.Frames(score.IntroSeconds), clip.Frames - clip.LoopStart);
        var restated = Restatement.RestatedSeconds(samples.AsSpan(start, length));
        // The half second after the seam comes from the looped second at the end of the samples,
        // so SeamSeconds must not exceed 1.
        var (seam, side) = (start + length, Signal.Frames(SeamSeconds));
        // Heard once is the loop less what restates it: a 120 s loop with 30 s restated gives 90 s
        // and a share of 25%. The jump is the power after the seam over that before, so a positive
        // one means the loop starts louder than it ends, and 3 dB is about double the power.
        // Loudness leaves out the looped second.
        return new(
            name,
            score.IntroSeconds,
            Seconds(length),
            Seconds(length) - restated,
            restated / Seconds(length),
            10 * Math.Log10(MeanPower(samples[seam..(seam + side)]) / MeanPower(samples[(seam - side)..seam])),
            !score.EndsOnTonic,
            10 * Math.Log10(Power(samples[..clip.Frames]))
        );
    }

    /// <summary>
    /// The battle themes build: for a passage the drums fall silent, and the stretch before the loop gathers them all. Drums and
    /// cymbals are what a loop has above the tunes, so its treble, second by second, shows where they play.
    /// </summary>
    [Fact]
    public void TheBattleThemesLetTheirDrumsRestAndGatherBeforeTheLoop() =>
        Assert.All(
            (string[])["bgm_battle", "bgm_battle2", "bgm_battle3", "bgm_boss_battle1", "bgm_boss_battle2"],
            name =>
            {
                var (score, clip) = (Recordings.ReadScore(name), Recordings.Music(name));
                var treble = Treble(Music.Value[name].AsSpan(Signal.Frames(score.IntroSeconds), clip.Frames - clip.LoopStart));
                // The median second, against which both resting and gathering are judged, so a few
                // very loud or silent seconds hardly move it.
                var usual = treble.Order().ElementAt(treble.Length / 2);
                // run counts the quiet seconds in a row and rest keeps the longest such run:
                // quiet, quiet, loud, quiet gives runs 1, 2, 0, 1 and a rest of 2.
                var (run, rest) = (0, 0);
                foreach (var second in treble)
                    (run, rest) = second < usual / 10 ? (run + 1, Math.Max(rest, run + 1)) : (0, rest);
                var gathering = 10 * Math.Log10(treble[^10..].Average() / usual);
                output.WriteLine(
                    $"{name, -18} drums resting {rest, 3} s, the last 10 s {gathering:F1} dB above the usual treble"
                );

                Assert.True(rest >= 6, $"{name} never lets its drums rest");
                Assert.True(gathering >= 3, $"{name} does not gather before its loop");
            }
        );

    /// <summary>The power of each second's treble, which the second difference of the samples raises by 12 dB an octave.</summary>
    private static double[] Treble(ReadOnlySpan<Vector2> loop)
    {
        // Whole-number division drops an unfinished last second, which would otherwise look like
        // silent drums and lower the gathering.
        var seconds = new double[loop.Length / AudioMixer.SampleRate];
        // Starts at 2 because each difference needs the two samples before it.
        for (var i = 2; i < seconds.Length * AudioMixer.SampleRate; i++)
            seconds[i / AudioMixer.SampleRate] += (loop[i] - 2 * loop[i - 1] + loop[i - 2]).LengthSquared();
        return seconds;
    }

    [Fact]
    public void ARepeatIsFoundWhateverPlaysItButAVariedTuneIsNew()
    {
        // Each section has eight bars of eight eighths; at tempo 120 an eighth lasts 0.25 s, so a
        // section lasts 16 s. A third section that restates the first should therefore be found as
        // 15 to 17 s.
        const string First = """
            tempo 120
            key D4 major
            section
            chords I vi IV V I iii ii V
            tune 3- 5 3 2 1- 2 | 3-- 5 6--- | 4- 6 1' 6 5 4- | 5-- 3 2--- | 1 2 3 5 1'- 7- | 7-- 6 5--- | 4- 2 4 6 5 4- | 5----- .-
            flute 60 0 tune
            harp 30 0 1 2 3 4 3 2 1 2
            bass 60 0 r-- f o- f-
            shaker 10 0 x x? x x? x x? x x?
            section
            chords vi iii IV I ii vi II V
            tune 6-- 1'-- 6- | 7-- 6 5--- | 4- 6 1' 2' 3' 1'- | 1'------- | 2'- 1' 6 4- 6- | 3'-- 2' 1'--- | #4 6 1' 2' 3'- 2'- | 2'-------
            """;
        // The first section's tune on other instruments, which must still count as a repeat.
        const string Again = "section like 1\ntacet flute\nviolin 60 0 tune\ncelesta 20 1 tune";
        // Takes over the first section but for its tune. The shared chords and accompaniment alone
        // must not make it count as a repeat.
        const string Varied =
            "section like 1\ntune 5- 3 5 6 1'- 6 | 5-- 3 1--- | 6- 4 6 1' 2'- 1' | 7-- 5 2--- | 3 5 1' 3' 2'- 1'- | 5-- 7 1'--- "
            + "| 6 5 4 2 6,- 1- | 7,----- .-";

        double Restated(string third)
        {
            // The samples come interleaved, left and right in turn, so chunks of two make one
            // frame each.
            var (samples, _) = Performance.Of(new Score("test", $"{First}\n{third}"));
            return Restatement.RestatedSeconds([.. samples.Chunk(2).Select(frame => new Vector2(frame[0], frame[1]))]);
        }

        Assert.InRange(Restated(Again), 15, 17);
        Assert.InRange(Restated(Varied), 0, 2);
    }

    private static double Seconds(int frames) => (double)frames / AudioMixer.SampleRate;

    /// <summary>
    /// Every clip heard once (effects, lines and jingles) against what was synthesised for it: compressed as if it came round,
    /// a clip brought its own attack back as a tick in its last milliseconds.
    /// </summary>
    [Fact]
    public void ClipsHeardOnceAreAudibleUnclippedAndEndAsTheyWereSynthesised()
    {
        // The synthesis is called inside the parallel query, where the heavy work is spread over
        // threads, while AsOrdered keeps the clips in their listed order.
        var ends = HeardOnce().AsParallel().AsOrdered().Select(clip => Ending(clip.Label, clip.Clip, clip.Synthesise())).ToList();
        output.WriteLine("The ten that stray furthest in their last 10 ms:");
        foreach (var end in ends.OrderByDescending(end => Math.Abs(end.Decoded - end.Synthesised)).Take(10))
            output.WriteLine($"{end.Name, -24} decoded {end.Decoded, 6:F1} dBFS, synthesised {end.Synthesised, 6:F1} dBFS");

        Assert.All(
            ends,
            end =>
            {
                Assert.True(end.Peak is > 0.1f and < FullScale, $"{end.Name} peaks at {end.Peak}");
                // A clip that has faded out ends near zero; a larger last sample means that it
                // stops in mid-sound.
                Assert.True(end.Last < 0.03f, $"{end.Name} is cut off");
                Assert.True(
                    Math.Abs(end.Decoded - end.Synthesised) <= EndTolerance,
                    $"{end.Name} ends at {end.Decoded:F1} dBFS where it was synthesised to {end.Synthesised:F1}"
                );
            }
        );
    }

    /// <summary>
    /// Yields each clip with a function that synthesises it and not with the samples, so nothing is
    /// rendered until the caller asks. The effect functions share one EffectBook.
    /// </summary>
    private static IEnumerable<(string Label, AudioClip Clip, Func<float[]> Synthesise)> HeardOnce()
    {
        var effects = new EffectBook("effects.txt");
        foreach (var name in Recordings.EffectNames)
            yield return (name, Recordings.Effect(name), () => effects.Render(name));
        foreach (var speaker in Recordings.Speakers)
        foreach (var name in Recordings.LinesOf(speaker))
            yield return (
                $"{speaker} {name}",
                Recordings.Line(name, speaker),
                () => Murmur.Say(Recordings.Words(name, speaker), Recordings.VoiceOf(speaker))
            );
        // Pieces whose score does not loop are heard once too, and are compared with a performance
        // of that score.
        foreach (var name in Recordings.Pieces.Where(name => !Recordings.ReadScore(name).Loops))
            yield return (name, Recordings.Music(name), () => Performance.Of(Recordings.ReadScore(name)).Samples);
    }

    private static ClipEnding Ending(string label, AudioClip clip, float[] synthesised)
    {
        var decoded = clip.Decode();
        // The synthesised samples are interleaved, so the last 10 ms are EndFrames times the
        // channel count. Decibels raises both peaks to at least -60 dBFS, so two silent endings
        // differ by 0 instead of by infinities. A clip shorter than EndFrames would make the
        // ranges throw.
        return new(
            label,
            Peak(decoded),
            Peak(decoded[^1..]),
            Decibels(Peak(decoded[^EndFrames..])),
            Decibels(synthesised[^(EndFrames * clip.Channels)..].Max(MathF.Abs))
        );
    }

    /// <summary>Peak level in dBFS, no lower than what is heard.</summary>
    private static double Decibels(float peak) => 20 * Math.Log10(Math.Max(peak, QuietestHeard));

    [Fact]
    public void AScoreIsSpelledFromItsKeyAndChords()
    {
        var score = new Score(
            "test",
            "tempo 60\nbar 4\nkey A4 minor\nsection\nchords i V\ntune 1- 3/ ./ 5, | #7---\nflute 50 0 tune\nbass 50 0 r- f-"
        );

        // A4 is key 69. The tune gives 1 as 69, 3 as 72, then a sixteenth's rest, 5 an octave down
        // as 64 and the raised 7 as 80. The bass plays root and fifth of each bar's chord: 45 and
        // 52 for i, 40 and 47 for V. Starts count quarters, so "1-", two eighths, puts the next
        // note at 1.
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

    /// <summary>
    /// The larger of the two channels counts, so clipping on one side alone is found.
    /// </summary>
    private static float Peak(Vector2[] samples) => samples.Max(frame => MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y)));

    /// <summary>
    /// Adds the power of both channels, so full scale on both gives 2, not 1.
    /// </summary>
    private static double MeanPower(Vector2[] samples) => samples.Average(frame => frame.LengthSquared());

    /// <summary>Leaves out a jingle's dying tail.</summary>
    private static double Power(Vector2[] samples) =>
        samples
            .Chunk(12_000)
            .Select(stretch => stretch.Average(frame => frame.LengthSquared()))
            .Where(power => power > 0.001)
            .Average();
}
