namespace Quenmoor.Content.Sound;

/// <summary>A tonic and a mode, which turn degrees into keys.</summary>
internal sealed record Scale(int Tonic, int[] Steps)
{
    private static readonly int[] Major = [0, 2, 4, 5, 7, 9, 11];

    public static Scale Parse(string tonic, string mode) =>
        new(
            KeyOf(tonic),
            mode switch
            {
                "major" => Major,
                "minor" => [0, 2, 3, 5, 7, 8, 10],
                "dorian" => [0, 2, 3, 5, 7, 9, 10],
                "lydian" => [0, 2, 4, 6, 7, 9, 11],
                "mixolydian" => [0, 2, 4, 5, 7, 9, 10],
                "desert" => [0, 1, 4, 5, 7, 8, 10],
                _ => throw new FormatException($"there is no mode \"{mode}\""),
            }
        );

    /// <summary>The key of a name such as C4, F#5 or Bb2.</summary>
    public static int KeyOf(string name) =>
        name is [>= 'A' and <= 'G', .. var accidental, >= '0' and <= '9']
            ? 12 * (name[^1] - '0' + 1) + Major["CDEFGAB".IndexOf(name[0])] + Shift(accidental)
            : throw new FormatException($"\"{name}\" is not a note");

    /// <summary>The semitones that the sharps, flats and octave marks of a text add up to.</summary>
    public static int Shift(string marks) => marks.Count('#') - marks.Count('b') + 12 * (marks.Count('\'') - marks.Count(','));

    public int Degree(int number) => Tonic + Steps[number - 1];
}
