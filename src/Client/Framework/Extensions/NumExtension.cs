/*
 * Holds stateless arithmetic helpers for single values and arrays. IsEqual and the float
 * CalLimitLoop rely on IsZero, and CalAve on CalSum, so a change to either helper reaches its
 * callers.
 */
namespace Quenmoor.Client.Framework;

/// <summary>Range tests, percentages, wrap-around and rounding that game rules depend on to the digit.</summary>
public static class NumExtension
{
    public static bool isBetween<T>(this T current, T lower, T higher, bool inclusive)
        where T : IComparable<T>
    {
        // Bounds may come in either order: 5 lies between 10 and 1. Only the local copies are
        // swapped.
        if (lower.CompareTo(higher) > 0)
            Swap(ref lower, ref higher);
        return inclusive
            ? current.CompareTo(lower) >= 0 && current.CompareTo(higher) <= 0
            : current.CompareTo(lower) > 0 && current.CompareTo(higher) < 0;
    }

    public static void Swap<T>(ref T a, ref T b) => (a, b) = (b, a);

    /// <summary>Divides first, in single precision, then rounds down: 53% of 100 is 52.</summary>
    public static int CalPercentage(this int baseNum, float percent) => (int)MathF.Floor(baseNum * (percent / 100f));

    public static float CalPercentage(this float baseNum, float percent) => percent / 100f * baseNum;

    /// <summary>
    /// Epsilon is the smallest positive float, so this is an exact test without tolerance: 1e-30 is
    /// not zero.
    /// </summary>
    public static bool IsZero(this float val) => MathF.Abs(val) < float.Epsilon;

    public static bool IsEqual(this float valA, float valB) => IsZero(valA - valB);

    /// <summary>Wraps a value into [min, max).</summary>
    public static int CalLimitLoop(this int val, int min, int max)
    {
        // The remainder keeps the sign of the dividend, so a negative one counts back from max. In
        // [0, 5), 7 gives 2 and -1 gives 4. Max must be above min; equal bounds divide by zero.
        var offset = (val - min) % (max - min);
        return offset < 0 ? max + offset : min + offset;
    }

    /// <summary>Wraps a value into [min, max].</summary>
    public static float CalLimitLoop(this float val, float min, float max)
    {
        var period = max - min;
        if (period.IsZero())
            return val;
        // A value equal to max stays: in [0, 360], 370 becomes 10 but 360 remains 360. Min must
        // not exceed max.
        while (max < val)
            val -= period;
        while (val < min)
            val += period;
        return val;
    }

    public static T CalSum<T>(this T[] array)
        where T : INumber<T> => array.Aggregate(T.Zero, (sum, value) => sum + value);

    /// <summary>
    /// Integers truncate, so 1 and 2 average 1. An empty array throws for integers and gives NaN
    /// for floats.
    /// </summary>
    public static T CalAve<T>(this T[] array)
        where T : INumber<T> => array.CalSum() / T.CreateChecked(array.Length);

    public static T Pow<T>(this T val, uint power)
        where T : INumber<T>
    {
        var result = T.One;
        // Squares val once per bit of power and multiplies in those whose bit is set: 3 to the 5th
        // is 3 * 81 = 243. Power 0 gives 1.
        for (; power != 0; power >>= 1, val *= val)
        {
            if ((power & 1) != 0)
                result *= val;
        }
        return result;
    }

    public static string ToCode(this bool val) => val ? "true" : "false";

    public static string ToColorString(this bool val) => val ? "<color=green>T</color>" : "<color=red>F</color>";

    /// <summary>Rounds away from zero at a number of decimals.</summary>
    public static double ToRoundUp(this double dValue, int iDigits)
    {
        var scale = Math.Pow(10, iDigits);
        // The sign picks the direction: at one decimal, 1.21 gives 1.3 and -1.21 gives -1.3.
        return (dValue > 0 ? Math.Ceiling(dValue * scale) : Math.Floor(dValue * scale)) / scale;
    }

    /// <summary>Rounds toward zero at a number of decimals.</summary>
    public static double ToRoundDown(this double dValue, int iDigits)
    {
        var scale = Math.Pow(10, iDigits);
        return Math.Truncate(dValue * scale) / scale;
    }
}
