/*
 * Follows tangents from initX until func(x) is exactly 0 or maxLoop updates are done. The last x
 * is returned either way, so it may not be a root.
 */
namespace Quenmoor.Client.Framework;

public static partial class Misc
{
    /// <summary>Root finding by Newton's method.</summary>
    public static class NewtonMethod
    {
        public delegate float Func(float x);

        public static float run(Func func, Func derive, float initX, float maxLoop)
        {
            var x = initX;
            for (var updates = 0; updates < maxLoop; updates++)
            {
                var value = func(x);
                if (value.IsZero())
                    break;
                // For x² - 2 from 1: 1 - (-1 / 2) = 1.5, then about 1.4167.
                x -= value / derive(x);
            }
            return x;
        }
    }
}
