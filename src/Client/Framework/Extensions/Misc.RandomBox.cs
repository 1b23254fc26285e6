/*
 * Clear fills the box with 0 to arrayLength - 1, and Next draws from it until IsEnd is true. Call
 * Clear first and test IsEnd before each Next. The first currentIndex entries are those still
 * undrawn.
 */
namespace Quenmoor.Client.Framework;

public static partial class Misc
{
    /// <summary>Draws indices without replacement. There is one box, so finish a draw before starting another.</summary>
    public static class RandomBox
    {
        private static int[] list = new int[256];
        private static int currentIndex = list.Length;

        public static void Clear(int arrayLength)
        {
            currentIndex = arrayLength;
            if (list.Length < arrayLength)
                list = new int[arrayLength];
            for (var i = 0; i < arrayLength; i++)
                list[i] = i;
        }

        public static bool IsEnd() => currentIndex < 1;

        public static int Next()
        {
            var slot = RandomRange(currentIndex);
            var drawn = list[slot];
            // The last undrawn entry fills the gap: drawing slot 1 of 0, 1, 2, 3 leaves 0, 3, 2.
            list[slot] = list[--currentIndex];
            return drawn;
        }
    }
}
