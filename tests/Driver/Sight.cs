namespace Quenmoor.Driver;

/// <summary>What a player can see and touch of a world.</summary>
public static class Sight
{
    private static readonly Rect ScreenArea = new(0, 0, Screen.Width, Screen.Height);

    /// <summary>
    /// The active objects that a selector names. Each step of "window/ok_btn" is an object's name or a label's text, and lies
    /// anywhere below the step before it.
    /// </summary>
    public static IEnumerable<SceneObject> Select(this World world, string selector)
    {
        IEnumerable<SceneObject> scope = world.Stage.ActiveObjects();
        var steps = selector.Split('/');
        foreach (var step in steps[..^1])
            scope = Matching(scope, step).SelectMany(each => each.SelfAndDescendants(includeInactive: false).Skip(1)).Distinct();
        return Matching(scope, steps[^1]);
    }

    /// <summary>The texts on the screen, on or below the given objects.</summary>
    public static IEnumerable<string> Texts(IEnumerable<SceneObject> objects) => Labels(objects).Select(label => label.PlainText);

    /// <summary>The labels on the screen, on or below the given objects.</summary>
    public static IEnumerable<Label> Labels(IEnumerable<SceneObject> objects) =>
        objects.Select(each => each.TryGet<Label>()).OfType<Label>().Where(IsShown);

    /// <summary>The box on the screen that the label's lines fill.</summary>
    public static Rect TextBox(this Label label) => label.Owner.ScreenRect(label.TextRect);

    /// <summary>Whether a box lies inside another, give or take half a pixel.</summary>
    public static bool Holds(this Rect outer, Rect inner) =>
        inner.X >= outer.X - 0.5f
        && inner.Y >= outer.Y - 0.5f
        && inner.XMax <= outer.XMax + 0.5f
        && inner.YMax <= outer.YMax + 0.5f;

    /// <summary>The box on the screen around the picture's opaque pixels, or around its rectangle when they are not known.</summary>
    public static Rect InkBox(this Image image) =>
        image.Sprite is { Outline.Length: > 0 } sprite
            ? Around(image.Owner, image.Owner.Rect, sprite, Vector2.One)
            : image.Owner.ScreenRect();

    /// <summary>
    /// The box on the screen around the opaque pixels of the sprite that the renderer draws at its own size and pivot, or
    /// around all of it when they are not known; an empty box at its place when it has no sprite.
    /// </summary>
    public static Rect InkBox(this SpriteRenderer renderer)
    {
        if (renderer.Sprite is not { } sprite)
            return renderer.Owner.ScreenRect(default);
        var area = new Rect(-sprite.Pivot * sprite.Size, sprite.Size);
        var flip = new Vector2(renderer.FlipX ? -1 : 1, renderer.FlipY ? -1 : 1);
        return sprite.Outline.Length > 0
            ? Around(renderer.Owner, area, sprite, flip)
            : renderer.Owner.ScreenRect(new Rect(Vector2.Min(area.Min * flip, area.Max * flip), area.Size));
    }

    private static Rect Around(SceneObject owner, Rect area, Sprite sprite, Vector2 flip)
    {
        var source = sprite.Source.Size;
        var corners = sprite
            .Outline.Select(texel => (area.Min + new Vector2(texel.X, source.Y - texel.Y) / source * area.Size) * flip)
            .Select(owner.LocalToScreen)
            .ToList();
        var (low, high) = (corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
        return new Rect(low, high - low);
    }

    /// <summary>Whether a press on the object's middle would reach it, or the button that it is part of.</summary>
    public static bool CanTap(this World world, SceneObject target)
    {
        var point = target.ScreenRect().Center;
        if (
            !ScreenArea.Contains(point)
            || EventSystem.PressReceiver(world.System<EventSystem>().HitTest(point)) is not { } receiver
        )
            return false;
        return (receiver == EventSystem.PressReceiver(target) || receiver.IsWithin(target))
            && world.System<EventSystem>().Enabled
            && receiver.TryGet<Selectable>()?.IsInteractable() != false;
    }

    public static string DescribeTree(this World world) =>
        string.Join(
            '\n',
            world.Stage.ActiveObjects().Select(each => $"{new string(' ', each.Path.Count('/'))}{each.Name}{Details(each)}")
        );

    private static List<SceneObject> Matching(IEnumerable<SceneObject> scope, string step)
    {
        var all = scope.ToList();
        var exact = all.FindAll(each => each.Name == step || each.TryGet<Label>()?.PlainText == step);
        return exact.Count > 0 || Ascii(step)
            ? exact
            : all.FindAll(each => each.TryGet<Label>()?.PlainText.Contains(step) == true);
    }

    private static bool Ascii(string text) => text.All(char.IsAscii);

    private static bool IsShown(Label label) =>
        label is { Enabled: true, Text.Length: > 0 }
        && label.Alpha * Opacity(label.Owner) > 0.5f
        && ScreenArea.Overlaps(label.Owner.ScreenRect());

    private static float Opacity(SceneObject? node) =>
        node is null ? 1 : (node.TryGet<CanvasGroup>()?.Alpha ?? 1) * Opacity(node.Parent);

    private static string Details(SceneObject node) =>
        (node.TryGet<Label>() is { } label ? $" 「{label.PlainText.ReplaceLineEndings(" ")}」" : "")
        + (node.TryGet<Animator>() is { } animator ? $" [{animator.State.Name}]" : "");
}
