namespace Quenmoor.Engine.UI;

/// <summary>One press of the pointer, from down to up. Positions are on the screen, origin bottom left.</summary>
public sealed class PointerEvent
{
    public Vector2 Position { get; set; }
    public Vector2 PressPosition { get; init; }

    /// <summary>The movement since the previous frame.</summary>
    public Vector2 Delta { get; set; }

    public bool IsDragging { get; set; }

    /// <summary>The pointer in an object's own space.</summary>
    public Vector2 LocalPosition(SceneObject space) => space.ScreenToLocal(Position);
}
