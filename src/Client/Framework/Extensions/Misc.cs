using System.Text.Json;

namespace Quenmoor.Client.Framework;

/// <summary>Random ranges, copies, rounding and other odds and ends shared by the game's rules.</summary>
public static partial class Misc
{
    private static readonly JsonSerializerOptions CopyOptions = new() { IncludeFields = true };

    public record struct Padding(float top, float bottom, float left, float right);

    /// <summary>A uniform value from min to max, both included.</summary>
    public static float RandomRange(float min, float max) => GameRandom.Range(min, max);

    public static float RandomRange(float max) => RandomRange(0f, max);

    /// <summary>A uniform value from min up to, but never, max.</summary>
    public static int RandomRange(int min, int max) => GameRandom.Range(min, max);

    public static int RandomRange(int max) => RandomRange(0, max);

    public static int GetEnumSize<T>()
        where T : struct, Enum => Enum.GetNames<T>().Length;

    public static string[] GetEnumNames<T>()
        where T : struct, Enum => Enum.GetNames<T>();

    public static int GetEnumIndex<T>(int index)
        where T : struct, Enum => index + Convert.ToInt32(Enum.GetValues<T>()[0]);

    public static void Copy_2DA<T>(T[][] values, out T[][] newValues) => newValues = [.. values.Select(row => row.ToArray())];

    public static void CopyArray<T>(T[]? src, [System.Diagnostics.CodeAnalysis.NotNullIfNotNull(nameof(src))] out T[]? dst) =>
        dst = src?.ToArray();

    /// <summary>Splits a text into rows and cells of numbers; a cell that is no number reads 0.</summary>
    public static int[][] DoubleExplodeJug(char sep1, char sep2, string datas) =>
        [
            .. datas
                .Split(sep1)
                .Select(row => row.Split(sep2).Select(cell => int.TryParse(cell, out var value) ? value : 0).ToArray()),
        ];

    /// <summary>Rounds at a number of decimals, halves to even.</summary>
    public static float Round(float val, int len) => AtDecimals(val, len, Math.Round);

    public static float Floor(float val, int len) => AtDecimals(val, len, Math.Floor);

    public static float Ceil(float val, int len) => AtDecimals(val, len, Math.Ceiling);

    /// <summary>Copies a record and everything that its public fields and properties reach.</summary>
    public static T DeepCopy<T>(T src) =>
        JsonSerializer.Deserialize<T>(JsonSerializer.SerializeToUtf8Bytes(src, CopyOptions), CopyOptions)!;

    public static Dictionary<int, int[]> CopyDictionary(IReadOnlyDictionary<int, int[]> src) =>
        src.ToDictionary(pair => pair.Key, pair => pair.Value?.ToArray()!);

    public static bool EqualDictionary(IReadOnlyDictionary<int, int[]>? a, IReadOnlyDictionary<int, int[]>? b) =>
        ReferenceEquals(a, b)
        || (
            a is not null
            && b is not null
            && a.Count == b.Count
            && a.All(pair => b.TryGetValue(pair.Key, out var other) && pair.Value.AsSpan().SequenceEqual(other))
        );

    /// <summary>Scales a vector to length 1 and returns the length it had. A zero vector stays zero.</summary>
    public static float Normalize(ref Vector3 vec)
    {
        var length = MathF.Sqrt(vec.X * vec.X + vec.Y * vec.Y + vec.Z * vec.Z);
        if (length > 0)
            vec *= 1 / length;
        return length;
    }

    public static float Normalize(float x, float y, float z, out Vector3 outVec)
    {
        outVec = new Vector3(x, y, z);
        return Normalize(ref outVec);
    }

    public static int ConvertToKiB(int bytes) => (int)MathF.Ceiling(bytes * (1f / 1024));

    public static int ConvertToMiB(int bytes) => ConvertToKiB(ConvertToKiB(bytes));

    private static float AtDecimals(float val, int len, Func<double, double> round) =>
        (float)(round((double)val * MathF.Pow(10, len)) * MathF.Pow(10, -len));
}
