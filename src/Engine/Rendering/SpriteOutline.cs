using SkiaSharp;

namespace Quenmoor.Engine.Rendering;

/// <summary>
/// The convex outline of what shows of a picture. Drawn as a fan inside it rather than as its whole rectangle, a large figure
/// leaves its clear corners unfilled, which a software GL pays for pixel by pixel.
/// </summary>
public static class SpriteOutline
{
    /// <summary>Corners kept before the outline is cut to its region, which may add one for each side.</summary>
    public const int MostCorners = 8;

    /// <summary>Corners an outline may have once cut to its region.</summary>
    public const int MostCornersCut = MostCorners + 4;

    /// <summary>Filtering blends a pixel into its neighbours, so a clear pixel next to one that shows may show too.</summary>
    private const int Spare = 1;

    /// <summary>An outline that leaves out less of its region than this is not worth the triangles it adds.</summary>
    private const double LeastSaving = 0.12;

    /// <summary>
    /// The outline of a region of RGBA pixels, in pixels from its top left: every pixel that is not wholly clear lies inside,
    /// with a pixel to spare. Empty when it would leave out too little, or nothing shows.
    /// </summary>
    public static Vector2[] Of(ReadOnlySpan<byte> rgba, int rowBytes, SKRectI region)
    {
        var points = new List<(double X, double Y)>();
        for (var y = 0; y < region.Height; y++)
        {
            var row = rgba.Slice((region.Top + y) * rowBytes + region.Left * 4, region.Width * 4);
            var (first, last) = (-1, -1);
            for (var x = 0; x < region.Width; x++)
            {
                if (row[x * 4 + 3] == 0)
                    continue;
                if (first < 0)
                    first = x;
                last = x;
            }
            if (first < 0)
                continue;
            foreach (
                var corner in (ReadOnlySpan<(double, double)>)
                    [
                        (first - Spare, y - Spare),
                        (first - Spare, y + 1 + Spare),
                        (last + 1 + Spare, y - Spare),
                        (last + 1 + Spare, y + 1 + Spare),
                    ]
            )
                points.Add(corner);
        }
        if (points.Count == 0)
            return [];
        var outline = Within(Fewer(Hull(points)), region.Width, region.Height);
        return outline.Count >= 3 && Area(outline) <= (1 - LeastSaving) * region.Width * region.Height
            ? [.. outline.Select(point => new Vector2((float)point.X, (float)point.Y))]
            : [];
    }

    /// <summary>The convex hull, clockwise on a surface with y down.</summary>
    private static List<(double X, double Y)> Hull(List<(double X, double Y)> points)
    {
        points.Sort();
        var hull = new List<(double X, double Y)>();
        foreach (var pass in (ReadOnlySpan<bool>)[false, true])
        {
            var start = hull.Count;
            for (var i = 0; i < points.Count; i++)
            {
                var point = points[pass ? points.Count - 1 - i : i];
                while (hull.Count >= start + 2 && Cross(hull[^2], hull[^1], point) <= 0)
                    hull.RemoveAt(hull.Count - 1);
                hull.Add(point);
            }
            hull.RemoveAt(hull.Count - 1);
        }
        return hull;
    }

    /// <summary>
    /// Takes away sides until at most <see cref="MostCorners"/> corners are left, each time the side whose neighbours, drawn on
    /// until they meet, take in the least more; so the outline only grows.
    /// </summary>
    private static List<(double X, double Y)> Fewer(List<(double X, double Y)> outline)
    {
        while (outline.Count > MostCorners)
        {
            var (best, bestGain, bestMeeting) = (-1, double.MaxValue, (X: 0d, Y: 0d));
            for (var i = 0; i < outline.Count; i++)
            {
                var (before, from) = (outline[(i + outline.Count - 1) % outline.Count], outline[i]);
                var (to, after) = (outline[(i + 1) % outline.Count], outline[(i + 2) % outline.Count]);
                if (Meeting(before, from, to, after) is not { } meeting)
                    continue;
                var gain = Math.Abs(Cross(from, meeting, to)) / 2;
                if (gain < bestGain)
                    (best, bestGain, bestMeeting) = (i, gain, meeting);
            }
            if (best < 0)
                break;
            outline[best] = bestMeeting;
            outline.RemoveAt((best + 1) % outline.Count);
        }
        return outline;
    }

    /// <summary>Where the line through the first two points meets the one through the last two, beyond both middle points.</summary>
    private static (double X, double Y)? Meeting(
        (double X, double Y) before,
        (double X, double Y) from,
        (double X, double Y) to,
        (double X, double Y) after
    )
    {
        var (d1, d2) = ((X: from.X - before.X, Y: from.Y - before.Y), (X: to.X - after.X, Y: to.Y - after.Y));
        var denominator = d1.X * d2.Y - d1.Y * d2.X;
        if (Math.Abs(denominator) < 1e-9)
            return null;
        var t = ((after.X - before.X) * d2.Y - (after.Y - before.Y) * d2.X) / denominator;
        var s = ((after.X - before.X) * d1.Y - (after.Y - before.Y) * d1.X) / denominator;
        return t >= 1 && s >= 1 ? (before.X + t * d1.X, before.Y + t * d1.Y) : null;
    }

    /// <summary>The part of a convex outline inside the region, which is all its pictures may be drawn from.</summary>
    private static List<(double X, double Y)> Within(List<(double X, double Y)> outline, double width, double height)
    {
        outline = Cut(outline, point => point.X, 0, keepAbove: true);
        outline = Cut(outline, point => point.X, width, keepAbove: false);
        outline = Cut(outline, point => point.Y, 0, keepAbove: true);
        return Cut(outline, point => point.Y, height, keepAbove: false);
    }

    private static List<(double X, double Y)> Cut(
        List<(double X, double Y)> outline,
        Func<(double X, double Y), double> along,
        double at,
        bool keepAbove
    )
    {
        var kept = new List<(double X, double Y)>();
        for (var i = 0; i < outline.Count; i++)
        {
            var (from, to) = (outline[i], outline[(i + 1) % outline.Count]);
            var (fromIn, toIn) = (
                keepAbove ? along(from) >= at : along(from) <= at,
                keepAbove ? along(to) >= at : along(to) <= at
            );
            if (fromIn)
                kept.Add(from);
            if (fromIn != toIn)
            {
                var share = (at - along(from)) / (along(to) - along(from));
                kept.Add((from.X + (to.X - from.X) * share, from.Y + (to.Y - from.Y) * share));
            }
        }
        return kept;
    }

    private static double Cross((double X, double Y) o, (double X, double Y) a, (double X, double Y) b) =>
        (a.X - o.X) * (b.Y - o.Y) - (a.Y - o.Y) * (b.X - o.X);

    private static double Area(List<(double X, double Y)> outline)
    {
        var twice = 0d;
        for (var i = 0; i < outline.Count; i++)
            twice += Cross((0, 0), outline[i], outline[(i + 1) % outline.Count]);
        return Math.Abs(twice) / 2;
    }
}
