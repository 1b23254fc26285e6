/*
 * Picks a list entry by taking weights in order from a random ticket until it drops below zero.
 */
namespace Quenmoor.Server.Core;

/// <summary>Draws by weight.</summary>
public static class WeightedDraw
{
    public static T Pick<T>(this Random random, IReadOnlyList<T> choices, Func<T, int> weightOf)
    {
        int ticket = random.Next(choices.Sum(weightOf));
        return choices.First(choice => (ticket -= weightOf(choice)) < 0);
    }
}
