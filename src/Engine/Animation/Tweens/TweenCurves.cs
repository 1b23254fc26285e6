namespace Quenmoor.Engine.Animation;

/// <summary>The shapes of the tweens that do not travel in a straight line.</summary>
internal static class TweenCurves
{
    private const int PathResolution = 10;

    /// <summary>The height, in 0..1, of one of several equal hops.</summary>
    public static float Hop(float share, int hops)
    {
        var within = share * hops % 1;
        return 4 * within * (1 - within);
    }

    /// <summary>Offsets that swing out by the punch and back past rest, each weaker than the last.</summary>
    public static Vector3[] Punch(Vector3 punch, int swings, float elasticity) =>
        Swings(swings, (i, strength) => punch * strength * (i % 2 == 0 ? 1 : -elasticity));

    /// <summary>Fading offsets, each roughly opposite the last, give or take <paramref name="randomness"/> degrees.</summary>
    public static Vector3[] Shake(float distance, int swings, float randomness, Random random)
    {
        var degrees = random.NextSingle() * 360;
        return Swings(
            swings,
            (_, strength) =>
            {
                degrees += 180 + float.Lerp(-randomness, randomness, random.NextSingle());
                var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
                return new Vector3(cos, sin, 0) * distance * strength;
            }
        );
    }

    /// <summary>The point a share of the way through evenly timed points.</summary>
    public static Vector3 Through(Vector3[] points, float share)
    {
        var place = Math.Clamp(share, 0, 1) * (points.Length - 1);
        var index = Math.Min((int)place, points.Length - 2);
        return Vector3.Lerp(points[index], points[index + 1], place - index);
    }

    /// <summary>A Catmull-Rom curve through the way points, as a line of short pieces.</summary>
    public static Vector3[] Spline(Vector3[] way)
    {
        var line = new Vector3[(way.Length - 1) * PathResolution + 1];
        for (var i = 0; i < line.Length; i++)
        {
            var (piece, t) = (i / PathResolution, (float)(i % PathResolution) / PathResolution);
            var (a, b, c, d) = (At(piece - 1), At(piece), At(piece + 1), At(piece + 2));
            line[i] = b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
        }
        return line;

        Vector3 At(int index) => way[Math.Clamp(index, 0, way.Length - 1)];
    }

    /// <summary>The point a share of the way along a line's length, so that travel keeps an even pace.</summary>
    public static Vector3 Along(Vector3[] line, float share)
    {
        var length = 0f;
        for (var i = 1; i < line.Length; i++)
            length += Vector3.Distance(line[i - 1], line[i]);

        var left = length * share;
        for (var i = 1; i < line.Length && share < 1; i++)
        {
            var piece = Vector3.Distance(line[i - 1], line[i]);
            if (left < piece)
                return Vector3.Lerp(line[i - 1], line[i], left / piece);
            left -= piece;
        }
        return line[^1];
    }

    private static Vector3[] Swings(int count, Func<int, float, Vector3> offset)
    {
        count = Math.Max(2, count);
        var offsets = new Vector3[count + 1];
        for (var i = 0; i < count - 1; i++)
            offsets[i + 1] = offset(i, 1 - (float)i / count);
        return offsets;
    }
}
