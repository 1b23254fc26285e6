namespace Quenmoor.Client.Battle;

/// <summary>
/// Finds each new number a place that no number still showing nearby holds: up a row over the same fighter first, then a
/// column aside, so that a flurry of hits on one spot reads as figures side by side rather than one smudge.
/// </summary>
public sealed class DamageStack
{
    /// <summary>How far one row stands above the one below it: a little more than a skill hit's digits are tall.</summary>
    public const float RowHeight = 34;

    /// <summary>A little wider than a four-digit number.</summary>
    public const float ColumnWidth = 80;

    public const int Rows = 4;

    /// <summary>The highest place that a lifted number may start from, so that numbers over the top lanes stay under the HUD.</summary>
    public const float Ceiling = 190;

    /// <summary>How far from the middle a number may be moved aside and still be seen whole.</summary>
    public const float Edge = 500;

    private readonly Shown[] shown = new Shown[40];
    private int next;

    /// <summary>The numbers still up that the last number taken with its tip covers: the caller takes them down.</summary>
    public List<DamageTip> Covered { get; } = new(40);

    /// <summary>How long a number of that kind stays up, in real time; its animation lasts as long.</summary>
    public static float Lifetime(DamageAnime kind) =>
        kind switch
        {
            DamageAnime.skilldam_player or DamageAnime.skilldam_enemy => 0.95f,
            DamageAnime.heal => 0.9f,
            _ => 0.65f,
        };

    /// <summary>
    /// How far to lift a number shown now at that place, which then holds its spot until it has faded. When every spot is
    /// held, it takes the one that comes free first. A number that must stay over its fighter keeps to fewer spots.
    /// </summary>
    /// <param name="tip">Given, a number that finds no free spot takes the place of those it would cover.</param>
    public Vector2 Take(Vector3 at, DamageAnime kind, float now, int columns = 3, int rows = Rows, DamageTip? tip = null)
    {
        Covered.Clear();
        // Aside towards the middle of the field first, which keeps numbers at its ends on the screen.
        var aside = at.X < 0 ? ColumnWidth : -ColumnWidth;
        var (best, bestFree) = (Vector2.Zero, float.MaxValue);
        for (var spot = 0; spot < columns * rows && bestFree > now; spot++)
        {
            var column = (spot / rows) switch
            {
                0 => 0,
                1 => aside,
                _ => -aside,
            };
            var lift = new Vector2(column, spot % rows * RowHeight);
            if ((lift.Y > 0 && at.Y + lift.Y > Ceiling) || (lift.X != 0 && MathF.Abs(at.X + lift.X) > Edge))
                continue;
            var free = FreeFrom(at.X + lift.X, at.Y + lift.Y);
            if (free < bestFree)
                (best, bestFree) = (lift, free);
        }
        if (tip is not null && bestFree > now)
            Uncover(at.X + best.X, at.Y + best.Y, now);
        shown[next] = new Shown(at.X + best.X, at.Y + best.Y, now + Lifetime(kind), tip, tip?.Showing ?? 0);
        next = (next + 1) % shown.Length;
        return best;
    }

    /// <summary>A number taken down early gives up its spot.</summary>
    public void Release(DamageTip tip, float now)
    {
        for (var i = 0; i < shown.Length; i++)
        {
            if (shown[i].Holds(tip, now))
                shown[i] = shown[i] with { Until = now };
        }
    }

    private void Uncover(float x, float y, float now)
    {
        for (var i = 0; i < shown.Length; i++)
        {
            if (shown[i] is not { Tip: { } covered } other || !other.Holds(covered, now) || !Overlaps(other, x, y))
                continue;
            Covered.Add(covered);
            shown[i] = other with { Until = now };
        }
    }

    /// <summary>When the last number that overlaps a number at that place fades.</summary>
    private float FreeFrom(float x, float y)
    {
        var free = float.MinValue;
        foreach (var other in shown)
        {
            if (Overlaps(other, x, y))
                free = MathF.Max(free, other.Until);
        }
        return free;
    }

    private static bool Overlaps(Shown other, float x, float y) =>
        MathF.Abs(other.X - x) < ColumnWidth && MathF.Abs(other.Y - y) < RowHeight;

    /// <param name="Turn">Which showing of a pooled tip this is.</param>
    private readonly record struct Shown(float X, float Y, float Until, DamageTip? Tip = null, int Turn = 0)
    {
        public bool Holds(DamageTip tip, float now) => Tip == tip && tip.Showing == Turn && Until > now;
    }
}
