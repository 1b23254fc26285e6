namespace Quenmoor.Engine.UI;

/// <summary>Where objects are on the screen, as seen by the camera that draws them.</summary>
public static class ScreenSpace
{
    /// <summary>The box around the object's rectangle; its centre is where a player would tap.</summary>
    public static Rect ScreenRect(this SceneObject target) => target.Rect.Transform(ToScreen(target));

    /// <summary>The box around a rectangle of the object's space.</summary>
    public static Rect ScreenRect(this SceneObject target, Rect local) => local.Transform(ToScreen(target));

    /// <summary>Where a point of the object's space is on the screen.</summary>
    public static Vector2 LocalToScreen(this SceneObject target, Vector2 point) => Vector2.Transform(point, ToScreen(target));

    /// <summary>A screen point in the object's space; the origin while the object is scaled to nothing.</summary>
    public static Vector2 ScreenToLocal(this SceneObject target, Vector2 point) =>
        Matrix3x2.Invert(ToScreen(target), out var toLocal) ? Vector2.Transform(point, toLocal) : Vector2.Zero;

    private static Matrix3x2 ToScreen(SceneObject target) =>
        target.WorldMatrix
        * Camera.ViewOf(target.GetInParents<Canvas>()?.Root.ViewCamera ?? target.World?.System<RenderSystem>().MainCamera);
}
