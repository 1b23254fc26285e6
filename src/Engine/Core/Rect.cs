/*
 * Stores a corner and a size, and derives edges, centre, hit tests and transformed bounds from
 * them on demand.
 */
namespace Quenmoor.Engine.Core;

/// <summary>An axis-aligned rectangle; <see cref="X"/> and <see cref="Y"/> are its smallest corner.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 min, Vector2 size)
        : this(min.X, min.Y, size.X, size.Y) { }

    public float XMax => X + Width;
    public float YMax => Y + Height;
    public Vector2 Min => new(X, Y);
    public Vector2 Max => new(XMax, YMax);
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => new(X + Width / 2, Y + Height / 2);

    /// <summary>
    /// The far edges are excluded, so rectangles side by side never both claim a point on their
    /// shared edge.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= X && point.X < XMax && point.Y >= Y && point.Y < YMax;

    /// <summary>
    /// Strict comparisons: rectangles that merely touch do not overlap.
    /// </summary>
    public bool Overlaps(Rect other) => other.X < XMax && other.XMax > X && other.Y < YMax && other.YMax > Y;

    /// <summary>The smallest rectangle that holds this one after <paramref name="matrix"/>.</summary>
    public Rect Transform(in Matrix3x2 matrix)
    {
        var half = Size / 2;
        // Absolute values find the furthest corner per axis whatever the signs: 4 x 2 turned 90
        // degrees has half (2, 1), reach (1, 2), and becomes 2 x 4.
        var reach = new Vector2(
            MathF.Abs(matrix.M11 * half.X) + MathF.Abs(matrix.M21 * half.Y),
            MathF.Abs(matrix.M12 * half.X) + MathF.Abs(matrix.M22 * half.Y)
        );
        return new Rect(Vector2.Transform(Center, matrix) - reach, reach * 2);
    }

    public override string ToString() => $"({X}, {Y}, {Width} x {Height})";
}
