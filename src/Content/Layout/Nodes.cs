namespace Quenmoor.Content.Layout;

/// <summary>The layout language's nouns: empty objects and fixed arrangements. Everything here is inert until a scene loads it.</summary>
public static class Nodes
{
    /// <summary>A point at its parent's centre.</summary>
    public static SceneObject Node(string name) => new(name);

    public static SceneObject Node(string name, float width, float height) => Node(name).Sized(width, height);

    /// <summary>An object as large as its parent.</summary>
    public static SceneObject Layer(string name) => Node(name).Fill();

    /// <summary>Children side by side, centred on one line; the row is as large as they are.</summary>
    public static SceneObject Row(string name, float gap, params IEnumerable<SceneObject> children) =>
        Line(name, gap, [.. children], Vector2.UnitX);

    /// <summary>Children from top to bottom, centred; the column is as large as they are.</summary>
    public static SceneObject Column(string name, float gap, params IEnumerable<SceneObject> children) =>
        Line(name, gap, [.. children], -Vector2.UnitY);

    /// <summary>Children in equal cells, row by row.</summary>
    public static SceneObject Grid(string name, int columns, float gap, params IEnumerable<SceneObject> children)
    {
        var cells = children.ToList();
        var cell = Largest(cells);
        var step = cell + new Vector2(gap);
        var size = step * new Vector2(columns, (cells.Count + columns - 1) / columns) - new Vector2(gap);
        foreach (var (index, child) in cells.Index())
        {
            var fromTopLeft = step * new Vector2(index % columns, index / columns) + (cell - size) / 2;
            CentreOn(child, fromTopLeft with { Y = -fromTopLeft.Y });
        }
        return Node(name, size.X, size.Y).Add(cells);
    }

    /// <summary>Builds a thing several times over, by its index from 0.</summary>
    public static T[] Times<T>(int count, Func<int, T> make) => [.. Enumerable.Range(0, count).Select(make)];

    private static SceneObject Line(string name, float gap, List<SceneObject> children, Vector2 direction)
    {
        var axis = Vector2.Abs(direction);
        var length = children.Sum(child => Vector2.Dot(Footprint(child), axis) + gap) - gap;
        var cursor = -length / 2;
        foreach (var child in children)
        {
            var extent = Vector2.Dot(Footprint(child), axis);
            CentreOn(child, direction * (cursor + extent / 2));
            cursor += extent + gap;
        }
        var size = axis * length + (Vector2.One - axis) * Largest(children);
        return Node(name, size.X, size.Y).Add(children);
    }

    private static Vector2 Footprint(SceneObject child) => child.Size * Vector2.Abs(child.LocalScale.XY());

    private static Vector2 Largest(List<SceneObject> children) => children.Select(Footprint).Aggregate(Vector2.Zero, Vector2.Max);

    private static void CentreOn(SceneObject child, Vector2 centre)
    {
        var pivot = centre + (child.Pivot - new Vector2(0.5f)) * Footprint(child);
        child.At(pivot.X, pivot.Y);
    }
}
