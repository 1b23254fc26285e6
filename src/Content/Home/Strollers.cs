/*
 * Builds a figure that paces between two points in an endless loop, with a touch area that moves
 * along. One timeline drives it all: it moves the walker, flips the figure and tells the HomeUnit
 * when to wait or walk, so the times of these three tracks must stay in step.
 */
namespace Quenmoor.Content.Home;

/// <summary>Deck units that wander to and fro, on the home screen and the training ground.</summary>
public static class Strollers
{
    /// <summary>
    /// Sets the walking time from the distance, so a longer stride takes longer and does not look
    /// faster.
    /// </summary>
    private const float PaceUnitsPerSecond = 40;

    /// <summary>A figure whose feet walk between its place and <paramref name="stride"/> to the side, resting at each end.</summary>
    public static SceneObject Build(out HomeUnit unit, string name, float stride, float restSeconds)
    {
        var stroller = unit = new HomeUnit();
        var figure = Node("figure").With<Skeleton>().With(out stroller.SkAnimeControllerScript);
        // The touch area hangs on the walker beside the figure, so it follows the movement but is
        // not flipped.
        var walker = Node("walker")
            .Add(figure, Node("touch", 88, 128).At(0, 64).Pressable(Click.None).Still().OnPress(stroller.TouchPlayVo));
        // The absolute value keeps the time positive when the stride goes to the left.
        var walk = MathF.Abs(stride) / PaceUnitsPerSecond;
        // With a stride of 80 and a rest of 3, walk is 2, turn is 5 and end is 10.
        var (turn, end) = (restSeconds + walk, 2 * (restSeconds + walk));
        // The horizontal scale while walking out: -1 for a positive stride, 1 for a negative one,
        // as the unflipped figure faces the negative side.
        var outward = -MathF.Sign(stride);
        // When the second rest ends, 5 + 3 = 8 in the same example.
        var back = turn + restSeconds;
        // In that example it rests until 3, walks out until 5, rests until 8 and is back at 10.
        // The flips take the last 0.1 seconds of a rest, from 2.9 and 7.9, so restSeconds must be
        // above 0.1 to keep the keys in order. The last pose equals the first, so the loop has no
        // jump.
        return Node(name)
            .With(stroller)
            .Add(walker)
            .Animate(
                Loop(end)
                    .Move(
                        walker,
                        (0, 0, 0),
                        (restSeconds, 0, 0, Ease.Linear),
                        (turn, stride, 0, Ease.Linear),
                        (back, stride, 0, Ease.Linear),
                        (end, 0, 0, Ease.Linear)
                    )
                    .Squash(
                        figure,
                        (0, -outward, 1),
                        (restSeconds - 0.1f, -outward, 1),
                        (restSeconds, outward, 1),
                        (back - 0.1f, outward, 1),
                        (back, -outward, 1)
                    )
                    .Call(0, stroller.WaitUnit)
                    .Call(restSeconds, stroller.WalkUnit)
                    .Call(turn, stroller.WaitUnit)
                    .Call(back, stroller.WalkUnit)
            );
    }
}
