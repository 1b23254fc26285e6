namespace Quenmoor.Content.Sound;

/// <summary>Plays a score in the hall and brings it to the loudness that all pieces share.</summary>
internal static class Performance
{
    private const float Loudness = 0.115f;
    private const float HallSeconds = 2.1f;
    private const float ClosingSeconds = 2.5f;
    private const float Presence = 1.6f;
    private const float Articulation = 0.93f;

    /// <summary>Long enough for the hall and every note to die away, so that what follows no longer hears the opening.</summary>
    private const double SettlingSeconds = 6;

    /// <summary>The longest that a note may ring on after its bar.</summary>
    private const double RingingSeconds = 10;

    /// <summary>Interleaved stereo samples, and the frame that a loop comes round to.</summary>
    public static (float[] Samples, int LoopStart) Of(Score score) => score.IntroBars == 0 ? (Whole(score), 0) : Opening(score);

    /// <summary>A jingle, or a loop whose end runs over into its beginning.</summary>
    private static float[] Whole(Score score)
    {
        var length = Signal.Frames(score.Seconds + (score.Loops ? 0 : ClosingSeconds));
        var (left, right) = Play(score, length, length, repeatFrom: double.PositiveInfinity);
        new Reverb(HallSeconds).Apply(left, right, score.Hall, score.Loops);
        return Finished(left, right, length, fade: score.Loops ? 0 : Signal.Rate);
    }

    /// <summary>
    /// Bars heard once, then the loop, played on until it has settled into itself: the clip comes round to the point in its
    /// second playing that its first reached, where the two sound the same, so the seam is heard neither way.
    /// </summary>
    private static (float[], int) Opening(Score score)
    {
        var settling = Math.Ceiling(SettlingSeconds / score.BarSeconds) * score.BarSeconds;
        var length = Signal.Frames(score.Seconds + settling);
        var (left, right) = Play(score, length + Signal.Frames(RingingSeconds), length, repeatFrom: score.IntroSeconds);
        new Reverb(HallSeconds).Apply(left, right, score.Hall, loops: false);
        return (Finished(left, right, length, fade: 0), Signal.Frames(score.IntroSeconds + settling));
    }

    /// <param name="heard">Notes that begin later are left out.</param>
    /// <param name="repeatFrom">Notes from here on sound again one loop later, exactly as they did the first time.</param>
    private static (float[] Left, float[] Right) Play(Score score, int length, int heard, double repeatFrom)
    {
        var (left, right) = (new float[length], new float[length]);
        var touch = new Random(length);
        var loop = score.Seconds - score.IntroSeconds;
        foreach (var alike in score.Notes.GroupBy(note => (note.Instrument, note.Key, note.Seconds)))
        {
            var (instrument, key, seconds) = alike.Key;
            var sound = instrument.Play(Signal.Hertz(key), seconds * Articulation);
            // Neighbouring notes sit a little apart, which gives chords their width.
            var angle = (instrument.Pan + (key % 3 - 1) * 0.1f + 1) * MathF.PI / 4;
            foreach (var note in alike)
            {
                var (start, volume) = (note.Start + touch.NextSingle() * 0.006, note.Volume * (1 + touch.White() * 0.1f));
                foreach (var at in note.Start >= repeatFrom ? [start, start + loop] : (double[])[start])
                {
                    if (Signal.Frames(at) >= heard)
                        continue;
                    left.Add(sound, Signal.Frames(at), volume * MathF.Cos(angle));
                    right.Add(sound, Signal.Frames(at), volume * MathF.Sin(angle));
                }
            }
        }
        return (left, right);
    }

    private static float[] Finished(float[] left, float[] right, int length, int fade)
    {
        var samples = new float[length * 2];
        for (var i = 0; i < length; i++)
            (samples[i * 2], samples[i * 2 + 1]) = (Brightened(left, i), Brightened(right, i));
        return samples.FadeOut(fade).Amplify(Loudness / Signal.Loudness(samples)).Limit();
    }

    private static float Brightened(float[] samples, int i) =>
        samples[i] + Presence * (samples[i] - samples[(i == 0 ? samples.Length : i) - 1]);
}
