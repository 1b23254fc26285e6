namespace Quenmoor.Content.Layout;

/// <summary>
/// The layout language's verbs for geometry, in canvas units. <see cref="At"/> counts from the parent's centre with y up; the edge
/// verbs give the gap between the object's edge and the parent's. None moves the pivot, so things still scale about their middle.
/// </summary>
public static class Placing
{
    private const float Middle = 0.5f;

    /// <summary>Sets the size; an object placed by an edge keeps its gap.</summary>
    public static SceneObject Sized(this SceneObject node, float width, float height)
    {
        var size = new Vector2(width, height);
        var pinned = new Vector2(node.AnchorMin.X == Middle ? 0 : 1, node.AnchorMin.Y == Middle ? 0 : 1);
        if (node.AnchorMin == node.AnchorMax)
            node.AnchoredPosition += (size - node.SizeDelta) * (node.Pivot - node.AnchorMin) * pinned;
        else
            node.AnchorMin = node.AnchorMax = new Vector2(Middle);
        node.SizeDelta = size;
        return node;
    }

    public static SceneObject Sized(this SceneObject node, float side) => node.Sized(side, side);

    /// <summary>Puts the pivot at an offset from the parent's centre, y up.</summary>
    public static SceneObject At(this SceneObject node, float x, float y)
    {
        node.AnchorMin = node.AnchorMax = new Vector2(Middle);
        node.AnchoredPosition = new Vector2(x, y);
        return node;
    }

    public static SceneObject TopLeft(this SceneObject node, float left = 0, float top = 0) => node.Pin(0, 1, left, -top);

    public static SceneObject TopRight(this SceneObject node, float right = 0, float top = 0) => node.Pin(1, 1, -right, -top);

    public static SceneObject BottomLeft(this SceneObject node, float left = 0, float bottom = 0) => node.Pin(0, 0, left, bottom);

    public static SceneObject BottomRight(this SceneObject node, float right = 0, float bottom = 0) =>
        node.Pin(1, 0, -right, bottom);

    public static SceneObject Top(this SceneObject node, float top = 0, float x = 0) => node.Pin(Middle, 1, x, -top);

    public static SceneObject Bottom(this SceneObject node, float bottom = 0, float x = 0) => node.Pin(Middle, 0, x, bottom);

    public static SceneObject Left(this SceneObject node, float left = 0, float y = 0) => node.Pin(0, Middle, left, y);

    public static SceneObject Right(this SceneObject node, float right = 0, float y = 0) => node.Pin(1, Middle, -right, y);

    /// <summary>Stretches over the parent, less an inset all round.</summary>
    public static SceneObject Fill(this SceneObject node, float inset = 0) => node.Fill(inset, inset, inset, inset);

    public static SceneObject Fill(this SceneObject node, float left, float top, float right, float bottom) =>
        node.FillWidth(left, right).FillHeight(top, bottom);

    /// <summary>Stretches across the parent; call it after placing the object vertically.</summary>
    public static SceneObject FillWidth(this SceneObject node, float left = 0, float right = 0) => node.Stretch(0, left, right);

    /// <summary>Stretches down the parent; call it after placing the object horizontally.</summary>
    public static SceneObject FillHeight(this SceneObject node, float top = 0, float bottom = 0) => node.Stretch(1, bottom, top);

    public static SceneObject Shifted(this SceneObject node, float x, float y)
    {
        node.AnchoredPosition += new Vector2(x, y);
        return node;
    }

    /// <summary>Moves the pivot, (0, 0) being the bottom left, and leaves the rectangle where it is.</summary>
    public static SceneObject Pivoted(this SceneObject node, float x, float y)
    {
        var pivot = new Vector2(x, y);
        node.AnchoredPosition += (pivot - node.Pivot) * node.SizeDelta;
        node.Pivot = pivot;
        return node;
    }

    public static SceneObject Scaled(this SceneObject node, float scale) => node.Scaled(scale, scale);

    public static SceneObject Scaled(this SceneObject node, float x, float y)
    {
        node.LocalScale = new Vector3(x, y, 1);
        return node;
    }

    /// <summary>Degrees, anticlockwise.</summary>
    public static SceneObject Rotated(this SceneObject node, float degrees)
    {
        node.LocalEulerAngles = new Vector3(0, 0, degrees);
        return node;
    }

    private static SceneObject Pin(this SceneObject node, float anchorX, float anchorY, float x, float y)
    {
        var anchor = node.AnchorMin = node.AnchorMax = new Vector2(anchorX, anchorY);
        node.AnchoredPosition = new Vector2(x, y) + node.SizeDelta * Vector2.Abs(node.LocalScale.XY()) * (node.Pivot - anchor);
        return node;
    }

    private static SceneObject Stretch(this SceneObject node, int axis, float low, float high)
    {
        var place = node.Placement;
        place.AnchorMin[axis] = 0;
        place.AnchorMax[axis] = 1;
        place.SizeDelta[axis] = -low - high;
        place.AnchoredPosition[axis] = low + place.SizeDelta[axis] * place.Pivot[axis];
        node.Placement = place;
        return node;
    }
}
