/*
 * Builds tweens of position, rotation, scale, colour and alpha by handing ValueTween a getter, a
 * setter, a goal and a blend. The getter is read when the tween begins, not when it is created, so
 * a later step of a sequence sets out from where the earlier ones left the value. Jumps, paths,
 * punches and shakes differ only in their blend, which takes its shape from TweenCurves, while
 * Travel and Resize supply the access to local position and scale.
 */
namespace Quenmoor.Engine.Animation;

/// <summary>The tweens of objects, colours and groups. Each one's target, for <see cref="Tween.KillAll"/>, is what it is called on.</summary>
public static class TweenTargets
{
    extension(SceneObject target)
    {
        /// <summary>To a position in the world.</summary>
        public ValueTween<Vector3> TweenMove(Vector3 to, float seconds) =>
            new(target, () => target.Position, value => target.Position = value, to, seconds, Vector3.Lerp);

        public ValueTween<Vector3> TweenLocalMove(Vector3 to, float seconds) => Travel(target, to, seconds, Vector3.Lerp);

        // Each write reads the position afresh and replaces X alone, so a tween of Y can run on
        // the same object at the same time.
        public ValueTween<float> TweenLocalMoveX(float to, float seconds) =>
            new(
                target,
                () => target.LocalPosition.X,
                x => target.LocalPosition = target.LocalPosition with { X = x },
                to,
                seconds,
                float.Lerp
            );

        public ValueTween<float> TweenLocalMoveY(float to, float seconds) =>
            new(
                target,
                () => target.LocalPosition.Y,
                y => target.LocalPosition = target.LocalPosition with { Y = y },
                to,
                seconds,
                float.Lerp
            );

        // Linear easing gives each hop the same time. With height 2 and two jumps, a share of 0.25
        // is the middle of the first hop and lies 2 above the straight line; at share 1 the hop is
        // 0, so the object lands on the goal.
        public ValueTween<Vector3> TweenLocalJump(Vector3 to, float height, int jumps, float seconds) =>
            Travel(
                    target,
                    to,
                    seconds,
                    (from, goal, share) =>
                        Vector3.Lerp(from, goal, share) + Vector3.UnitY * height * TweenCurves.Hop(share, jumps)
                )
                .Eased(Ease.Linear);

        /// <summary>Along a smooth curve from where the object is through the way points.</summary>
        public ValueTween<Vector3> TweenLocalPath(Vector3[] way, float seconds)
        {
            // Copied so that later changes to the caller's array cannot bend the route. At least
            // one way point is needed, since the last one serves as the goal.
            Vector3[] points = [.. way];
            // Built at the first blend, because the start point is known only then, and kept for
            // all later ones.
            Vector3[]? line = null;
            return Travel(
                target,
                points[^1],
                seconds,
                (from, _, share) => TweenCurves.Along(line ??= TweenCurves.Spline([from, .. points]), share)
            );
        }

        /// <summary>To local angles in degrees, the whole way round rather than the shortest.</summary>
        public ValueTween<Vector3> TweenRotate(Vector3 to, float seconds) =>
            new(target, () => target.LocalEulerAngles, value => target.LocalEulerAngles = value, to, seconds, Vector3.Lerp);

        public ValueTween<Vector3> TweenScale(Vector3 to, float seconds) => Resize(target, to, seconds, Vector3.Lerp);

        public ValueTween<Vector3> TweenScale(float to, float seconds) => target.TweenScale(new Vector3(to), seconds);

        /// <summary>Swings the scale about its present value, <paramref name="vibrato"/> times a second, and leaves it there.</summary>
        public Tween TweenPunchScale(Vector3 punch, float seconds, int vibrato = 10, float elasticity = 1) =>
            Resize(target, default, seconds, Swing(TweenCurves.Punch(punch, (int)(vibrato * seconds), elasticity)));

        /// <summary>Shakes the object about its present place, ever more weakly, and leaves it there.</summary>
        public Tween TweenShake(float seconds, float strength, int vibrato = 10, float randomness = 90)
        {
            // The offsets are drawn here, once, so a looped shake repeats the same movement.
            var random = World.Current.System<AnimationSystem>().Random;
            return Travel(
                    target,
                    default,
                    seconds,
                    Swing(TweenCurves.Shake(strength, (int)(vibrato * seconds), randomness, random))
                )
                .Eased(Ease.Linear);
        }
    }

    public static ValueTween<Color> TweenColor(this ITinted target, Color to, float seconds) =>
        new(target, () => target.Color, value => target.Color = value, to, seconds, Color.Lerp);

    /// <summary>
    /// Reads the present colour on each write and changes only its alpha, so a change of hue made
    /// meanwhile is kept.
    /// </summary>
    public static ValueTween<float> TweenAlpha(this ITinted target, float to, float seconds) =>
        new(target, () => target.Color.A, value => target.Color = target.Color.WithAlpha(value), to, seconds, float.Lerp);

    public static ValueTween<float> TweenAlpha(this CanvasGroup target, float to, float seconds) =>
        new(target, () => target.Alpha, value => target.Alpha = value, to, seconds, float.Lerp);

    private static ValueTween<Vector3> Travel(
        SceneObject target,
        Vector3 to,
        float seconds,
        Func<Vector3, Vector3, float, Vector3> route
    ) => new(target, () => target.LocalPosition, value => target.LocalPosition = value, to, seconds, route);

    private static ValueTween<Vector3> Resize(
        SceneObject target,
        Vector3 to,
        float seconds,
        Func<Vector3, Vector3, float, Vector3> route
    ) => new(target, () => target.LocalScale, value => target.LocalScale = value, to, seconds, route);

    /// <summary>
    /// Ignores the goal, which is why callers pass default. The first and last offsets are zero, so
    /// the value starts and ends at rest. Half a second at vibrato 10 makes 5 swings and 6 offsets;
    /// a share of 0.5 then falls midway between offsets 2 and 3.
    /// </summary>
    private static Func<Vector3, Vector3, float, Vector3> Swing(Vector3[] offsets) =>
        (rest, _, share) => rest + TweenCurves.Through(offsets, share);
}
