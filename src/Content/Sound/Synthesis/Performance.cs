namespace Quenmoor.Content.Sound;

/// <summary>Plays a score in the hall and brings it to the loudness that all pieces share.</summary>
internal static class Performance
{
    private const float Loudness = 0.115f;
    private const float HallSeconds = 2.1f;
    private const float ClosingSeconds = 2.5f;
    private const float Presence = 1.6f;
    private const float Articulation = 0.93f;

    /// <summary>Interleaved stereo samples.</summary>
    public static float[] Of(Score score)
    {
        var length = Signal.Frames(score.Seconds + (score.Loops ? 0 : ClosingSeconds));
        var (left, right) = (new float[length], new float[length]);
        var touch = new Random(length);
        foreach (var alike in score.Notes.GroupBy(note => (note.Instrument, note.Key, note.Seconds)))
        {
            var (instrument, key, seconds) = alike.Key;
            var sound = instrument.Play(Signal.Hertz(key), seconds * Articulation);
            // Neighbouring notes sit a little apart, which gives chords their width.
            var angle = (instrument.Pan + (key % 3 - 1) * 0.1f + 1) * MathF.PI / 4;
            foreach (var note in alike)
            {
                var (start, volume) = (
                    Signal.Frames(note.Start + touch.NextSingle() * 0.006),
                    note.Volume * (1 + touch.White() * 0.1f)
                );
                left.Add(sound, start, volume * MathF.Cos(angle));
                right.Add(sound, start, volume * MathF.Sin(angle));
            }
        }
        new Reverb(HallSeconds).Apply(left, right, score.Hall, score.Loops);

        var samples = new float[length * 2];
        for (var i = 0; i < length; i++)
            (samples[i * 2], samples[i * 2 + 1]) = (Brightened(left, i), Brightened(right, i));
        return samples.FadeOut(score.Loops ? 0 : Signal.Rate).Amplify(Loudness / Signal.Loudness(samples)).Limit();
    }

    private static float Brightened(float[] samples, int i) =>
        samples[i] + Presence * (samples[i] - samples[(i == 0 ? samples.Length : i) - 1]);
}
